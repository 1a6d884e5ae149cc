/*
 * Drives the engine without a window and checks the test host itself: its frame clock, data
 * folder, seeded random numbers, waiting and simulated input. A test builds a scene in the
 * callback given to TestScenes.Host, keeps references to the components it needs, and then chains
 * steps on the host, which run frames and feed input. Results are read back afterwards from
 * component fields or through host queries such as TextOf. The folder test needs no scene and
 * makes a HeadlessHost directly.
 */
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Tests;

public class HeadlessHostTests
{
    private sealed class Ticker : Component, IUpdate
    {
        /// <summary>
        /// Goes up by one for each Update, so a difference of two readings is the number of frames
        /// that ran unpaused.
        /// </summary>
        public int frames;
        public void Update() => frames++;
    }

    [Fact]
    public void Frames_are_a_sixtieth_of_a_second_and_the_clock_moves_with_them_also_while_paused()
    {
        Ticker ticker = null!;
        using var host = TestScenes.Host(scene => ticker = scene.CreateObject("Ticker").AddComponent<Ticker>());
        var clockStart = host.Clock.Now;
        // Read as a baseline after the host is built, so that updates already run by then do not
        // count towards the 60.
        var frames = ticker.frames;

        // Three seconds pass on the clock, but the ticker gains only the 60 frames of the first
        // one: the two paused seconds move the clock without calling Update.
        host.AdvanceSeconds(1f).Pause().AdvanceSeconds(2f).Resume();

        Assert.Equal(60, ticker.frames - frames);
        Assert.Equal(3.0, (host.Clock.Now - clockStart).TotalSeconds, 3);
        Assert.Equal(DateTimeKind.Local, host.Clock.Now.Kind);
    }

    [Fact]
    public void The_data_folder_is_fresh_and_removed_on_dispose()
    {
        string path;
        using (var host = new HeadlessHost())
        {
            // Kept outside the using block, because the path is needed once more after Dispose has
            // run.
            path = host.Platform.DataFolder.Path;
            Assert.Empty(Directory.EnumerateFileSystemEntries(path));
            // Leaves a file behind on purpose, so that Dispose has to remove a folder that is not
            // empty.
            File.WriteAllText(Path.Combine(path, "MySaveData.dat"), "x");
        }

        Assert.False(Directory.Exists(path));
    }

    [Fact]
    public void Seeded_hosts_draw_the_same_numbers_and_tapping_a_missing_object_names_it()
    {
        // Both hosts are made the same way and each draws from its own Random, so equal sequences
        // show that the seed is fixed and that the hosts share no generator state.
        using var a = TestScenes.Host(_ => { });
        using var b = TestScenes.Host(_ => { });

        Assert.Equal(Enumerable.Range(0, 5).Select(_ => a.Random.Range(0, 100)), Enumerable.Range(0, 5).Select(_ => b.Random.Range(0, 100)));
        var error = Assert.Throws<InvalidOperationException>(() => a.Tap("Canvas/Nope"));
        Assert.Contains("'Canvas/Nope'", error.Message);
    }

    [Fact]
    public void A_scenario_reads_as_a_chain_of_steps()
    {
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            var label = TestScenes.AddUi(canvas, "Label", Ui.UiAnchor.Top, new(0f, -100f), new(600f, 100f)).AddComponent<Ui.Text>();
            label.font = new Backends.FontAsset("font.ttf");
            var play = TestScenes.AddUi(canvas, "Play", Ui.UiAnchor.Bottom, new(0f, 200f), new(300f, 120f));
            play.AddComponent<Ui.Image>();
            var button = play.AddComponent<Ui.Button>();
            // The text changes 0.3 seconds after the click, not during it. That is why the label
            // is still empty straight after the tap and the scenario has to wait for it.
            button.onClick = () => button.Invoke(() => label.text = "LEVEL 2", 0.3f);
        });

        host.Tap("Canvas/Play")
            .Then(h => Assert.Equal("", h.TextOf("Canvas/Label")))
            .AdvanceUntil(() => host.TextOf("Canvas/Label") == "LEVEL 2", 1f, "the label to change")
            .Then(h => Assert.True(h.IsShown("Canvas/Play")));
        // The condition can never hold, so the wait runs out its 0.1 seconds and must end in an
        // exception rather than return quietly.
        Assert.Throws<TimeoutException>(() => host.AdvanceUntil(() => false, 0.1f, "nothing"));
    }

    private sealed class GestureReader : Component, IZoomHandler, ISecondaryDragHandler, IBackHandler
    {
        /// <summary>
        /// Sums the deltas of all drag events, so the total does not depend on the number of steps
        /// in which the drag is made.
        /// </summary>
        public System.Numerics.Vector2 moved;
        public readonly List<(System.Numerics.Vector2 at, float steps)> zooms = new();
        public int backs;

        public void OnZoom(ZoomEventData eventData) => zooms.Add((eventData.position, eventData.steps));
        public void OnSecondaryDrag(PointerEventData eventData) => moved += eventData.delta;
        public bool OnBack()
        {
            backs++;
            return true;
        }
    }

    [Fact]
    public void The_desktop_wheel_zoom_keys_right_drag_and_back_key_reach_the_handler_under_the_pointer()
    {
        GestureReader reader = null!;
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            // Stretched with zero offset and size, the surface fills the canvas, so every pointer
            // position used below falls on it.
            var surface = TestScenes.AddUi(canvas, "Surface", Ui.UiAnchor.Stretch, new(0f, 0f), new(0f, 0f));
            surface.AddComponent<Ui.RaycastTarget>();
            reader = surface.AddComponent<GestureReader>();
        });

        host.SecondaryDrag(new(100f, 100f), new(160f, 70f), steps: 3)
            .Wheel(new(300f, 400f), 2f)
            .ZoomKeys(-0.5f)
            .Back();

        // From (100, 100) to (160, 70) is 60 across and -30 down the second axis, whatever the
        // three steps were.
        Assert.Equal(new System.Numerics.Vector2(60f, -30f), reader.moved);
        // Keys pressed with the mouse off the screen are aimed at its centre.
        Assert.Equal([(new System.Numerics.Vector2(300f, 400f), 2f), (new System.Numerics.Vector2(540f, 960f), -0.5f)], reader.zooms);
        Assert.Equal(1, reader.backs);
    }
}
