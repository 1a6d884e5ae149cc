/*
 * Drives the engine headlessly, frame by frame, to pin down when scene and object changes take
 * effect. The nested components act as probes: they run inside the engine's own Start, Update and
 * OnDestroy passes and leave counters, handles or log lines which the tests read between steps. A
 * test builds a scene through a callback, changes something, steps the host and checks what
 * happened in that frame and what waited for the next one. The later tests cover deep copying and
 * the ban on changing the tree during a draw. Log positions and frame counts are exact, so an
 * extra Step or log line shifts the expectations.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;

namespace HiddenIsles.Engine.Tests;

public class SceneTests
{
    /// <summary>
    /// Keeps an endless sequence and a five-second call pending, so a test can see whether tearing
    /// down its owner ends both. The test must set log after AddComponent and before anything
    /// writes to it; Start itself only captures it inside the lambda, which reads the field when
    /// the call fires.
    /// </summary>
    private sealed class Busy : Component, IStart, IUpdate, IDestroy
    {
        public List<string> log = null!;
        public Sequence? sequence;
        public DelayedCall? call;
        public int updates;

        public void Start()
        {
            sequence = StartSequence(Loop());
            call = Invoke(() => log.Add("late call"), 5f);
        }

        public void Update() => updates++;

        /// <summary>
        /// Reads the state at the moment of destruction, so the line shows whether the sequence had
        /// already been cancelled by then.
        /// </summary>
        public void OnDestroy() => log.Add($"destroyed {gameObject.name}, sequence {sequence?.State}");

        private IEnumerator<Wait> Loop()
        {
            // The loop never ends by itself, so the finally block runs only when the engine
            // disposes the enumerator. Its log line is therefore proof that cancelling a sequence
            // also runs its cleanup.
            try
            {
                while (true)
                {
                    yield return Wait.Seconds(0.1f);
                }
            }
            finally
            {
                log.Add($"finally {gameObject.name}");
            }
        }
    }

    /// <summary>
    /// Asks for a scene from inside an Update, that is, in the middle of a frame. The field is
    /// cleared afterwards so that one assignment makes one request.
    /// </summary>
    private sealed class Loader : Component, IUpdate
    {
        public string? load;

        public void Update()
        {
            if (load != null)
            {
                Application.LoadScene(load);
                load = null;
            }
        }
    }

    /// <summary>
    /// The shared log fixes the order of a swap: entry 0 is the new scene's build, 1 to 3 are the
    /// sequences' finally blocks, 4 to 6 the OnDestroy calls. The new scene is thus built before
    /// the old one is torn down, and sequences end before OnDestroy runs.
    /// </summary>
    [Fact]
    public void Loading_a_scene_swaps_it_in_at_the_next_frames_flush_and_ends_everything_of_the_old_one()
    {
        var log = new List<string>();
        var busies = new List<Busy>();
        using var host = new HeadlessHost();
        host.App.RegisterScene("Old", scene =>
        {
            for (var i = 0; i < 3; i++)
            {
                var busy = scene.CreateObject($"busy {i}").AddComponent<Busy>();
                busy.log = log;
                busies.Add(busy);
            }
        });
        host.App.RegisterScene("New", scene => log.Add("built New"));
        // The same component on the persistent object is the control: it must live through the
        // swap that ends the other three.
        var keeper = host.App.Persistent.AddComponent<Busy>();
        keeper.log = log;
        host.LoadScene("Old").AdvanceFrames(2);
        // Held here because host.Scene returns the new scene after the swap, while the old one
        // must still be inspected.
        var oldScene = host.Scene;
        var loader = oldScene.CreateObject("Loader").AddComponent<Loader>();
        host.Step();

        loader.load = "New";
        // Update makes the request during this step, yet the old scene is still current when the
        // step ends; only LoadingSceneName shows the pending load. The next step swaps.
        host.Step();
        Assert.Same(oldScene, host.CurrentScene);
        Assert.Equal("New", host.App.LoadingSceneName);
        host.Step();

        Assert.Equal("New", host.Scene.Name);
        Assert.Equal("built New", log[0]);
        Assert.Equal(["finally busy 0", "finally busy 1", "finally busy 2"], log.Skip(1).Take(3));
        Assert.Equal(
            ["destroyed busy 0, sequence Cancelled", "destroyed busy 1, sequence Cancelled", "destroyed busy 2, sequence Cancelled"],
            log.Skip(4));
        Assert.All(busies, b => Assert.Equal(ScheduleState.Cancelled, b.call!.State));
        Assert.Equal(0, oldScene.RunningSequenceCount);
        Assert.Equal(0, oldScene.PendingDelayedCallCount);
        Assert.Empty(oldScene.Roots);

        var updatesBefore = keeper.updates;
        // Six seconds passes the five-second delay. Exactly one "late call" after the first seven
        // entries means the keeper's call fired and the three cancelled ones did not.
        host.AdvanceSeconds(6f);
        Assert.Equal(ScheduleState.Waiting, keeper.sequence!.State);
        Assert.True(keeper.updates > updatesBefore);
        Assert.Equal(["late call"], log.Skip(7));
    }

    /// <summary>
    /// Each entry in frames stands for one drawn frame, prefixed with "told" when the renderer was
    /// informed of a new scene. Requests made between frames take effect within the next Step, so
    /// the very next entry already carries the new name.
    /// </summary>
    [Fact]
    public void The_renderer_is_told_once_before_the_first_frame_of_each_swapped_in_scene_even_one_of_the_same_name()
    {
        using var host = new HeadlessHost();
        host.App.RegisterScene("A", _ => { });
        host.App.RegisterScene("B", _ => { });
        var frames = new List<string>();
        void Frame()
        {
            host.Step();
            frames.Add(host.Renderer.FirstFrameOfScene ? $"told, then {host.Scene.Name}" : host.Scene.Name);
        }

        host.App.LoadScene("A");
        Frame();
        Frame();
        Frame();
        host.App.LoadScene("B");
        Frame();
        Frame();
        // Loading B while B is current is still a swap, so the renderer must be told again
        // although the name stays the same.
        host.App.LoadScene("B");
        Frame();
        Frame();
        // Two swaps before anything is drawn: one word for both.
        host.App.LoadScene("A");
        // Runs the update half of a frame without drawing, so A is swapped in but the renderer
        // never gets a frame of it.
        host.App.Frame(HeadlessHost.FrameTime, new InputFrame());
        host.App.LoadScene("B");
        Frame();
        Frame();

        Assert.Equal(["told, then A", "A", "A", "told, then B", "B", "told, then B", "B", "told, then B", "B"], frames);
    }

    /// <summary>
    /// The parent is hidden rather than the object itself, so the test covers inactivity inherited
    /// from above.
    /// </summary>
    [Fact]
    public void Hiding_an_object_stops_neither_its_updates_nor_its_sequences_nor_its_clips()
    {
        var log = new List<string>();
        Busy busy = null!;
        Animations.Animation animation = null!;
        using var host = TestScenes.Host(scene =>
        {
            var parent = scene.CreateObject("Parent");
            busy = parent.CreateChild("Busy").AddComponent<Busy>();
            busy.log = log;
            animation = busy.gameObject.AddComponent<Animations.Animation>();
            animation.AddClip(new Animations.AnimationClip("grow", 0.5f)
                .Scale(new Animations.Keyframe(0f, Vector3.One), new Animations.Keyframe(0.5f, new Vector3(2f))));
        });
        animation.Play();
        host.Require("Parent").SetActive(false);
        var updates = busy.updates;

        // One second is 60 frames, hence the 60 extra updates. It also outlasts the 0.5-second
        // clip, so the scale must have reached its last key, 2 on each axis.
        host.AdvanceSeconds(1f);

        Assert.Equal(updates + 60, busy.updates);
        Assert.Equal(ScheduleState.Waiting, busy.sequence!.State);
        Assert.Equal(new Vector3(2f), busy.transform.localScale);
    }

    [Fact]
    public void An_unknown_scene_name_is_refused_naming_it_and_the_known_ones()
    {
        using var host = new HeadlessHost();
        host.App.RegisterScene("Main", _ => { });

        var error = Assert.Throws<ArgumentException>(() => host.App.LoadScene("HogDefault7"));

        Assert.Contains("'HogDefault7'", error.Message);
        Assert.Contains("Main", error.Message);
    }

    /// <summary>
    /// Creates a child or destroys a victim in the middle of the update pass. Both requests are
    /// cleared as they are carried out, so each happens in one frame only, and the count is raised
    /// first so it includes that frame.
    /// </summary>
    private sealed class Spawner : Component, IUpdate
    {
        public int updates;
        public Spawner? spawned;
        public GameObject? victim;
        public bool spawn;

        public void Update()
        {
            updates++;
            if (spawn)
            {
                spawn = false;
                spawned = gameObject.CreateChild("Child").AddComponent<Spawner>();
            }
            if (victim != null)
            {
                Destroy(victim);
                victim = null;
            }
        }
    }

    [Fact]
    public void Objects_added_during_a_frame_join_at_its_flush_and_removed_ones_leave_there()
    {
        Spawner first = null!, second = null!;
        using var host = TestScenes.Host(scene =>
        {
            first = scene.CreateObject("First").AddComponent<Spawner>();
            second = scene.CreateObject("Second").AddComponent<Spawner>();
        });

        first.spawn = true;
        first.victim = second.gameObject;
        // First is created before Second and destroys it during its own Update. An unchanged count
        // afterwards means Second was skipped for the rest of that very frame.
        var secondUpdates = second.updates;
        host.Step();

        // The child exists once the step is over but has not been updated; its first Update comes
        // in the following step, which brings the count to 1.
        Assert.Equal(0, first.spawned!.updates);
        Assert.Equal(secondUpdates, second.updates);
        Assert.Null(host.Scene.Find("Second"));
        Assert.True(second.gameObject.IsDestroyed);
        Assert.NotNull(host.Scene.Find("First/Child"));

        host.Step();
        Assert.Equal(1, first.spawned.updates);
    }

    /// <summary>
    /// Holds one reference of each kind that copying must tell apart: into the copied tree, out of
    /// it, to a component, and inside a list, plus a plain array.
    /// </summary>
    private sealed class Tree : Component
    {
        public GameObject? inside;
        public GameObject? outside;
        public Tree? sibling;
        public List<GameObject> items = new();
        public int[] numbers = [1, 2];
    }

    [Fact]
    public void A_copy_is_deep_and_its_references_into_the_copied_tree_point_at_the_copies()
    {
        GameObject original = null!, outside = null!;
        using var host = TestScenes.Host(scene =>
        {
            outside = scene.CreateObject("Outside");
            original = scene.CreateObject("Prefab");
            original.transform.localPosition = new Vector3(1f, 2f, 0f);
            var child = original.CreateChild("Child");
            child.SetActive(false);
            var tree = original.AddComponent<Tree>();
            tree.inside = child;
            tree.outside = outside;
            tree.sibling = child.AddComponent<Tree>();
            tree.items.Add(child);
            tree.items.Add(outside);
        });

        // The new parent is also the object the original refers to as outside, which shows that
        // being the copy's parent does not make it part of the copied tree.
        var copy = host.Scene.Instantiate(original, outside);
        var tree = copy.RequireComponent<Tree>();
        var copiedChild = copy.Find("Child")!;

        Assert.NotSame(original, copy);
        Assert.Same(outside, copy.Parent);
        Assert.Equal(new Vector3(1f, 2f, 0f), copy.transform.localPosition);
        Assert.False(copiedChild.ActiveSelf);
        Assert.Same(copiedChild, tree.inside);
        Assert.Same(outside, tree.outside);
        Assert.Same(copiedChild.RequireComponent<Tree>(), tree.sibling);
        // The list mixes both kinds: its first item is redirected to the copied child, its second
        // still names the same outside object, and the order is kept.
        Assert.Equal([copiedChild, outside], tree.items);
        Assert.NotSame(original.RequireComponent<Tree>().items, tree.items);
        Assert.NotSame(original.RequireComponent<Tree>().numbers, tree.numbers);
        Assert.Same(copy, tree.gameObject);
    }

    /// <summary>
    /// Runs the given action from BeginFrame, which App.Draw calls, so the action happens while a
    /// draw is under way. meddle must be set before drawing; the other calls do nothing.
    /// </summary>
    private sealed class Meddler : IRenderer
    {
        public Action meddle = null!;
        public void BeginFrame(int screenWidth, int screenHeight, Color background) => meddle();
        public void DrawTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float rotationDegrees, Color tint) { }
        public void DrawRect(RectF rect, float cornerRadius, Color top, Color bottom) { }
        public void DrawRectOutline(RectF rect, float cornerRadius, float thickness, Color color) { }
        public void DrawCircle(Vector2 center, float radius, Color color) { }
        public void DrawText(string text, FontAsset font, float fontSize, RectF box, TextAlignment alignment, Color color, float outlineWidth, Color outlineColor) { }
        public void PushClip(RectF rect) { }
        public void PopClip() { }
        public void EndFrame() { }
    }

    [Fact]
    public void Changing_the_tree_while_drawing_is_an_error()
    {
        using var host = TestScenes.Host(scene => scene.CreateObject("Root"));
        var root = host.Require("Root");
        var renderer = new Meddler();

        // SetParent(null) is included although Root was created without a parent: the refusal must
        // not depend on whether the call would change anything. Starting a new frame from inside a
        // draw is refused too.
        Action[] meddles =
        [
            () => host.Scene.CreateObject("Late"),
            () => root.AddComponent<Tree>(),
            () => root.SetParent(null),
            () => host.Scene.Instantiate(root),
            () => host.App.Frame(0.01f, new InputFrame()),
        ];
        foreach (var meddle in meddles)
        {
            renderer.meddle = meddle;
            var error = Assert.Throws<InvalidOperationException>(() => host.App.Draw(renderer));
            Assert.Contains("while drawing", error.Message);
        }
        // Every draw above was left through an exception, so this checks that the drawing flag is
        // reset on that path as well.
        Assert.False(host.App.IsDrawing);
    }
}
