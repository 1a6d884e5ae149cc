using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// A handful of reward icons that burst from a point on the screen and fly one after another to a top
/// panel counter, which pulses as the first lands. Built once, hidden; each <see cref="Fly"/> makes new flights.
/// </summary>
public sealed class RewardFlight : Component
{
    public const float Seconds = 0.85f;
    public const float Stagger = 0.07f;

    /// <summary>The icons, each a bottom-left anchored widget with its own animation.</summary>
    public Animation[] icons = [];

    /// <summary>From <paramref name="screenFrom"/> (device pixels) to <paramref name="counter"/>'s widget.</summary>
    public void Fly(Vector3 screenFrom, Animation counter)
    {
        var scale = Canvas.ScaleFor(Application.ScreenWidth, Application.ScreenHeight);
        var from = new Vector2(screenFrom.X, screenFrom.Y) / scale;
        var to = counter.gameObject.RequireComponent<UiRect>().ScreenCenter / scale;
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = icons[i];
            var angle = i * MathF.Tau / icons.Length;
            var burst = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 110f;
            icon.clip = Clip(from, burst, to, i * Stagger, i == 0 ? counter : null);
            icon.gameObject.SetActive(true);
            icon.Play();
        }
    }

    private static AnimationClip Clip(Vector2 from, Vector2 burst, Vector2 to, float delay, Animation? counter)
    {
        var end = delay + Seconds;
        var clip = new AnimationClip("rewardFlight", end)
            .Position(new Keyframe(0f, new Vector3(from, 0f), Easing.QuadOut), new Keyframe(0.25f, new Vector3(burst, 0f), Easing.Linear),
                new Keyframe(0.25f + delay, new Vector3(burst, 0f), Easing.QuadIn), new Keyframe(end, new Vector3(to, 0f)))
            .Scale(new Keyframe(0f, new Vector3(0.2f, 0.2f, 1f), Easing.BackOut), new Keyframe(0.25f, Vector3.One, Easing.Linear),
                new Keyframe(end - 0.2f, Vector3.One, Easing.QuadIn), new Keyframe(end, new Vector3(0.5f, 0.5f, 1f)))
            .Event(end, icon => icon.SetActive(false));
        if (counter != null)
        {
            clip.Event(end, () => counter.Play(CounterPulse.ClipName));
        }
        return clip;
    }
}
