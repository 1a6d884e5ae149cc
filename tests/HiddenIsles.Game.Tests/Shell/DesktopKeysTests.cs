/*
 * Presses the desktop keys on a headless host and checks that they act as the player's own buttons
 * would. H spends a hint only while the level itself is in front, and Esc, sent through Back,
 * closes whichever dialog or page is open. Windows are opened by direct navigation calls, followed
 * in most cases by half a second for them to settle before the next key.
 */
using HiddenIsles.Game.Level;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;
using HiddenIsles.Game.Tests.Win;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Shell;

public class DesktopKeysTests
{
    [Fact]
    public void H_uses_a_hint_in_a_level_but_not_through_the_settings_window_or_the_hints_offer_page()
    {
        // The count tells the story: 3 goes to 2 on the first press, stays 2 behind the settings
        // window and on the offer page, and drops to 1 once both are closed. That last press shows
        // the key was only held back, not switched off.
        using var game = LevelGame.Start(prepare: config => config.Hints = 3);
        game.Host.AdvanceSeconds(1f);

        game.Host.PressKey(LevelControlsView.HintKey);
        Assert.Equal(2, game.Config.Hints);

        game.HogMain.hogNavigation.SettingsButtonClick();
        game.Host.AdvanceSeconds(0.5f).PressKey(LevelControlsView.HintKey);
        Assert.Equal(2, game.Config.Hints);
        game.Host.Back().AdvanceSeconds(0.5f);

        // Set before the shop opens, so that Esc leads back to the level and its locations and not
        // to the win window.
        game.HogMain.pageType = PageType.Hog;
        game.HogMain.hogNavigation.ShopHintsButtonClick();
        game.Host.PressKey(LevelControlsView.HintKey);
        Assert.Equal(2, game.Config.Hints);
        game.Host.Back();
        Assert.False(game.HogMain.shop.IsOpen);
        Assert.True(game.HogMain.locations.ActiveSelf);
        game.Host.AdvanceSeconds(1f).PressKey(LevelControlsView.HintKey);
        Assert.Equal(1, game.Config.Hints);
    }

    /// <summary>
    /// These are the names of the popups' root objects, which the test compares with the one it
    /// finds open.
    /// </summary>
    public static TheoryData<string> MapPopups => ["Settings", "Rate", "StarsDescription", "AdsNotAvailable", "Shop", "CollectionWindow", "AchievementsWindow"];

    [Theory]
    [MemberData(nameof(MapPopups))]
    public void Esc_on_the_map_closes_the_frontmost_dialog_or_page_as_its_own_way_out_does(string name)
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var main = game.Main;
        var navigation = main.navigation;
        // The last arm takes every name not listed above it. A name added to MapPopups without an
        // arm of its own would open the achievements and then fail the check on the root's name.
        Action open = name switch
        {
            "Settings" => navigation.SettingsButtonClick,
            "Rate" => navigation.RateOn,
            "StarsDescription" => navigation.StarsDescriptionOn,
            "AdsNotAvailable" => navigation.NotAvailableOn,
            "Shop" => navigation.ShopHintsButtonClick,
            "CollectionWindow" => navigation.CollectionButtonClick,
            _ => navigation.AchievementsButonClick,
        };
        open();
        game.Host.AdvanceSeconds(0.5f);
        var popups = new List<PopupView>();
        foreach (var root in game.Host.Scene.Roots)
        {
            root.GetComponentsInChildren(popups);
        }
        // Searches the whole scene for open popups instead of asking for one by name, which also
        // shows that nothing else was open for Esc to hit.
        var popup = Assert.Single(popups, p => p.IsOpen);
        Assert.Equal(name, popup.Root.name);

        game.Host.Back().AdvanceSeconds(0.5f);

        Assert.False(popup.IsOpen);
        Assert.False(popup.Root.ActiveSelf);
        Assert.False(main.blackTransparentBg.ActiveSelf);
        Assert.True(main.lobby.ActiveSelf);
        Assert.True(main.playButton.ActiveSelf);
        // Matters for the Rate row: leaving that dialog with Esc must count as putting it off, not
        // as having rated.
        Assert.False(game.Config.Rate);
        // Nothing is left open, so a second Esc has nothing to close and the map stays as it is.
        game.Host.Back().AdvanceSeconds(0.5f);
        Assert.True(main.playButton.ActiveSelf);
    }

    [Fact]
    public void Esc_in_a_level_closes_the_rate_dialog_as_LATER_and_the_hints_offer_page_back_to_the_win_window()
    {
        using var game = LevelGame.Start();
        var hogMain = game.HogMain;
        hogMain.hogNavigation.RateOn();
        game.Host.AdvanceSeconds(0.5f).Back().AdvanceSeconds(0.5f);
        Assert.False(hogMain.rate.Root.ActiveSelf);
        Assert.False(game.Config.Rate);
        // No page was opened and Rate is still false, so Esc took the LATER way out and not the
        // RATE one.
        Assert.Empty(game.Host.UrlOpener.Opened);

        game.FindAll().UntilSteps().ToEnd();
        hogMain.pageType = PageType.Win;
        hogMain.hogNavigation.ShopHintsButtonClick();
        game.Host.Back();
        Assert.False(hogMain.shop.IsOpen);
        Assert.True(hogMain.win.gameObject.ActiveSelf);
    }
}
