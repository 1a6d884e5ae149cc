/*
 * Opens and closes popups on a headless canvas to check their clips, their close button and the
 * dimmer behind them. Build fills a Fixture with a button, a dimmer and a popup, and Open then
 * shows the last two and plays the opening clip. Hiding is left to the test, which plays the
 * closing clip and switches off the dimmer itself, because the close operation passed in only
 * counts clicks.
 */
using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Ui;

public class PopupTests
{
    private sealed class Fixture
    {
        public int playClicks;
        public int closeClicks;
        public ButtonView play = null!;
        public GameObject dimmer = null!;
        public PopupView popup = null!;

        /// <summary>
        /// Needs Build to have run, since the widget fields are null until then. The popup starts
        /// inactive, so its root is activated before the clip is played on it.
        /// </summary>
        public void Open()
        {
            dimmer.SetActive(true);
            popup.Root.SetActive(true);
            popup.Animation.Play(PopupClips.In);
        }
    }

    /// <summary>
    /// Creation order sets what lies on top: the dimmer covers the button made before it, and the
    /// popup made after it stays tappable.
    /// </summary>
    private static Engine.Headless.HeadlessHost Build(Fixture f) => UiTestScene.Host((canvas, style) =>
    {
        f.play = Buttons.Create(canvas, style, "Play", "PLAY", ButtonVariant.Primary, Buttons.WideSize, () => f.playClicks++)
            .Place(Engine.Ui.UiAnchor.Bottom, new Vector2(0f, 200f));
        f.dimmer = Dimmers.Create(canvas);
        f.popup = Popups.Create(canvas, style, "Settings", "SETTINGS", new Vector2(860f, 900f), () => f.closeClicks++);
    });

    [Fact]
    public void The_dimmer_catches_taps_meant_for_what_lies_behind_an_open_popup()
    {
        var f = new Fixture();
        using var host = Build(f);
        var behind = host.ScreenPointOf(f.play.Root);

        f.Open();
        host.AdvanceSeconds(PopupClips.InSeconds).Tap(behind);

        Assert.Equal(0, f.playClicks);
        // Tapping an object, unlike tapping a point, throws when something else would take the
        // tap, and the message names the blocker's path.
        var blocked = Assert.Throws<InvalidOperationException>(() => host.Tap(f.play.Root));
        Assert.Contains(f.dimmer.Path, blocked.Message);

        f.dimmer.SetActive(false);
        host.Tap(behind);
        Assert.Equal(1, f.playClicks);
    }

    [Fact]
    public void PopupIn_pops_to_full_size_and_popupOut_takes_the_window_out_of_view_at_its_end()
    {
        var f = new Fixture();
        using var host = Build(f);
        Assert.False(f.popup.Root.ActiveSelf);

        f.Open();
        // No frame has run yet: Play applies the first pose at once, so the popup does not show at
        // full size before it grows.
        Assert.Equal(0f, f.popup.Root.transform.localScale.X);
        host.AdvanceSeconds(PopupClips.InSeconds);
        Assert.Equal(Vector3.One, f.popup.Root.transform.localScale);

        host.Tap(f.popup.Close.Root);
        Assert.Equal(1, f.closeClicks);
        f.dimmer.SetActive(false);
        f.popup.Animation.Play(PopupClips.Out);
        host.AdvanceSeconds(PopupClips.OutSeconds * 0.5f);
        Assert.True(f.popup.Root.ActiveSelf);

        host.AdvanceSeconds(PopupClips.OutSeconds);
        Assert.False(f.popup.Root.ActiveSelf);
        Assert.Equal(Vector3.One, f.popup.Root.transform.localScale);

        // Reopening after a close shows the window again from its first pose.
        f.Open();
        host.AdvanceSeconds(PopupClips.InSeconds);
        Assert.True(f.popup.Root.ActiveInHierarchy);
        Assert.Equal(Vector3.One, f.popup.Root.transform.localScale);
    }

    [Fact]
    public void A_popup_without_a_close_operation_shows_no_close_button()
    {
        PopupView popup = null!;
        using var host = UiTestScene.Host((canvas, style) =>
            popup = Popups.Create(canvas, style, "Rate", "RATE US", new Vector2(800f, 700f), onClose: null));
        // Close is built even for a null operation and is only inactive, so code can reach it
        // without a null check.
        Assert.False(popup.Close.Root.ActiveSelf);
    }
}
