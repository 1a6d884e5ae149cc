/*
 * Checks which object receives a gesture when several lie at the same place. Build sets up a world
 * surface at the screen's centre with a chosen cover over it, Send plays one gesture through the
 * headless host, and probe components write their object's name into a shared list. Logging probes
 * also serve the back key, which is offered to handlers in order. The last test counts button
 * clicks to see whether a letter key obeys covers as a press would.
 */
using System.Numerics;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Tests;

/// <summary>Wheel, zoom keys, right-button drags and the back key are routed like presses.</summary>
public class GestureRoutingTests
{
    private static readonly Vector2 _centre = new(540f, 960f);

    /// <summary>
    /// Writes its object's name before the gesture, so a test can tell the receiver from the start
    /// of an entry. The log must be set right after the component is added, since it starts as
    /// null.
    /// </summary>
    private sealed class GestureProbe : Component, IZoomHandler, ISecondaryDragHandler
    {
        public List<string> log = null!;

        public void OnZoom(ZoomEventData eventData) => log.Add(gameObject.name + " zoom");
        public void OnSecondaryDrag(PointerEventData eventData) => log.Add(gameObject.name + " pan");
    }

    /// <summary>What lies over the world surface at the screen's centre.</summary>
    public enum Cover
    {
        None,
        WorldPropWithoutHandler,
        RaycastTarget,
        ImageOnHigherCanvas,
        HiddenBlocker,
        UiWithOwnHandler,
    }

    public enum Gesture
    {
        Wheel,
        ZoomKeys,
        RightDrag,
    }

