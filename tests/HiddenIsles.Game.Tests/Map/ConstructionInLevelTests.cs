/*
 * Takes one construction from the map through a whole level and back, with the level counting down
 * the seconds handed to it and the map alone turning the building complete.
 */
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Win;

namespace HiddenIsles.Game.Tests.Map;

public class ConstructionInLevelTests
{
    [Theory]
    [InlineData(20, true)]
    [InlineData(400, false)]
    public void A_level_counts_the_construction_down_lights_home_when_it_is_over_and_the_map_finishes_it_on_return(int secondsLeft,
        bool over)
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.At(3, BuildingState.Process)(config);
            var total = ConstructionTime.TotalSeconds(MapGame.Buildings[3].CoinsCost, config.secondsByCoins);
            // Moves the start back until just secondsLeft remain: for a total of 5000 and 20 left,
            // by 4980 seconds.
            config.StartBuilding = config.StartBuilding.AddSeconds(secondsLeft - total);
        });
        game.Host.Step().Tap(game.Main.playButton);
        game.Host.AdvanceUntil(() => game.Host.Scene.Name != MainScene.Name, 1f, "the level");
        Assert.InRange(game.Config.buildingSeconds, secondsLeft - 1, secondsLeft);

        using var level = LevelGame.On(game.Host, game.Config);
        game.Host.AdvanceSeconds(25f);
        // After 25 seconds the 20 have run out and are held at 0, while 400 have become 375, give
        // or take a second.
        Assert.Equal(over ? 0 : secondsLeft - 25, game.Config.buildingSeconds, 1f);
        // Even at zero the state stays Process during the level; the change to Complete is checked
        // only after the return to the map.
        Assert.Equal(BuildingState.Process, game.Config.BuildingType);
        level.FindAll();
        game.Host.AdvanceUntil(() => level.HogMain.win.IsPlayingSteps, 3f, "the win window");
        level.ToEnd();
        Assert.Equal(over, level.HogMain.homeButtonIndicate.ActiveSelf);

        game.Host.Tap(level.HogMain.homeButton);
        game.Host.AdvanceUntil(() => game.Host.Scene.Name == MainScene.Name, 1f, "the map");
        Assert.Equal(over ? BuildingState.Complete : BuildingState.Process, game.Saved().BuildingType);
        Assert.Equal(over, game.Main.completeIndicate.ActiveSelf);
    }
}
