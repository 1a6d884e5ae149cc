/*
 * Runs one small scene without a display to prove that components, sequences, input and drawing
 * work together in one host. The private Counter starts its sequence from Start and counts frames
 * in Update; the test then taps the button, lets two seconds pass and reads the counts and the
 * draw record.
 */
using System.Numerics;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Tests;

public class SmokeTests
{
    private sealed class Counter : Component, IStart, IUpdate
    {
        public int updates;
        public int ticks;
        public void Start() => StartSequence(Tick());
        public void Update() => updates++;

        private IEnumerator<Wait> Tick()
        {
            while (true)
            {
                // The wait comes before the increment, so a tick stands for a full second gone by:
                // 0 at the start, 1 after one second, 2 after two.
                yield return Wait.Seconds(1f);
                ticks++;
            }
        }
    }

    [Fact]
    public void A_scene_with_a_button_a_sprite_and_a_sequence_runs_headless()
    {
        var clicks = 0;
        Counter counter = null!;
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            var sprite = scene.CreateObject("Thing");
            sprite.AddComponent<SpriteRenderer>().texture = TestScenes.Square;
            sprite.AddComponent<BoxCollider>();
            counter = sprite.AddComponent<Counter>();
            var canvas = TestScenes.AddCanvas(scene);
            var button = TestScenes.AddUi(canvas, "Play", UiAnchor.Bottom, new Vector2(0f, 200f), new Vector2(300f, 120f));
            button.AddComponent<Image>();
            button.AddComponent<Button>().onClick = () => clicks++;
        });

        // Time taken by the tap itself adds to the two seconds; the sum must stay under three for
        // the tick count to be exactly 2.
        host.Tap("Canvas/Play").AdvanceSeconds(2f);

        Assert.Equal(1, clicks);
        Assert.Equal(2, counter.ticks);
        Assert.True(counter.updates > 100);
        Assert.True(host.Renderer.DrewTexture("square.png"));
    }
}