    /// <summary>
    /// Pairs each of the six covers with each of the three gestures, 18 rows; the outcome depends
    /// on the cover alone, and null means that nobody receives the gesture.
    /// </summary>
    public static TheoryData<Cover, Gesture, string?> Cases()
    {
        var data = new TheoryData<Cover, Gesture, string?>();
        foreach (var gesture in Enum.GetValues<Gesture>())
        {
            data.Add(Cover.None, gesture, "Surface");
            // A world object that takes no such gesture lets it through to the one behind.
            data.Add(Cover.WorldPropWithoutHandler, gesture, "Surface");
            // UI catches everything: a cover with no handler swallows the gesture.
            data.Add(Cover.RaycastTarget, gesture, null);
            data.Add(Cover.ImageOnHigherCanvas, gesture, null);
            data.Add(Cover.HiddenBlocker, gesture, "Surface");
            data.Add(Cover.UiWithOwnHandler, gesture, "Blocker");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_gesture_goes_to_the_topmost_target_that_takes_it_and_ui_covers_catch_it(Cover cover, Gesture gesture, string? receiver)
    {
        var log = new List<string>();
        using var host = TestScenes.Host(scene => Build(scene, cover, log));

        Send(host, gesture);

        if (receiver == null)
        {
            Assert.Empty(log);
        }
        else
        {
            Assert.NotEmpty(log);
            // One gesture may log more than once, as the drag moves in several steps, so each
            // entry is checked and not just the first.
            Assert.All(log, l => Assert.StartsWith(receiver + " ", l));
        }
    }

    private static void Send(HeadlessHost host, Gesture gesture)
    {
        switch (gesture)
        {
            case Gesture.Wheel:
                host.Wheel(_centre, 1f);
                break;
            case Gesture.ZoomKeys:
                host.ZoomKeys(-1f);
                break;
            case Gesture.RightDrag:
                host.SecondaryDrag(_centre, _centre + new Vector2(120f, 0f), steps: 3);
                break;
        }
    }

    private static void Build(Scene scene, Cover cover, List<string> log)
    {
        TestScenes.AddCamera(scene);
        var surface = scene.CreateObject("Surface");
        surface.AddComponent<BoxCollider>().size = new Vector2(100f, 100f);
        // The lowest possible order puts the surface behind the prop's collider, so the prop is
        // met first.
        surface.GetComponent<BoxCollider>()!.sortingOrder = int.MinValue;
        surface.AddComponent<GestureProbe>().log = log;
        var canvas = TestScenes.AddCanvas(scene);
        switch (cover)
        {
            case Cover.WorldPropWithoutHandler:
                var prop = scene.CreateObject("Prop");
                prop.AddComponent<SpriteRenderer>().texture = TestScenes.Square;
                prop.AddComponent<BoxCollider>();
                break;
            case Cover.RaycastTarget:
            case Cover.HiddenBlocker:
            case Cover.UiWithOwnHandler:
                // Stretched with zero offset and size, the blocker covers the whole canvas and so
                // the centre.
                var blocker = TestScenes.AddUi(canvas, "Blocker", UiAnchor.Stretch, Vector2.Zero, Vector2.Zero);
                blocker.AddComponent<RaycastTarget>();
                blocker.SetActive(cover != Cover.HiddenBlocker);
                if (cover == Cover.UiWithOwnHandler)
                {
                    blocker.AddComponent<GestureProbe>().log = log;
                }
                break;
            case Cover.ImageOnHigherCanvas:
                var top = TestScenes.AddCanvas(scene, "Top", order: 3);
                // The Image has no RaycastTarget beside it and is still expected to catch the
                // gesture.
                TestScenes.AddUi(top, "Dim", UiAnchor.Center, Vector2.Zero, new Vector2(400f, 400f)).AddComponent<Image>();
                break;
        }
    }

    [Fact]
    public void A_right_drag_stays_with_the_target_it_began_on_and_ends_when_that_target_goes_away()
    {
        var log = new List<string>();
        GameObject surface = null!;
        using var host = TestScenes.Host(scene =>
        {
            Build(scene, Cover.None, log);
            surface = scene.Find("Surface")!;
        });
        // The first hold is the press and logs nothing; the two moves after it log one entry each.
        host.SecondaryHold(_centre).SecondaryHold(_centre + new Vector2(10f, 0f)).SecondaryHold(_centre + new Vector2(20f, 0f));
        Assert.Equal(2, log.Count);

        // Losing the collider ends the drag, and bringing it back while the button is still held
        // does not resume it, so both further moves add nothing.
        surface.RequireComponent<BoxCollider>().enabled = false;
        host.SecondaryHold(_centre + new Vector2(30f, 0f));
        surface.RequireComponent<BoxCollider>().enabled = true;
        host.SecondaryHold(_centre + new Vector2(40f, 0f));
        Assert.Equal(2, log.Count);

        // A new right press starts a new drag; a pause ends it too.
        host.Step().SecondaryHold(_centre).SecondaryHold(_centre + new Vector2(10f, 0f));
        // The new press and its one move bring the count to 3; the hold after the pause adds
        // nothing, although it is at a new position.
        host.Pause().Resume();
        host.SecondaryHold(_centre + new Vector2(20f, 0f));
        Assert.Equal(3, log.Count);
    }

    /// <summary>
    /// Logs that it was asked and answers with takes: true ends the search, false passes the key on
    /// to the next handler.
    /// </summary>
    private sealed class BackProbe : Component, IBackHandler
    {
        public List<string> log = null!;
        public bool takes;

        public bool OnBack()
        {
            log.Add(gameObject.name);
            return takes;
        }
    }

    [Fact]
    public void The_back_key_asks_shown_handlers_front_to_back_until_one_takes_it()
    {
        var log = new List<string>();
        GameObject front = null!;
        using var host = TestScenes.Host(scene =>
        {
            var low = TestScenes.AddCanvas(scene, "Low", order: 0);
            var high = TestScenes.AddCanvas(scene, "High", order: 1);
            Add(low, "Page", takes: true);
            Add(low, "Settings", takes: true);
            front = Add(high, "Passing", takes: false);
            Add(front, "PassingChild", takes: false);
            Add(high, "Hidden", takes: true).SetActive(false);
        });

        host.Back();
        // The higher canvas comes first, and a child before its parent. Both decline, so the lower
        // canvas is asked, where the later sibling Settings is in front of Page and takes the key.
        // Hidden would take it too but is inactive.
        Assert.Equal(["PassingChild", "Passing", "Settings"], log);

        log.Clear();
        // Turning off the parent also takes its child out of the search. The extra step shows that
        // one press is not handled twice.
        front.SetActive(false);
        host.Back().Step();
        Assert.Equal(["Settings"], log);

        GameObject Add(GameObject parent, string name, bool takes)
        {
            var o = TestScenes.AddUi(parent, name, UiAnchor.Center, Vector2.Zero, new Vector2(100f, 100f));
            var probe = o.AddComponent<BackProbe>();
            probe.log = log;
            probe.takes = takes;
            return o;
        }
    }

    public enum Over
    {
        Nothing,
        RaycastCover,
        CoverOnHigherCanvas,
        HiddenCover,
        CoverBesideItsMiddle,
    }

    [Theory]
    [InlineData(Over.Nothing, true, 'H', 1)]
    [InlineData(Over.Nothing, true, 'G', 0)]
    [InlineData(Over.Nothing, false, 'H', 0)]
    [InlineData(Over.RaycastCover, true, 'H', 0)]
    [InlineData(Over.CoverOnHigherCanvas, true, 'H', 0)]
    [InlineData(Over.HiddenCover, true, 'H', 1)]
    [InlineData(Over.CoverBesideItsMiddle, true, 'H', 1)]
    public void A_letter_key_taps_its_button_only_where_a_press_at_the_buttons_middle_would_reach_it(Over over, bool interactable, char key,
        int clicks)
    {
        var count = 0;
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            var hint = TestScenes.AddUi(canvas, "Hint", UiAnchor.Center, Vector2.Zero, new Vector2(120f, 120f));
            var button = hint.AddComponent<Button>();
            button.interactable = interactable;
            button.onClick = () => count++;
            hint.AddComponent<KeyShortcut>().key = 'H';
            var parent = over == Over.CoverOnHigherCanvas ? TestScenes.AddCanvas(scene, "Dialogs", order: 1) : canvas;
            // The cover is 300 wide, so moved by 200 it reaches from 50 to 350 right of the
            // centre. It hides part of the button, which reaches 60, but not its middle, and the
            // key still works.
            var at = over == Over.CoverBesideItsMiddle ? new Vector2(200f, 0f) : Vector2.Zero;
            if (over != Over.Nothing)
            {
                var cover = TestScenes.AddUi(parent, "Cover", UiAnchor.Center, at, new Vector2(300f, 300f));
                cover.AddComponent<RaycastTarget>();
                cover.SetActive(over != Over.HiddenCover);
            }
        });

        host.PressKey(key);

        Assert.Equal(clicks, count);
    }
}
