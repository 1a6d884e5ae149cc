/*
 * Runs audio sources and particle effects in a headless host and checks what reaches its audio and
 * renderer. Each test builds a scene, starts the component, moves the host's time forward and then
 * looks at the recorded voices or the circles drawn. Since time moves by the amounts given here,
 * the outcomes follow from clip length, lifetime and emit rate.
 */
using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Particles;

namespace HiddenIsles.Engine.Tests;

public class AudioAndParticleTests
{
    [Fact]
    public void An_audio_source_restarts_its_clip_on_play_and_stops_with_its_object()
    {
        AudioSource source = null!;
        using var host = TestScenes.Host(scene =>
        {
            source = scene.CreateObject("Sound").AddComponent<AudioSource>();
            source.clip = new AudioClip("find.wav", 0.5f);
        });

        source.Play();
        host.AdvanceSeconds(0.25f);
        // The second play restarts the 0.5 second clip at 0.25, so it ends at 0.75. At 0.65 it
        // still plays, though the first voice would have ended at 0.5, and at 0.85 it is over.
        source.Play();
        Assert.Equal(2, host.Audio.Played.Count);
        Assert.False(host.Audio.IsPlaying(host.Audio.Played[0].Voice));
        host.AdvanceSeconds(0.4f);
        Assert.True(source.IsPlaying);
        host.AdvanceSeconds(0.2f);
        Assert.False(source.IsPlaying);

        source.loop = true;
        source.Play();
        host.AdvanceSeconds(2f);
        Assert.True(source.IsPlaying);
        source.Destroy(source.gameObject);
        host.Step();
        // The voice is looked up at the host, because the source that started it is destroyed.
        Assert.False(host.Audio.IsPlaying(host.Audio.Played[^1].Voice));
    }

    [Theory]
    [InlineData(ParticlePreset.Sparkle)]
    [InlineData(ParticlePreset.Glow)]
    [InlineData(ParticlePreset.Confetti)]
    [InlineData(ParticlePreset.Dust)]
    public void A_burst_is_drawn_while_it_lives_and_never_draws_on_the_games_random_numbers(ParticlePreset preset)
    {
        ParticleEffect world = null!, ui = null!;
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            world = scene.CreateObject("Fx").AddComponent<ParticleEffect>();
            world.ApplyPreset(preset);
            var canvas = TestScenes.AddCanvas(scene);
            ui = TestScenes.AddUi(canvas, "UiFx", Ui.UiAnchor.Center, System.Numerics.Vector2.Zero, new(10f, 10f)).AddComponent<ParticleEffect>();
            ui.ApplyPreset(preset);
        });
        using var twin = new HeadlessHost();

        world.Play();
        ui.Play();
        host.Step();
        Assert.True(world.IsPlaying && ui.IsPlaying);
        Assert.Equal(world.burstCount + ui.burstCount, host.Renderer.Calls.Count(c => c.Kind == DrawCallKind.Circle));
        host.AdvanceSeconds(world.lifetime + 0.1f);

        Assert.False(world.IsPlaying || ui.IsPlaying);
        Assert.DoesNotContain(host.Renderer.Calls, c => c.Kind == DrawCallKind.Circle);
        // The twin host has drawn no random numbers here, so an equal next value shows that the
        // effects took none from the host's generator either.
        Assert.Equal(twin.Random.Range(0, 1_000_000), host.Random.Range(0, 1_000_000));
    }

    [Fact]
    public void A_steady_stream_opens_under_way_keeps_to_its_cap_and_ends_on_stop()
    {
        ParticleEffect fx = null!;
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            fx = scene.CreateObject("Motes").AddComponent<ParticleEffect>();
            fx.lifetime = 2f;
            fx.emitRate = 40f;
            fx.maxParticles = 30;
            fx.emitArea = new System.Numerics.Vector2(4f, 2f);
            fx.speedMin = fx.speedMax = 0f;
            fx.startSize = fx.endSize = 0.2f;
        });

        fx.StartEmitting();
        host.Step();
        var circles = host.Renderer.Calls.Where(c => c.Kind == DrawCallKind.Circle).ToList();
        Assert.True(fx.IsEmitting);
        // At 40 a second, 20 motes would take half a second to appear, so finding them after one
        // step shows that the stream starts already filled. Uncapped it would hold 40 * 2 = 80,
        // which the cap cuts to 30.
        Assert.InRange(circles.Count, 20, fx.maxParticles);

        host.AdvanceSeconds(5f);
        Assert.InRange(host.Renderer.Calls.Count(c => c.Kind == DrawCallKind.Circle), 20, fx.maxParticles);

        fx.Stop();
        host.Step();
        Assert.False(fx.IsEmitting || fx.IsPlaying);
        // The motes live 2 seconds, so their absence one step after the stop shows that stopping
        // clears them instead of letting them run out.
        Assert.DoesNotContain(host.Renderer.Calls, c => c.Kind == DrawCallKind.Circle);
    }
}
