/*
 * Checks how a button's clicks and look follow its state, by driving touches through a headless
 * scene. The tests build a button through UiTestScene, keep the ButtonView that the build callback
 * assigns, and compare click counts, skin flags, colours or position with what the state calls
 * for. The callback runs while the scene loads, so the view variables are set before the host is
 * returned.
 */
using System.Numerics;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Ui;

public class ButtonTests
{
    [Fact]
    public void An_unresponsive_button_ignores_taps_and_looks_grey_until_it_is_made_responsive_again()
    {
        var clicks = 0;
        ButtonView play = null!;
        using var host = UiTestScene.Host((canvas, style) =>
            play = Buttons.Create(canvas, style, "Play", "PLAY", ButtonVariant.Primary, Buttons.WideSize, () => clicks++));
        var skin = play.Root.RequireComponent<ButtonSkin>();
        var face = play.Root.Find("Top/Face")!.RequireComponent<Image>();

        play.Button.interactable = false;
        // One frame passes first so the skin can take up the changed state before the tap and the
        // colour checks.
        host.AdvanceFrames(1).Tap(play.Root);

        Assert.Equal(0, clicks);
        Assert.True(skin.LooksUnresponsive);
        Assert.Equal(Palette.Stone.Top, face.color);
        Assert.Equal(Palette.TextMuted, play.Label!.color);

        play.Button.interactable = true;
        host.AdvanceFrames(1).Tap(play.Root);

        Assert.Equal(1, clicks);
        Assert.False(skin.LooksUnresponsive);
        Assert.Equal(Palette.Leaf.Top, face.color);
    }

    [Fact]
    public void A_held_press_sinks_the_face_onto_its_lip_and_release_lifts_it_back()
    {
        ButtonView close = null!;
        using var host = UiTestScene.Host((canvas, style) =>
            close = Buttons.CreateRound(canvas, "Close", style.Icon("close"), ButtonVariant.Danger));
        var top = close.Root.Find("Top")!.transform;
        // The resting height is read before the touch, so the test need not know how deep the face
        // sinks, only that it comes back exactly.
        var rest = top.localPosition.Y;
        var point = host.ScreenPointOf(close.Root);

        host.Touch(point);
        Assert.True(close.Root.RequireComponent<ButtonSkin>().LooksPressed);
        Assert.True(top.localPosition.Y < rest);

        // Touch leaves the finger down; a step without a touch lifts it.
        host.Step().Step();
        Assert.False(close.Root.RequireComponent<ButtonSkin>().LooksPressed);
        Assert.Equal(rest, top.localPosition.Y);
    }

    [Fact]
    public void A_press_held_when_the_game_is_paused_leaves_no_pressed_look_and_no_click_after_resume()
    {
        var clicks = 0;
        ButtonView play = null!;
        using var host = UiTestScene.Host((canvas, style) =>
            play = Buttons.Create(canvas, style, "Play", "PLAY", ButtonVariant.Primary, Buttons.WideSize, () => clicks++));
        var skin = play.Root.RequireComponent<ButtonSkin>();
        var point = host.ScreenPointOf(play.Root);

        host.Touch(point);
        Assert.True(skin.LooksPressed);
        // Pausing must drop the press: otherwise the lift after resume, which happens over the
        // same button, would count as a click.
        host.Pause().Resume();
        // The finger is still down on resume and then lifted over the button.
        host.Touch(point).Step();

        Assert.False(play.Button.IsPressed);
        Assert.False(skin.LooksPressed);
        Assert.Equal(0, clicks);
        // A fresh tap still works, so the pause cancels one press and does not disable the button.
        host.Tap(play.Root);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_copied_button_keeps_its_own_look()
    {
        // Object slots and list rows are copied from one built template.
        ButtonView template = null!;
        using var host = UiTestScene.Host((canvas, style) =>
            template = Buttons.Create(canvas, style, "Claim", "CLAIM", ButtonVariant.Reward, Buttons.MediumSize));
        var copy = host.Scene.Instantiate(template.Root, template.Root.Parent);
        copy.Place(UiAnchor.Center, new Vector2(0f, 400f));
        // Only the copy is turned off. If its skin still pointed at the template's images, the
        // grey would land on the template and the gold check would fail.
        copy.RequireComponent<Button>().interactable = false;
        host.AdvanceFrames(2);

        Assert.True(copy.RequireComponent<ButtonSkin>().LooksUnresponsive);
        Assert.Equal(Palette.Stone.Top, copy.Find("Top/Face")!.RequireComponent<Image>().color);
        Assert.Equal(Palette.Gold.Top, template.Root.Find("Top/Face")!.RequireComponent<Image>().color);
    }
}
