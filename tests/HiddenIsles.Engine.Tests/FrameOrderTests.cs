/*
 * Pins the order in which the engine does its work, within one frame and across scene start, pause
 * and resume. Small components append words to one shared list, and each order test compares that
 * list with an exact expected sequence. Scenes are built in a callback given to the test host,
 * which the test then drives frame by frame. The components receive their list and label only
 * after AddComponent has returned, so the tests depend on Awake running later and not inside that
 * call.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Tests;

public class FrameOrderTests
{
    private sealed class Recorder : Component, IAwake, IStart, IUpdate, IPointerDownHandler
    {
        public List<string> log = null!;
        public string label = "";
        public bool spawnOnUpdate;

        public void Awake() => log.Add(label + "awake");
        public void Start() => log.Add(label + "start");

        public void Update()
        {
            log.Add(label + "update");
            if (spawnOnUpdate)
            {
                // Cleared before the child is made, so only one is spawned; the child's own flag
                // stays false, so it spawns nothing in turn.
                spawnOnUpdate = false;
                var spawned = gameObject.CreateChild("Spawned").AddComponent<Recorder>();
                spawned.log = log;
                spawned.label = "new ";
            }
        }

        /// <summary>
        /// Neither of the two things started here finishes in the frame of the press: the sequence
        /// yields before it logs, and even a delay of 0 waits for a later frame.
        /// </summary>
        public void OnPointerDown(PointerEventData eventData)
        {
            log.Add("press");
            StartSequence(Steps());
            Invoke(() => log.Add("invoke"), 0f);
        }

        private IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            log.Add("sequence");
        }
    }

    [Fact]
    public void One_frame_runs_input_then_sequences_then_delayed_calls_then_updates_then_flush_then_clips()
    {
        var log = new List<string>();
        Recorder recorder = null!;
        Animation animation = null!;
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            var target = TestScenes.AddUi(canvas, "Target", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero);
            target.AddComponent<RaycastTarget>();
            recorder = target.AddComponent<Recorder>();
            recorder.log = log;
            animation = target.AddComponent<Animation>();
            // The event sits at 0.01 s, less than one 1/60 s frame, so the first frame after Play
            // already passes it.
            animation.AddClip(new AnimationClip("tick", 0.01f).Event(0.01f, () => log.Add("clip")));
        });
        // Drops what was logged while the scene started, so the list begins with the first touched
        // frame.
        log.Clear();

        recorder.spawnOnUpdate = true;
        animation.Play();
        // Each Touch runs one frame. The second keeps the finger down, so "press" is logged once
        // while "update" is logged in both frames.
        host.Touch(new Vector2(500f, 500f));
        host.Touch(new Vector2(500f, 500f));

        // Frame 1: the press (its sequence and delayed call wait for a later frame), the update, the flush
        // (the new component wakes and starts), then the clip. Frame 2: sequence, delayed call, updates.
        Assert.Equal(
            ["press", "update", "new awake", "new start", "clip", "sequence", "invoke", "update", "new update"],
            log);
    }

    private sealed class Ordered : Component, IAwake, IStart
    {
        public List<string> log = null!;
        public string label = "";
        public Ordered? sibling;
        public bool sawSiblingAwake;

        public void Awake() => log.Add("awake " + label);

        public void Start()
        {
            log.Add("start " + label);
            // Stays false for a component without a sibling, so the assertion at the end of the
            // test means something only for "a".
            sawSiblingAwake = sibling != null && log.Contains("awake " + sibling.label);
        }
    }

    /// <summary>
    /// The sibling of "a" is "d", the last one created, so "a" can find its wake line only if the
    /// whole group wakes before the first Start. "c" and "a" start in the order given, "d" follows
    /// because it was not listed, and "b" gets no start line because it was handed to
    /// StartedByOther.
    /// </summary>
    [Fact]
    public void Objects_built_together_all_wake_before_any_starts_and_start_in_the_builders_order()
    {
        var log = new List<string>();
        Ordered a = null!, b = null!, c = null!, d = null!;
        using var host = TestScenes.Host(scene =>
        {
            Ordered Make(string name)
            {
                var o = scene.CreateObject(name).AddComponent<Ordered>();
                o.log = log;
                o.label = name;
                return o;
            }
            a = Make("a");
            b = Make("b");
            c = Make("c");
            d = Make("d");
            a.sibling = d;
            scene.StartInOrder(c, a);
            scene.StartedByOther(b);
        });

        Assert.Equal(["awake a", "awake b", "awake c", "awake d", "start c", "start a", "start d"], log);
        Assert.True(a.sawSiblingAwake);
    }

    [Fact]
    public void A_long_frame_is_clamped_for_the_game_but_reported_unclamped()
    {
        using var host = TestScenes.Host(_ => { });

        host.App.Frame(10f, new InputFrame());

        Assert.Equal(GameTime.MaxDeltaTime, host.App.Time.DeltaTime);
        Assert.Equal(10f, host.App.Time.UnscaledDeltaTime);
    }

    /// <summary>
    /// One hook component lives in the scene and one on the persistent object, hence each word
    /// twice. The five frames advanced during the pause add no "update"; the single pair comes from
    /// the Step after Resume.
    /// </summary>
    [Fact]
    public void Pause_calls_the_pause_hooks_stops_frames_and_resume_calls_the_focus_hooks()
    {
        var log = new List<string>();
        using var host = TestScenes.Host(scene =>
        {
            var hooks = scene.CreateObject("Hooks").AddComponent<PauseHooks>();
            hooks.log = log;
        });
        host.App.Persistent.AddComponent<PauseHooks>().log = log;
        // Lets the persistent component, added after the host was built, join before the log is
        // cleared.
        host.Step();
        log.Clear();

        host.Pause().AdvanceFrames(5).Resume().Step();

        Assert.Equal(["pause", "pause", "focus", "focus", "update", "update"], log);
    }

    private sealed class PauseHooks : Component, IApplicationPause, IApplicationFocus, IUpdate
    {
        public List<string> log = null!;
        public void OnApplicationPause() => log.Add("pause");
        public void OnApplicationFocus() => log.Add("focus");
        public void Update() => log.Add("update");
    }
}
