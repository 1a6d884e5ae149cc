/*
 * Checks the game's setup: a first start with an empty data folder, the check of location sizes at
 * load, and the mapping from level numbers to locations. The first two work on a bare headless
 * host, without the LevelGame helper, because the setup steps themselves are under test.
 */
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.Game.Tests.Scenes;

public class GameSetupTests
{
    [Fact]
    public void A_first_start_opens_level_one_in_the_first_level_scene()
    {
        using var host = new HeadlessHost();

        GameSetup.Install(host.App);
        host.AdvanceUntil(() => host.CurrentScene?.Name.StartsWith(HogScene.NamePrefix, StringComparison.Ordinal) == true, 5f,
            "the level scene to open");

        var hogMain = host.Require("HogMain").RequireComponent<HogMain>();
        Assert.Equal(HogScene.NameOf(1), host.Scene.Name);
        Assert.Equal(1, hogMain.baseConfig.Level);
        Assert.Equal(1, hogMain.currentLocation?.levelNumber);
        // The first start must also create the save file, not just open the level.
        Assert.True(File.Exists(Path.Combine(host.DataFolder.Path, "MySaveData.dat")));
    }

    [Fact]
    public void A_location_too_small_for_the_longest_level_is_named_at_load()
    {
        using var host = new HeadlessHost();
        var config = GameSetup.CreateConfig(host.App);
        // The too large count comes second, so a check that looked only at the first entry would
        // miss it.
        config.hogObjectsCount = [8, 500];

        var error = Assert.Throws<LocationLoadException>(() => GameSetup.LoadLocations(host.App.Assets.Root, config));

        Assert.Equal(LocationLoader.FileOf(1), error.File);
        Assert.Equal("objects", error.Field);
        Assert.Contains("500", error.Message);
    }

    /// <summary>
    /// Levels count from 1, so the location is (level - 1) % locations + 1: level 100 of 27 gives
    /// 99 % 27 = 18, then 19. Without the shift, level 27 would map to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 27, 1)]
    [InlineData(27, 27, 27)]
    [InlineData(28, 27, 1)]
    [InlineData(100, 27, 19)]
    [InlineData(7, 5, 2)]
    [InlineData(1, 1, 1)]
    public void Level_numbers_wrap_round_the_locations(int level, int locations, int location) =>
        Assert.Equal(location, LevelMapping.LocationOf(level, locations));
}
