/*
 * Checks how popups open, close, stack and hold input, on a scene with a Play button behind a page
 * and two dialogs. Build fills a Fixture whose counters record Play clicks, click effects and
 * calls of the page's back operation, and the tests drive the host with taps, touches, Esc and
 * simulated time. Closing a dialog makes IsOpen false at once, while its root stays active and
 * holds the pointer until the closing clip has run, so the two are checked separately. The dialogs
 * share one Dimmer; the page does not use it.
 */
using System.Numerics;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Ui;

public class PopupTests
{
    private sealed class Clicks : IClickEffect
    {
        public int count;
        public void ButtonClick() => count++;
    }

    /// <summary>A Play button behind two dialogs and a page, built as a scene builds them.</summary>
    private sealed class Fixture
    {
        public readonly Clicks clicks = new();
        public int playClicks;
        public ButtonView play = null!;
        public Dimmer dimmer = null!;
        public PopupView settings = null!;
        public PopupView rate = null!;
        public PopupView page = null!;
        public int pageBacks;
    }

    private static HeadlessHost Build(Fixture f) => UiTestScene.Host((canvas, style) =>
    {
        f.play = Buttons.Create(canvas, style, "Play", "PLAY", ButtonVariant.Primary, Buttons.WideSize, () => f.playClicks++)
            .Place(UiAnchor.Bottom, new Vector2(0f, 200f));
        f.dimmer = Dimmers.Create(canvas);
        var popups = new Popups(style, f.dimmer, f.clicks);
        // The back operation only counts and does not close the page, so a test that wants it gone
        // calls Close itself.
        f.page = popups.CreatePage(canvas, "Collection", "COLLECTION", () => f.pageBacks++);
        // The lambda reads f.settings when it runs, not when it is made, so it may name the field
        // that this very call is about to fill.
        f.settings = popups.Create(canvas, "Settings", "SETTINGS", new Vector2(860f, 900f), () => f.settings.Close());
        // Closed by its own "LATER" button, which Esc stands for.
        f.rate = popups.Create(canvas, "Rate", "RATE US", new Vector2(800f, 700f), onClose: null);
        // Settings gets its way back through onClose; this dialog passed null, so back is set by
        // hand for Esc to close it.
        f.rate.back = () => f.rate.Close();
    });

    [Fact]
    public void An_open_popup_pops_in_over_the_dim_layer_and_nothing_behind_it_takes_a_tap_until_its_clip_has_closed_it()
    {
        var f = new Fixture();
        using var host = Build(f);
        var behind = host.ScreenPointOf(f.play.Root);
        Assert.False(f.settings.Root.ActiveSelf);
        Assert.False(f.settings.IsOpen);

        f.settings.Open();
        Assert.True(f.settings.IsOpen);
        Assert.Equal(1, f.clicks.count);
        Assert.True(f.dimmer.gameObject.ActiveSelf);
        // The dim layer sits directly below the window, so it covers what is drawn earlier but not
        // the window itself.
        Assert.Equal(f.settings.Root.SiblingIndex - 1, f.dimmer.gameObject.SiblingIndex);
        Assert.Equal(0f, f.settings.window.transform.localScale.X);
        host.AdvanceSeconds(PopupClips.InSeconds).Tap(behind);
        Assert.Equal(Vector3.One, f.settings.window.transform.localScale);
        Assert.Equal(0, f.playClicks);

        host.Tap(f.settings.close!.Root);
        Assert.False(f.settings.IsOpen);
        Assert.Equal(2, f.clicks.count);
        Assert.False(f.dimmer.gameObject.ActiveSelf);
        // The window goes with its clip, not at once, and holds the pointer while it goes.
        host.AdvanceSeconds(PopupClips.OutSeconds * 0.5f).Tap(behind);
        Assert.True(f.settings.Root.ActiveSelf);
        Assert.Equal(0, f.playClicks);
        // With half the clip already played this runs past its end; the root goes inactive and the
        // scale is back at one.
        host.AdvanceSeconds(PopupClips.OutSeconds);
        Assert.False(f.settings.Root.ActiveSelf);
        Assert.Equal(Vector3.One, f.settings.window.transform.localScale);
        host.Tap(behind);
        Assert.Equal(1, f.playClicks);

        // Opened again, it starts from its first pose.
        f.settings.Open(withClick: false);
        // Still 2: one from the first Open and one from the close; withClick false adds none.
        Assert.Equal(2, f.clicks.count);
        host.AdvanceSeconds(PopupClips.InSeconds);
        Assert.Equal(Vector3.One, f.settings.window.transform.localScale);
    }

