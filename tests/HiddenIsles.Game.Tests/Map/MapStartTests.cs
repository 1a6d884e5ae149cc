/*
 * Checks what the map shows right after it loads, for progress ranging from a new game to a
 * finished map. MapGame.Start writes the progress and loads the scene without running a frame
 * afterwards, so a test steps the host wherever it needs the indicator, the hand or the music
 * brought up to date. Other tests call Main directly, for example MapInit, to see what a rebuild
 * saves. The helpers at the end gather the icons and building looks, so that a test can demand
 * exactly one active among them.
 */
using System.Numerics;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Tests.Map;

public class MapStartTests
{
    [Fact]
    public void A_new_game_opens_on_the_dark_cover_with_the_mirrored_hand_on_Play_and_nothing_else_of_the_interface()
    {
        using var game = MapGame.Start();
        var main = game.Main;

        Assert.True(main.tutorialBlackBg.ActiveInHierarchy);
        Assert.True(main.hand.ActiveInHierarchy);
        // A scale of -1 in X mirrors the hand and leaves its height unchanged.
        Assert.Equal(new Vector2(-1f, 1f), new Vector2(main.hand.transform.localScale.X, main.hand.transform.localScale.Y));
        Assert.Equal(game.Host.ScreenPointOf(main.playButton), main.hand.RequireComponent<UiRect>().ScreenCenter);
        // The tutorial comes after the home layout, which shows the left panel: it must stay hidden.
        Assert.False(main.leftPanel.ActiveInHierarchy);
        Assert.False(main.topPanelComplete.ActiveInHierarchy);
        Assert.False(main.settingsButton.ActiveInHierarchy);
        Assert.False(main.indicateAnim.gameObject.ActiveInHierarchy);
        // ActiveSelf is stricter here than ActiveInHierarchy: the icons must be switched off
        // themselves, not merely hidden with the indicator that holds them.
        Assert.All(ToolIcons(main), icon => Assert.False(icon.ActiveSelf));
        Assert.True(main.playButton.ActiveInHierarchy);
        game.Host.Tap(main.playButton);
    }

