/*
 * Checks which object a press reaches and which events follow from it, in the world, on canvases
 * and between the two. Scenes are built from overlapping targets, the host taps, drags or pinches,
 * and the Probe components write what they receive to one shared list, so both the receiver and
 * the order of events can be compared. Some tests also read the renderer's record, to compare what
 * is drawn with what can be hit. The last test checks memory instead: a replaced scene must be
 * collectable even though it was the last one pressed.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Tests;

public class PointerTests
{
    /// <summary>
    /// The middle of a 1080 by 1920 screen. World targets at the origin and UI anchored to the
    /// centre both lie under it, which is how the tests make them overlap.
    /// </summary>
    private static readonly Vector2 _centre = new(540f, 960f);

    /// <summary>Records every pointer event its object receives into a shared log.</summary>
    private sealed class Probe : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> log = null!;
        /// <summary>
        /// The sum of the drag deltas, which should equal the way from press to release.
        /// </summary>
        public Vector2 dragged;

        public void OnPointerDown(PointerEventData eventData) => log.Add(gameObject.name + " down");
        public void OnDrag(PointerEventData eventData)
        {
            log.Add(gameObject.name + " drag");
            dragged += eventData.delta;
        }
        public void OnPointerUp(PointerEventData eventData) => log.Add(gameObject.name + " up");
        public void OnPointerClick(PointerEventData eventData) => log.Add(gameObject.name + " click");
    }

    /// <summary>
    /// Makes an object that can be seen, hit and heard from. The texture is called after the
    /// object, so "Front" can be looked up in the renderer's record as "Front.png", and order
    /// becomes the sorting order that decides which target is in front.
    /// </summary>
    private static GameObject WorldTarget(Scene scene, string name, Vector2 at, int order, List<string> log)
    {
        var o = scene.CreateObject(name);
        o.transform.localPosition = new Vector3(at, 0f);
        o.AddComponent<SpriteRenderer>().texture = new Texture(name + ".png", 100, 100);
        o.GetComponent<SpriteRenderer>()!.sortingOrder = order;
        o.AddComponent<BoxCollider>();
        o.AddComponent<Probe>().log = log;
        return o;
    }

    /// <summary>
    /// Log entries are the object's name followed by the event, so the expected text is a name plus
    /// " down". With no press in the log, First throws and the test fails there.
    /// </summary>
    private static string FirstDown(List<string> log) => log.First(l => l.EndsWith(" down", StringComparison.Ordinal));

    [Theory]
    [InlineData(5, 1, "A")]   // higher drawing order wins, whatever the hierarchy
    [InlineData(1, 5, "B")]
    [InlineData(3, 3, "B")]   // same order: the later in the hierarchy is drawn on top
    public void World_targets_are_hit_front_to_back_by_drawing_order(int orderA, int orderB, string expected)
    {
        var log = new List<string>();
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            // Both targets lie at the same spot, so only the sorting order, or the order of
            // creation when those are equal, can decide between them.
            WorldTarget(scene, "A", Vector2.Zero, orderA, log);
            WorldTarget(scene, "B", Vector2.Zero, orderB, log);
        });

        host.Tap(_centre);

        Assert.Equal(expected + " down", FirstDown(log));
    }

    [Fact]
    public void UI_lies_over_the_world_and_a_higher_canvas_blocker_swallows_presses()
    {
        var log = new List<string>();
        GameObject blocker = null!;
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            // A sorting order of 100 is far above the canvas order of 0, yet the button must still
            // win: world order does not compete with canvas order.
            WorldTarget(scene, "World", Vector2.Zero, 100, log);
            var canvas = TestScenes.AddCanvas(scene, "Ui", order: 0);
            var button = TestScenes.AddUi(canvas, "Button", UiAnchor.Center, Vector2.Zero, new Vector2(200f, 200f));
            button.AddComponent<Image>();
            button.AddComponent<Probe>().log = log;
            var top = TestScenes.AddCanvas(scene, "Top", order: 5);
            blocker = TestScenes.AddUi(top, "Dim", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero);
            // The blocker is fully transparent and has no handler, and still has to stop the
            // press. Being hit depends neither on visible colour nor on someone listening.
            blocker.AddComponent<Image>().color = Color.Clear;
        });

        host.Tap(_centre);
        // Empty means that the press was not passed on from the blocker to the button or the world
        // target below.
        Assert.Empty(log);

        blocker.SetActive(false);
        host.Tap(_centre);
        Assert.Equal(["Button down", "Button up", "Button click"], log);

        log.Clear();
        // The button stays active and keeps its probe, but its picture no longer takes hits, so
        // the same tap falls through to the world.
        host.Require("Ui/Button").GetComponent<Image>()!.raycastTarget = false;
        host.Tap(_centre);
        Assert.Equal("World down", FirstDown(log));
    }

    [Fact]
    public void Hidden_objects_are_neither_drawn_nor_hit()
    {
        var log = new List<string>();
        GameObject front = null!;
        GameObject panel = null!;
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            WorldTarget(scene, "Back", Vector2.Zero, 1, log);
            front = WorldTarget(scene, "Front", Vector2.Zero, 2, log);
            var canvas = TestScenes.AddCanvas(scene);
            panel = TestScenes.AddUi(canvas, "Panel", UiAnchor.Center, Vector2.Zero, new Vector2(400f, 400f));
            var label = TestScenes.AddUi(panel, "Label", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 100f));
            label.AddComponent<Text>().text = "HELLO";
            label.GetComponent<Text>()!.font = new FontAsset("font.ttf");
            // Makes the label a possible receiver at the screen centre. Without this, the later
            // tap could miss it for a reason other than its hidden parent.
            label.GetComponent<Text>()!.raycastTarget = true;
            label.AddComponent<Probe>().log = log;
        });
        // Runs a frame first, so that there is something in the renderer's record and the later
        // absence of these names means something.
        host.Step();
        Assert.True(host.Renderer.DrewTexture("Front.png"));
        Assert.True(host.Renderer.DrewText("HELLO"));

        // Only the panel is switched off; the label inside it has to disappear along with its
        // parent.
        panel.SetActive(false);
        front.SetActive(false);
        host.Tap(_centre);

        Assert.Equal("Back down", FirstDown(log));
        Assert.False(host.Renderer.DrewTexture("Front.png"));
        Assert.False(host.Renderer.DrewText("HELLO"));
        Assert.True(host.Renderer.DrewTexture("Back.png"));
        // Tapping an object directly is stricter than tapping a point: a hidden one raises an
        // error instead of letting the press land on whatever lies behind.
        var error = Assert.Throws<InvalidOperationException>(() => host.Tap(front));
        Assert.Contains("hidden", error.Message);

        log.Clear();
        front.SetActive(true);
        // The object is active again and only its collider is off, so this checks that hitting
        // follows the collider and not the active state alone.
        front.GetComponent<BoxCollider>()!.enabled = false;
        host.Tap(_centre);
        Assert.Equal("Back down", FirstDown(log));
    }

    [Fact]
    public void The_object_that_took_the_press_gets_the_drags_and_the_release_wherever_the_pointer_goes()
    {
        var log = new List<string>();
        GameObject a = null!;
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            a = WorldTarget(scene, "A", new Vector2(-1.5f, 0f), 1, log);
            WorldTarget(scene, "B", new Vector2(1.5f, 0f), 1, log);
        });
        // Both points are taken from the objects' places in the world, so the drag starts on A and
        // ends on B.
        var from = host.ScreenPointOf(a);
        var to = host.ScreenPointOf(host.Require("B"));

        host.Drag(from, to, steps: 4);

        // Four steps give four drags, all for A, though the pointer ends over B. B gets nothing,
        // and the release brings an up without a click.
        Assert.Equal(["A down", "A drag", "A drag", "A drag", "A drag", "A up"], log);
        var dragged = a.RequireComponent<Probe>().dragged;
        // Both targets are at the same height, so the whole movement is along X and the Y sum has
        // to stay at zero.
        Assert.Equal(to.X - from.X, dragged.X, 3);
        Assert.Equal(0f, dragged.Y, 3);

        log.Clear();
        // A plain tap afterwards has to click again, which shows that the drag left nothing behind
        // that suppresses clicks.
        host.Tap(a);
        Assert.Equal(["A down", "A up", "A click"], log);
    }

    [Fact]
    public void Inside_a_canvas_the_later_sibling_and_the_child_lie_over_the_earlier_and_the_parent()
    {
        var log = new List<string>();
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            foreach (var name in new[] { "First", "Second" })
            {
                // The two squares have the same place and size, so only their order as siblings
                // decides the first tap.
                var o = TestScenes.AddUi(canvas, name, UiAnchor.Center, Vector2.Zero, new Vector2(400f, 400f));
                o.AddComponent<Image>();
                o.AddComponent<Probe>().log = log;
            }
            // Placed 300 from the centre and 100 high, the child covers 250 to 350, beyond the 200
            // that First and Second reach. The second tap therefore cannot be taken by Second,
            // which lies over First.
            var child = TestScenes.AddUi(ChildOf(canvas, "First"), "Child", UiAnchor.Center, new Vector2(0f, 300f), new Vector2(100f, 100f));
            child.AddComponent<Image>();
            child.AddComponent<Probe>().log = log;
        });

        host.Tap(_centre);
        host.Tap(host.ScreenPointOf(host.Require("Canvas/First/Child")));

        // One list for both taps: three entries each, and none from First.
        Assert.Equal(["Second down", "Second up", "Second click", "Child down", "Child up", "Child click"], log);

        static GameObject ChildOf(GameObject canvas, string name) => canvas.Find(name)!;
    }

    [Fact]
    public void A_press_on_a_part_without_handlers_goes_to_the_nearest_ancestor_with_one()
    {
        var log = new List<string>();
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            var card = TestScenes.AddUi(canvas, "Card", UiAnchor.Center, Vector2.Zero, new Vector2(600f, 600f));
            // The card has the handlers but no picture of its own, while the child has a picture
            // but no handlers. The hit is found on the child and the events go up to the card.
            card.AddComponent<Probe>().log = log;
            var picture = TestScenes.AddUi(card, "Picture", UiAnchor.Center, Vector2.Zero, new Vector2(200f, 200f));
            picture.AddComponent<Image>();
        });

        host.Tap(host.Require("Canvas/Card/Picture"));

        Assert.Equal(["Card down", "Card up", "Card click"], log);
    }

    [Fact]
    public void A_button_that_cannot_be_used_still_catches_the_press_but_does_nothing()
    {
        var clicks = 0;
        var log = new List<string>();
        Button button = null!;
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            // Lies under the button to show whether a press gets through: a disabled button that
            // let it pass would leave entries in the log.
            WorldTarget(scene, "World", Vector2.Zero, 1, log);
            var canvas = TestScenes.AddCanvas(scene);
            var o = TestScenes.AddUi(canvas, "Play", UiAnchor.Center, Vector2.Zero, new Vector2(300f, 120f));
            o.AddComponent<Image>();
            button = o.AddComponent<Button>();
            button.onClick = () => clicks++;
        });

        button.interactable = false;
        host.Tap("Canvas/Play");
        Assert.Equal(0, clicks);
        Assert.Empty(log);

        button.interactable = true;
        // Touch keeps the finger down at the end of the frame, unlike Tap, so the pressed state
        // and its tint can be looked at before the release.
        host.Touch(_centre);
        Assert.True(button.IsPressed);
        // Single also requires that exactly one rectangle was drawn, so the colour can only be the
        // button's.
        Assert.Equal(button.pressedTint, host.Renderer.Calls.Single(c => c.Kind == DrawCallKind.Rect).Color);
        // A frame without a touch counts as the release, and only then does the click arrive.
        host.Step();
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
    }

    private sealed class PinchReader : Component, IDragHandler
    {
        /// <summary>
        /// The number of touches seen at each drag event, to show that both fingers can be read
        /// from inside the handler.
        /// </summary>
        public readonly List<int> counts = new();
        public float lastSpread;

        public void OnDrag(PointerEventData eventData)
        {
            counts.Add(Input.TouchCount);
            // The second touch is read only when there are two, so lastSpread keeps its value from
            // the last drag with both fingers down.
            if (Input.TouchCount == 2)
            {
                lastSpread = Vector2.Distance(Input.GetTouch(0), Input.GetTouch(1));
            }
        }
    }

    [Fact]
    public void A_pinch_reaches_the_pressed_target_as_drags_with_both_touches_readable()
    {
        PinchReader reader = null!;
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            var surface = TestScenes.AddUi(canvas, "Surface", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero);
            surface.AddComponent<RaycastTarget>();
            reader = surface.AddComponent<PinchReader>();
        });

        host.Pinch(_centre, 100f, 400f, steps: 5);

        Assert.All(reader.counts, c => Assert.Equal(2, c));
        // Needed beside the check above, which would also pass on an empty list if no drag arrived
        // at all.
        Assert.True(reader.counts.Count >= 4);
        // The pinch goes from 100 to 400 apart, so the last drag has to see the final distance and
        // not that of the step before.
        Assert.Equal(400f, reader.lastSpread, 3);
    }

    [Fact]
    public void A_replaced_scene_is_not_kept_alive_by_the_last_press_before_the_next_one()
    {
        using var host = new HeadlessHost();
        host.App.RegisterScene("Next", _ => { });
        // Only a weak reference comes back, so this method does not itself keep the scene alive.
        var left = PressedThenReplaced(host);

        // Objects with finalizers outlive the first collection. Waiting for the finalizers and
        // collecting again frees those too, along with what they still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(left.TryGetTarget(out _));
    }

    /// <summary>A scene pressed on its UI and in its world, then replaced; apart so that no local of the caller holds it.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Scene> PressedThenReplaced(HeadlessHost host)
    {
        var log = new List<string>();
        host.App.RegisterScene("Pressed", scene =>
        {
            TestScenes.AddCamera(scene);
            // Placed 3 units below the centre, away from the button, so that each of the two taps
            // reaches its own target.
            WorldTarget(scene, "World", new Vector2(0f, -3f), 0, log);
            var canvas = TestScenes.AddCanvas(scene, "Ui");
            TestScenes.AddUi(canvas, "Button", UiAnchor.Center, Vector2.Zero, new Vector2(200f, 200f)).AddComponent<Image>();
        });
        host.LoadScene("Pressed");
        // Presses both kinds of target, since a reference left behind by either kind of hit would
        // keep the scene alive.
        host.Tap(host.Require("Ui/Button")).Tap(host.Require("World"));
        // Taken before the next scene is loaded, because host.Scene refers to the current one.
        var pressed = new WeakReference<Scene>(host.Scene);
        // The frame after the change has no press in it, so the scene has to be let go without a
        // new press replacing the last one.
        host.LoadScene("Next").Step();
        return pressed;
    }
}