    [Fact]
    public void Two_open_dialogs_share_one_dim_layer_under_the_newest_and_closing_either_hides_it()
    {
        var f = new Fixture();
        using var host = Build(f);
        var behind = host.ScreenPointOf(f.play.Root);

        f.settings.Open();
        f.rate.Open(withClick: false);
        host.AdvanceSeconds(PopupClips.InSeconds);
        // Counting draw calls of the dim colour shows that two open dialogs do not darken the
        // scene twice.
        Assert.Equal(1, host.Renderer.Calls.Count(c => c.Color == Palette.Dim));
        Assert.Equal(f.rate.Root.SiblingIndex - 1, f.dimmer.gameObject.SiblingIndex);
        Assert.True(f.dimmer.gameObject.SiblingIndex > f.settings.Root.SiblingIndex);

        // The rules' one background: closing the rate dialog hides it although the settings stay open...
        f.rate.Close();
        host.AdvanceSeconds(PopupClips.OutSeconds + 0.05f);
        Assert.False(f.dimmer.gameObject.ActiveSelf);
        Assert.True(f.settings.IsOpen);
        // ...and the settings window still holds every tap meant for what lies behind it.
        host.Tap(behind);
        Assert.Equal(0, f.playClicks);
    }

    [Fact]
    public void Esc_closes_the_frontmost_open_popup_by_its_own_closing_operation_and_never_one_behind_it()
    {
        var f = new Fixture();
        using var host = Build(f);
        f.page.Open();
        f.settings.Open();
        f.rate.Open(withClick: false);
        host.AdvanceSeconds(PopupClips.InSeconds);

        host.Back();
        Assert.False(f.rate.IsOpen);
        Assert.True(f.settings.IsOpen);

        // While the rate dialog's clip still plays, Esc already reaches the settings behind it.
        host.Back();
        Assert.False(f.settings.IsOpen);
        Assert.True(f.page.IsOpen);

        // The settings clip is played out first; the page's back operation then runs once but
        // leaves the page open, so it still lies behind the settings below.
        host.AdvanceSeconds(PopupClips.OutSeconds).Back();
        Assert.Equal(1, f.pageBacks);

        // A popup with no way back holds Esc: nothing behind it closes.
        f.settings.Open();
        f.settings.back = null;
        host.Back().Back();
        Assert.True(f.settings.IsOpen);
        // Esc presses that leaked through to the page would have raised this count to 3.
        Assert.Equal(1, f.pageBacks);
    }

    [Fact]
    public void A_page_comes_and_goes_at_once_without_the_dim_layer_and_blocks_the_scene_while_shown()
    {
        var f = new Fixture();
        using var host = Build(f);
        var behind = host.ScreenPointOf(f.play.Root);

        f.page.Open();
        Assert.True(f.page.Root.ActiveSelf);
        Assert.False(f.dimmer.gameObject.ActiveSelf);
        host.Tap(behind);
        Assert.Equal(0, f.playClicks);

        host.Tap(f.page.close!.Root);
        Assert.Equal(1, f.pageBacks);
        f.page.Close();
        Assert.False(f.page.Root.ActiveSelf);
        host.Tap(behind);
        Assert.Equal(1, f.playClicks);
    }

    [Fact]
    public void Closing_at_once_hides_the_window_and_the_dim_layer_with_no_click_and_no_clip()
    {
        var f = new Fixture();
        using var host = Build(f);
        f.settings.Open();
        // Half the opening clip has run, so the window is closed while still growing.
        host.AdvanceSeconds(PopupClips.InSeconds * 0.5f);

        f.settings.CloseAtOnce();

        Assert.False(f.settings.Root.ActiveSelf);
        Assert.False(f.dimmer.gameObject.ActiveSelf);
        Assert.Equal(Vector3.One, f.settings.window.transform.localScale);
        Assert.Equal(1, f.clicks.count);
        // Running on past the opening time shows that the stopped clip does not bring the window
        // back.
        host.AdvanceSeconds(PopupClips.InSeconds);
        Assert.False(f.settings.Root.ActiveSelf);
    }

    [Fact]
    public void A_popup_opening_over_a_held_press_cancels_it()
    {
        var f = new Fixture();
        using var host = Build(f);
        var behind = host.ScreenPointOf(f.play.Root);

        host.Touch(behind);
        Assert.True(f.play.Button.IsPressed);
        f.settings.Open();
        // The finger stays at the same point and then lifts; without the cancelling this would
        // complete a click on Play.
        host.Touch(behind).Step();

        Assert.False(f.play.Button.IsPressed);
        Assert.Equal(0, f.playClicks);
    }

    [Fact]
    public void A_popup_without_a_close_operation_shows_no_close_button()
    {
        var f = new Fixture();
        using var host = Build(f);
        // The button object exists even with a null onClose; it is only inactive, so close is not
        // null here.
        Assert.False(f.rate.close!.Root.ActiveSelf);
        Assert.True(f.settings.close!.Root.ActiveSelf);
    }
}
