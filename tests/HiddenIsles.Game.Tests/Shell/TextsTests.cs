/*
 * Starts a level scene and checks its written texts against the shipped settings, the device
 * version and the game's config, then checks the font of each text widget in the scene.
 */
using HiddenIsles.Game.Tests.Content;
using HiddenIsles.Game.Tests.Level;

namespace HiddenIsles.Game.Tests.Shell;

public class TextsTests
{
    [Fact]
    public void The_level_scene_writes_its_fixed_texts_with_the_build_settings_and_the_app_version()
    {
        using var game = LevelGame.Start();
        var localization = game.HogMain.hogLocalization;
        var settings = ShippedContent.Value.Settings;

        Assert.Equal(["NOT BAD!", "GOOD!", "GREAT!", "ALMOST PERFECT!", "PERFECT!"], localization.winTitleResult);
        Assert.Equal("SCORE:", localization.scoreText.text);
        Assert.Equal("REWARD:", localization.rewardText.text);
        Assert.Equal("COLLECTION UPDATED", localization.collectionUpdateText.text);
        Assert.Equal("NO INTERNET\nCONNECTION", localization.noInternetText.text);
        Assert.Equal("SUPPORT:\n" + settings.SupportEmail, localization.supportText.text);
        Assert.Equal("v " + game.Host.Device.Version, localization.versionText.text);
        // Expected counts are read from the running game's config, so a change to the starting
        // amounts does not break the test.
        Assert.Equal("x" + game.Config.Hints, localization.currentHintCountText.text);
        Assert.Equal(game.Config.Coins.ToString(), localization.topPanelCoinsText.text);
        Assert.Equal(game.Config.Crystals.ToString(), localization.topPanelCrystalText.text);
    }

    [Fact]
    public void Every_text_widget_of_the_level_is_set_in_one_of_the_game_fonts()
    {
        using var game = LevelGame.Start();
        var texts = new List<Engine.Ui.Text>();
        foreach (var root in game.Host.Scene.Roots)
        {
            // One list is passed for each root, and hidden objects are included so that the texts
            // of closed windows are checked too.
            root.GetComponentsInChildren(texts, includeHidden: true);
        }

        // Assert.All passes on an empty list, so this guards against a search that finds nothing.
        Assert.NotEmpty(texts);
        // A widget without a font becomes "no font", which matches neither name and fails with a
        // readable message.
        Assert.All(texts, text => Assert.Matches("LuckiestGuy|Fredoka", text.font?.FilePath ?? "no font"));
    }
}