    [Fact]
    public void The_start_up_fills_the_counters_puts_the_camera_on_the_current_building_and_starts_the_music_a_moment_later()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.Coins = 321;
            config.Crystals = 12;
            config.Stars = 7;
            config.BuildingNumber = 75;
            config.BuildingType = BuildingState.Broken;
        });
        var main = game.Main;
        var localization = main.localizationMain;

        Assert.Equal(("321", "12", "7"), (localization.topPanelCoinsText.text, localization.topPanelCrystalText.text,
            localization.topPanelStarsText.text));
        Assert.Equal(("h.", "m.", "s."), (localization.hoursLocalization, localization.minutesLocalization, localization.secondsLocalization));
        // Building 75 lies on the second island, so X comes from that island and Y from the
        // building itself.
        Assert.Equal(new Vector3(MapCamera.Island2X, main.buildingObj[75].transform.Position.Y, MapCamera.CameraZ),
            main.mainCamera.transform.localPosition);
        Assert.Equal(2, main.mapCamera.islandNumber);
        Assert.Equal(0.007f, main.screenRatio);
        Assert.Equal(60, game.Host.App.TargetFrameRate);
        Assert.True(main.leftPanel.ActiveInHierarchy);
        Assert.True(main.topPanelComplete.ActiveInHierarchy);
        Assert.False(main.tutorialBlackBg.ActiveSelf);
        Assert.False(main.hand.ActiveSelf);
        // No frame has run yet, so the theme must not have started. The same name is looked for
        // again after the first step and another 0.15 seconds.
        Assert.DoesNotContain("map-theme.ogg", game.Host.Audio.PlayedNames);
        // The map is built before the camera moves to the island: until the first frame the indicator
        // stands where the building was seen from the camera's place in the scene.
        var building = main.buildingObj[75].transform.Position;
        var k = main.mainCamera.PixelsPerUnit;
        // The offset from the camera in units times k gives pixels, and 540 and 960 are the centre
        // of the 1080 by 1920 screen. The formula takes the camera's place in the scene as X
        // Island1X and Y 0.
        Assert.Equal(new Vector2((building.X - MapCamera.Island1X) * k + 540f, building.Y * k + 960f),
            main.indicateAnim.gameObject.RequireComponent<UiRect>().ScreenCenter);
        // The first frame places the indicator again, now from the camera's new position on island
        // 2.
        game.Host.Step();
        Assert.Equal(game.Host.ScreenPointOf(main.buildingObj[75].broken), main.indicateAnim.gameObject.RequireComponent<UiRect>().ScreenCenter);

        game.Host.AdvanceSeconds(0.15f);
        Assert.Contains("map-theme.ogg", game.Host.Audio.PlayedNames);
    }

    [Fact]
    public void With_music_off_the_map_stays_silent()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.Music = false;
        });
        // Half a second is well past the moment when the theme plays with music on, so silence
        // here is not just the start delay.
        game.Host.AdvanceSeconds(0.5f);

        Assert.DoesNotContain("map-theme.ogg", game.Host.Audio.PlayedNames);
    }

    [Fact]
    public void After_the_first_level_the_hand_hangs_above_the_indicator_follows_the_drag_and_hides_while_a_page_is_open()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var main = game.Main;
        // The indicator is placed again in this frame, and the hand is measured against it.
        game.Host.Step();

        AssertHandAboveIndicator(main);
        Assert.True(main.indicateAnim.gameObject.ActiveInHierarchy);
        Assert.True(main.hand.ActiveInHierarchy);

        // The extra step after the drag lets the indicator and the hand settle before both are
        // compared.
        game.Host.Drag(new Vector2(540f, 1200f), new Vector2(540f, 1500f)).Step();
        Assert.Equal(game.Host.ScreenPointOf(main.buildingObj[0].broken), Screen(main.indicateAnim.gameObject));
        AssertHandAboveIndicator(main);

        // The flag is set directly in place of opening a page. The hand reads it again on the next
        // frame, so a step is needed after each change.
        main.tutorialPause = true;
        game.Host.Step();
        Assert.False(main.hand.ActiveSelf);
        main.tutorialPause = false;
        game.Host.Step();
        Assert.True(main.hand.ActiveSelf);
    }

    [Fact]
    public void From_the_second_building_on_there_is_no_hand()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            // Building 1 is the smallest number without the hand; the test above shows it for
            // building 0.
            config.BuildingNumber = 1;
            config.BuildingType = BuildingState.Broken;
        });
        game.Host.AdvanceSeconds(0.5f);

        Assert.False(game.Main.hand.ActiveSelf);
    }

    [Theory]
    [InlineData(BuildingState.Broken)]
    [InlineData(BuildingState.Process)]
    [InlineData(BuildingState.Complete)]
    public void The_current_building_shows_its_state_with_exactly_one_icon_others_are_finished_before_and_ruins_after(string state)
    {
        // A number inside the list leaves buildings on both sides: 0 to 4 must be complete, 6 and
        // later broken.
        const int Current = 5;
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = Current;
            config.BuildingType = state;
        });
        var main = game.Main;
        var building = main.buildingObj[Current];

        var expected = state switch
        {
            BuildingState.Broken => main.ToolIconOf(building.buildingType)!,
            BuildingState.Process => main.timerIndicate,
            _ => main.completeIndicate,
        };
        // Comparing the filtered list with a list of one fails both when the right icon is missing
        // and when a second one is left on.
        Assert.Equal([expected], Icons(main).Where(i => i.ActiveSelf));
        var look = state switch
        {
            BuildingState.Broken => building.broken,
            BuildingState.Process => building.process,
            _ => building.complete,
        };
        Assert.Equal([look], Looks(building).Where(l => l.ActiveSelf));
        Assert.All(main.buildingObj.Take(Current), b => Assert.Equal([b.complete], Looks(b).Where(l => l.ActiveSelf)));
        Assert.All(main.buildingObj.Skip(Current + 1), b => Assert.Equal([b.broken], Looks(b).Where(l => l.ActiveSelf)));

        var working = main.WorkingAnimationOf(building.buildingType)!;
        // The working animation belongs to the building's type and runs only during construction,
        // so it must be off in the other two states.
        Assert.Equal(state == BuildingState.Process, working.ActiveSelf);
        game.Host.Step();
        // The process look serves as the reference point in all three states, even when another
        // look is the active one.
        Assert.Equal(game.Host.ScreenPointOf(building.process), Screen(main.indicateAnim.gameObject));
    }

    [Fact]
    public void Each_map_build_with_the_current_building_in_the_list_saves_and_takes_the_buildings_own_number()
    {
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.BuildingNumber = 3;
            config.BuildingType = BuildingState.Broken;
        });
        var main = game.Main;
        // Start has already written a save. With that file gone, the number read below can only
        // come from the save that MapInit makes.
        File.Delete(game.SavePath);

        main.MapInit();
        Assert.Equal(3, game.Saved().BuildingNumber);

        // List position and building number now differ: the current building is found at position
        // 3, and its own number 7 is then written to the progress and the save.
        main.buildingObj[3].buildingNumber = 7;
        main.MapInit();
        Assert.Equal(7, game.Config.BuildingNumber);
        Assert.Equal(7, game.Saved().BuildingNumber);
    }

    [Fact]
    public void With_every_building_built_the_map_is_not_walked_or_saved_and_the_indicator_shows_no_icon()
    {
        var count = MapGame.Buildings.Count;
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            // Building numbers start at 0, so the count is one past the last building and stands
            // for a finished map.
            config.BuildingNumber = count;
            config.BuildingType = BuildingState.Broken;
        });
        var main = game.Main;
        File.Delete(game.SavePath);

        main.MapInit();
        game.Host.Step();

        // The file deleted above has not come back, so this MapInit did not save.
        Assert.False(File.Exists(game.SavePath));
        Assert.True(main.indicateAnim.gameObject.ActiveSelf);
        Assert.All(Icons(main), icon => Assert.False(icon.ActiveSelf));
        Assert.False(main.hand.ActiveSelf);
        Assert.Equal(3, main.mapCamera.islandNumber);
        // No building has the current number, so the camera takes the height of the last one in
        // the list.
        Assert.Equal(main.buildingObj[^1].transform.Position.Y, main.mainCamera.transform.localPosition.Y);
    }

    [Fact]
    public void Pausing_records_the_clock_and_a_focus_without_a_pause_changes_nothing()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var config = game.Config;
        var before = config.SavedDateTime;
        // Focus arrives here with no pause before it, so neither the recorded time nor the flag
        // may change.
        game.Main.OnApplicationFocus();
        Assert.Equal(before, config.SavedDateTime);
        Assert.False(config.gameFocusOff);

        // Moving the clock first makes the time recorded by the pause differ from the one read at
        // the start.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Host.Pause();
        Assert.True(config.gameFocusOff);
        Assert.Equal(game.Host.Clock.Now, config.SavedDateTime);
        game.Host.Resume();
        Assert.False(config.gameFocusOff);
    }

    /// <summary>
    /// The hand shares the indicator's X and hangs HandAbove higher on the screen. Call it after a
    /// step, when both have been placed.
    /// </summary>
    private static void AssertHandAboveIndicator(Main main)
    {
        var hand = Screen(main.hand);
        var indicator = Screen(main.indicateAnim.gameObject);
        Assert.Equal(indicator.X, hand.X, 3);
        Assert.Equal(indicator.Y + BuildingIndicator.HandAbove, hand.Y, 3);
    }

    private static Vector2 Screen(Engine.Objects.GameObject o) => o.RequireComponent<UiRect>().ScreenCenter;

    /// <summary>
    /// The four icons for a broken building, one of which is picked by the building's type. The
    /// timer and the completion icon are added in Icons.
    /// </summary>
    private static Engine.Objects.GameObject[] ToolIcons(Main main) =>
        [main.hammerIndicate, main.axIndicate, main.pickIndicate, main.wandIndicate];

    private static Engine.Objects.GameObject[] Icons(Main main) => [.. ToolIcons(main), main.timerIndicate, main.completeIndicate];

    private static Engine.Objects.GameObject[] Looks(Building b) => [b.broken, b.process, b.complete];
}
