/*
 * Exercises clip playback through a headless host whose frames are stepped by hand, so the timing
 * is exact and needs no real clock. Setup builds one animated object and returns it with its host;
 * each test then plays a clip, advances time, and looks at fired events, the transform or the
 * sprite colour. The last test checks the easing curves directly, without a host.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Headless;

namespace HiddenIsles.Engine.Tests;

public class AnimationTests
{
    /// <summary>
    /// Builds a scene with one object carrying a sprite and an animation, plus a child named "Icon"
    /// for tracks that target children. The caller owns the host and must dispose it.
    /// </summary>
    private static (HeadlessHost host, Animation animation, SpriteRenderer sprite) Setup(params AnimationClip[] clips)
    {
        // Filled in by the scene callback, which has to run before Host returns, because the tuple
        // below reads both variables.
        Animation animation = null!;
        SpriteRenderer sprite = null!;
        var host = TestScenes.Host(scene =>
        {
            var o = scene.CreateObject("Animated");
            sprite = o.AddComponent<SpriteRenderer>();
            o.CreateChild("Icon");
            animation = o.AddComponent<Animation>();
            foreach (var clip in clips)
            {
                animation.AddClip(clip);
            }
        });
        return (host, animation, sprite);
    }

    private static void Frame(HeadlessHost host, float deltaTime) => host.App.Frame(deltaTime, new InputFrame());

    [Fact]
    public void Events_skipped_over_by_one_long_frame_each_fire_once_in_time_order()
    {
        var fired = new List<string>();
        // The events are added out of time order on purpose, so the expected a, b, c shows that
        // they fire by time and not by order of adding.
        var clip = new AnimationClip("pulse", 0.5f)
            .Event(0.23f, () => fired.Add("c"))
            .Event(0.21f, () => fired.Add("a"))
            .Event(0.22f, () => fired.Add("b"))
            .Event(0.5f, () => fired.Add("end"));
        var (host, animation, _) = Setup(clip);
        using var _ = host;
        animation.Play();

        Frame(host, 0.1f);
        Frame(host, 0.1f);
        Assert.Empty(fired);
        // Time goes from 0.2 to 0.3, passing 0.21, 0.22 and 0.23, while the event at 0.5 stays
        // pending.
        Frame(host, 10f);   // clamped to 0.1 s: passes all three
        Assert.Equal(["a", "b", "c"], fired);
        // More than the 0.2 s left, so the end event fires and the clip stops by itself.
        host.AdvanceSeconds(1f);

        Assert.Equal(["a", "b", "c", "end"], fired);
        Assert.False(animation.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_once_per_pass_even_when_a_frame_spans_two_passes()
    {
        var fired = 0;
        var (host, animation, _) = Setup(new AnimationClip("spin", 0.04f, WrapMode.Loop).Event(0.02f, () => fired++));
        using var _ = host;
        animation.Play();

        // 0.09 s is two passes of 0.04 s plus 0.01 s, and stays below the 0.1 s frame clamp, so
        // nothing is cut off.
        Frame(host, 0.09f);

        Assert.Equal(2, fired);   // at 0.02 and 0.06; the third pass is only 0.01 s in
    }

    [Fact]
    public void Stop_freezes_the_pose_and_finish_jumps_to_the_end_firing_pending_events_once()
    {
        var fired = new List<float>();
        var clip = new AnimationClip("found", 1f)
            .Scale(new Keyframe(0f, Vector3.One), new Keyframe(1f, new Vector3(0f, 1f, 1f), Easing.BackIn))
            .Alpha(new Keyframe(0f, 1f), new Keyframe(1f, 0.25f))
            .Event(0.1f, () => fired.Add(0.1f))
            .Event(0.9f, () => fired.Add(0.9f))
            .Event(1f, () => fired.Add(1f));
        var (host, animation, sprite) = Setup(clip);
        using var _ = host;
        var transform = animation.transform;
        animation.Play();
        host.AdvanceSeconds(0.5f);

        animation.Stop();
        var frozen = transform.localScale;
        host.AdvanceSeconds(1f);
        Assert.Equal(frozen, transform.localScale);
        // The event at 0.9 stays silent although a further second has gone by, because a stopped
        // clip does not advance.
        Assert.Equal([0.1f], fired);

        // Finish works on a stopped clip too, firing only what is still pending (0.9 and 1). The
        // second call must add nothing.
        animation.Finish();
        animation.Finish();
        Assert.Equal([0.1f, 0.9f, 1f], fired);
        Assert.Equal(0f, transform.localScale.X);   // exactly: the found clip relies on it
        // The alpha track writes to the colour of the sprite on the same object.
        Assert.Equal(0.25f, sprite.color.a);
        Assert.False(animation.IsPlaying);
    }

    [Fact]
    public void Play_shows_the_first_pose_at_once_and_an_event_may_start_the_next_clip()
    {
        var (host, animation, _) = Setup();
        using var _ = host;
        // The clips are added after Setup because the event lambda needs the animation it returns.
        animation.AddClip(new AnimationClip("popupIn", 0.2f)
            .Scale(new Keyframe(0f, Vector3.Zero, Easing.BackOut), new Keyframe(0.2f, Vector3.One))
            .Event(0.2f, () => animation.Play("popupOut")));
        animation.AddClip(new AnimationClip("popupOut", 0.2f)
            .Scale(new Keyframe(0f, new Vector3(2f)), new Keyframe(0.2f, Vector3.Zero)));

        animation.Play("popupIn");
        // No frame has run yet, so Play itself must apply the first keyframe.
        Assert.Equal(Vector3.Zero, animation.transform.localScale);
        host.AdvanceSeconds(0.2f);

        Assert.True(animation.IsPlayingClip("popupOut"));
        // The event fires at the end of popupIn and starts popupOut. The pose must be popupOut's
        // first scale of 2; popupIn's final scale of 1 must not be written over it.
        Assert.Equal(new Vector3(2f), animation.transform.localScale);
    }

    [Fact]
    public void Tracks_can_drive_a_child_and_unknown_clips_or_children_are_named_in_the_error()
    {
        // The second argument names the child to drive; "Icon" is the one Setup creates.
        var (host, animation, _) = Setup(new AnimationClip("icon", 0.1f)
            .Track(AnimatedProperty.Rotation, "Icon", new Keyframe(0f, 0f), new Keyframe(0.1f, 90f)));
        using var _ = host;

        animation.Play("icon");
        host.AdvanceSeconds(0.2f);
        // 0.2 s is twice the clip's length, so this also shows that the last value holds after the
        // end.
        Assert.Equal(90f, animation.gameObject.Find("Icon")!.transform.localRotation);

        var unknown = Assert.Throws<ArgumentException>(() => animation.Play("popupIn"));
        Assert.Contains("'popupIn'", unknown.Message);
        // The message must also list the clips that do exist, here "icon".
        Assert.Contains("icon", unknown.Message);
        // Adding the clip succeeds even though no such child exists; the child is looked up, and
        // the error raised, at Play.
        animation.AddClip(new AnimationClip("broken", 1f).Track(AnimatedProperty.Scale, "Missing", new Keyframe(0f, Vector3.One)));
        var missing = Assert.Throws<InvalidOperationException>(() => animation.Play("broken"));
        Assert.Contains("'Missing'", missing.Message);
    }

    [Theory]
    [InlineData(Easing.Linear)]
    [InlineData(Easing.Step)]
    [InlineData(Easing.QuadIn)]
    [InlineData(Easing.QuadOut)]
    [InlineData(Easing.QuadInOut)]
    [InlineData(Easing.CubicIn)]
    [InlineData(Easing.CubicOut)]
    [InlineData(Easing.CubicInOut)]
    [InlineData(Easing.BackIn)]
    [InlineData(Easing.BackOut)]
    [InlineData(Easing.ElasticOut)]
    public void Every_easing_starts_at_0_and_ends_exactly_at_1(Easing easing)
    {
        // The start may be off by rounding to five decimals, but the end must equal 1 exactly, so
        // that a track lands on its last keyframe's value.
        Assert.Equal(0f, Ease.Apply(easing, 0f), 5);
        Assert.Equal(1f, Ease.Apply(easing, 1f));
    }
}
