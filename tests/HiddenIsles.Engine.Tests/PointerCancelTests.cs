/*
 * Checks what happens to a press when its target is lost before the finger lifts: the handler that
 * took the press gets one cancel, and no drag, up or click after it. Each cause is a small action
 * run between two groups of touches. Probe writes the events it receives to a list owned by the
 * test, and the order of that list is what is compared.
 */
using System.Numerics;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Tests;

/// <summary>A press whose target goes away before the release gets a cancel instead, and no click.</summary>
public class PointerCancelTests
{
    private static readonly Vector2 _centre = new(540f, 960f);

    private sealed class Probe : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerClickHandler, IPointerCancelHandler
    {
        /// <summary>
        /// Has to be set while the scene is built, before any event arrives, since it has no list
        /// of its own.
        /// </summary>
        public List<string> log = null!;

        public void OnPointerDown(PointerEventData eventData) => log.Add("down");
        public void OnDrag(PointerEventData eventData) => log.Add("drag");
        public void OnPointerUp(PointerEventData eventData) => log.Add("up");
        public void OnPointerClick(PointerEventData eventData) => log.Add("click");
        public void OnPointerCancel(PointerEventData eventData) => log.Add("cancel");
    }

    /// <summary>
    /// The actions get the host and the touched object, and each uses what it needs. The last one
    /// calls CancelPointer directly instead of opening anything.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost, GameObject>> Causes => new()
    {
        { "pause", (h, _) => h.Pause().Resume() },
        { "hidden", (_, target) => target.SetActive(false) },
        { "parent hidden", (_, target) => target.Parent!.SetActive(false) },
        { "collider off", (_, target) => target.RequireComponent<BoxCollider>().enabled = false },
        { "destroyed", (_, target) => target.Parent!.RequireComponent<Probe>().Destroy(target) },
        { "something opened over it", (h, _) => h.App.CancelPointer() },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void The_holder_of_the_press_gets_a_cancel_and_the_fingers_are_ignored_until_lifted(string cause,
        Action<HeadlessHost, GameObject> goAway)
    {
        var log = new List<string>();
        GameObject target = null!;
        using var host = TestScenes.Host(scene =>
        {
            TestScenes.AddCamera(scene);
            // The press lands on a part without handlers and goes to its holder, as on a button's picture.
            var holder = scene.CreateObject("Holder");
            holder.AddComponent<Probe>().log = log;
            target = holder.CreateChild("Target");
            target.AddComponent<SpriteRenderer>().texture = TestScenes.Square;
            target.AddComponent<BoxCollider>();
        });

        // The first touch is the press and the second, 5 further on, is a drag, so the log holds
        // down and drag before the target goes away.
        host.Touch(_centre).Touch(_centre + new Vector2(5f, 0f));
        goAway(host, target);
        // Two more moves with the finger still down, then a frame without a touch, which is the
        // lift. None of them may reach the probe.
        host.Touch(_centre + new Vector2(10f, 0f)).Touch(_centre + new Vector2(15f, 0f)).Step();

        Assert.True(log.SequenceEqual(["down", "drag", "cancel"]), $"{cause}: {string.Join(", ", log)}");

        // Nothing lingers: the next press is a new one.
        if (!target.IsDestroyed)
        {
            // Undoes each of the causes that can be undone, whichever one was applied. A destroyed
            // target cannot be brought back, hence the check around this block.
            target.SetActive(true);
            target.Parent!.SetActive(true);
            target.RequireComponent<BoxCollider>().enabled = true;
            log.Clear();
            host.Tap(_centre);
            Assert.Equal(["down", "up", "click"], log);
        }
    }

    [Fact]
    public void A_cancel_with_nothing_pressed_changes_nothing()
    {
        var log = new List<string>();
        using var host = TestScenes.Host(scene =>
        {
            var canvas = TestScenes.AddCanvas(scene);
            var o = TestScenes.AddUi(canvas, "Button", UiAnchor.Center, Vector2.Zero, new Vector2(200f, 200f));
            o.AddComponent<RaycastTarget>();
            o.AddComponent<Probe>().log = log;
        });

        // Neither this call nor the pause has a press to end, so a cancel from either would show
        // up as an extra entry before the tap's three.
        host.App.CancelPointer();
        host.Pause().Resume().Tap(_centre);

        Assert.Equal(["down", "up", "click"], log);
    }
}
