/*
 * Starts the whole game through GameSetup.Install on a headless host and follows it from the map
 * into the first level. Install asks for the map scene, one step opens it, the consent form is
 * answered, and only then is Play tapped. The same path is walked with a data folder that can be
 * written and one that cannot. The last test stands apart and checks the arithmetic that turns a
 * level number into a location.
 */
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Ads;

namespace HiddenIsles.Game.Tests.Scenes;

public class GameSetupTests
{
    [Fact]
    public void A_first_start_opens_the_map_whose_Play_opens_level_one_in_the_first_level_scene()
    {
        using var host = new HeadlessHost();

        GameSetup.Install(host.App);
        host.Step();
        Assert.Equal(MainScene.Name, host.Scene.Name);
        host.AnswerConsent(accept: false);
        host.Tap(host.Require("Main").RequireComponent<Game.Map.Main>().playButton);
        host.AdvanceUntil(() => host.CurrentScene?.Name.StartsWith(HogScene.NamePrefix, StringComparison.Ordinal) == true, 5f,
            "the level scene to open");

        var hogMain = host.Require("HogMain").RequireComponent<HogMain>();
        Assert.Equal(HogScene.NameOf(1), host.Scene.Name);
        Assert.Equal(1, hogMain.baseConfig.Level);
        Assert.Equal(1, hogMain.currentLocation?.levelNumber);
        Assert.True(File.Exists(Path.Combine(host.DataFolder.Path, "MySaveData.dat")));
    }

    /// <summary>
    /// The writable row is the control: it shows that the notice is absent when nothing is wrong,
    /// so the other row cannot pass on a notice that is always drawn.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_data_folder_that_refuses_writes_puts_a_notice_over_the_game_that_names_it(bool writable)
    {
        using var host = new HeadlessHost();
        host.DataFolder.IsWritable = writable;

        var notice = $"PROGRESS WILL NOT BE KEPT\n{host.DataFolder.Path} CANNOT BE WRITTEN";
        GameSetup.Install(host.App);
        host.Step();
        Assert.Equal(MainScene.Name, host.Scene.Name);
        Assert.Equal(!writable, host.Renderer.DrewText(notice));

        // It lets taps through to the consent form and the map's Play, and stays over the level.
        host.AnswerConsent(accept: false);
        host.Tap(host.Require("Main").RequireComponent<Game.Map.Main>().playButton);
        host.AdvanceUntil(() => host.CurrentScene?.Name.StartsWith(HogScene.NamePrefix, StringComparison.Ordinal) == true, 5f,
            "the level scene to open");
        host.Step();
        // The notice is looked up under the Application object and not in the scene, and it must
        // still be there after the map has given way to the level.
        Assert.Equal(writable, host.Find($"Application/{DataFolderNotice.Name}") == null);
        Assert.Equal(!writable, host.Renderer.DrewText(notice));
    }

    /// <summary>
    /// The rows fit (level - 1) % locations + 1, with both counts starting at 1. Level 100 of 27
    /// gives 99 % 27 = 18, so location 19; level 28 gives 27 % 27 = 0, so location 1 again.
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
