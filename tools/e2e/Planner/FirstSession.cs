using System.Numerics;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Ads.House;
using HiddenIsles.Game.Features;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Scenes;
using HiddenIsles.Game.State;

namespace HiddenIsles.Planner;

/// <summary>
/// A new player's first session, as far as the game goes today: the consent form, the lobby's tutorial, level 1
/// to its win, Home, the first building started and claimed, the second started, finished with crystals and
/// claimed, the wheel's free spin, the collection and achievements pages, the music switched off in the settings; then
/// what the save must hold.
/// </summary>
internal static class FirstSession
{
    public static void Play(HeadlessHost host, PlanWriter plan)
    {
        GameSetup.Install(host.App);
        plan.WaitUntil(() => host.FindByName(ConsentForm.Name) is { ActiveInHierarchy: true }, 10f, "the consent form");
        plan.Wait(0.8f);
        plan.Shot("consent");
        plan.Tap(host.FindByName(ConsentForm.Name)!.RequireComponent<ConsentForm>().acceptButton);
        plan.Wait(0.8f);
        plan.Shot("lobby-tutorial");

        var main = MainOf(host);
        plan.Tap(main.playButton);
        plan.WaitUntil(() => host.Scene.Name != MainScene.Name, 5f, "level 1");
        plan.Wait(1.5f);
        plan.Shot("level-1");
        WinLevel(host, plan);

        main = MainOf(host);
        plan.Wait(1f);
        CloseAds(host, plan);
        plan.Shot("home");
        FirstBuilding(host, plan, main);
        SecondBuilding(host, plan, main);
        Wheel(host, plan, main);
        Page(host, plan, "CollectionButton", "collection");
        Page(host, plan, "AchievementsButton", "achievements");
        Settings(host, plan, main);
        plan.Shot("lobby");

        var config = main.baseConfig;
        plan.Expect("level", config.Level);
        plan.Expect("firstOpen", config.FirstOpen);
        plan.Expect("buildingNumber", config.BuildingNumber);
        plan.Expect("buildingType", config.BuildingType!);
        // The coins are left out: the level's time bonus follows the wall clock of the window.
        plan.Expect("hints", config.Hints);
        plan.Expect("music", config.Music);
        plan.Expect("crystals", config.Crystals);
        plan.Expect("stars", config.Stars);
    }

    private static Main MainOf(HeadlessHost host) => host.Require("Main").RequireComponent<Main>();

    /// <summary>
    /// Every listed object tapped where it shows: first one in view, and when none is, after dragging the camera
    /// against the location's edge on the side of the first. At the edge the camera stands where the level's limits
    /// put it, however the window's frames split the drag.
    /// </summary>
    private static void WinLevel(HeadlessHost host, PlanWriter plan)
    {
        var hogMain = host.Require("HogMain").RequireComponent<HogMain>();
        var location = hogMain.currentLocation ?? throw new InvalidOperationException("Level 1 prepared no location.");
        while (location.itemCountFind > 0)
        {
            var listed = location.currentMask.Where(m => m.gameObject.ActiveSelf).ToList();
            if (!listed.Any(mask => TryTap(plan, mask)))
            {
                DragToEdge(host, plan, host.ScreenPointOf(listed[0].gameObject));
                if (!listed.Any(mask => TryTap(plan, mask)))
                {
                    throw new InvalidOperationException($"None of the {listed.Count} listed objects can be reached.");
                }
            }
            plan.Wait(0.8f);
        }
        plan.WaitUntil(() => hogMain.win.IsPlayingSteps, 5f, "the win window");
        plan.WaitUntil(() => !hogMain.win.IsPlayingSteps && hogMain.homeButton.ActiveSelf, 60f, "the win sequence");
        CloseAds(host, plan);
        plan.Shot("win");
        plan.Tap(hogMain.homeButton);
        plan.WaitUntil(() => host.Scene.Name == MainScene.Name, 5f, "the map after Home");
    }

    /// <summary>Taps the object when a press at its middle would reach it; nothing happens otherwise.</summary>
    private static bool TryTap(PlanWriter plan, CurrentMask mask)
    {
        try
        {
            plan.Tap(mask.gameObject);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Drags the camera as far as it goes toward <paramref name="point"/>, in each direction the point lies off the middle.</summary>
    private static void DragToEdge(HeadlessHost host, PlanWriter plan, Vector2 point)
    {
        var size = new Vector2(host.App.ScreenWidth, host.App.ScreenHeight);
        var middle = size * 0.5f;
        var away = point - middle;
        var step = new Vector2(MathF.Abs(away.X) > size.X * 0.3f ? -MathF.Sign(away.X) : 0f, MathF.Abs(away.Y) > size.Y * 0.25f ? -MathF.Sign(away.Y) : 0f)
            * size * new Vector2(0.4f, 0.2f);
        for (var i = 0; i < EdgeDrags; i++)
        {
            plan.Drag(middle, middle + step);
            plan.Wait(0.3f);
        }
    }

    /// <summary>Drags of 40 % of the screen's width each: more than any location's width beyond the screen.</summary>
    private const int EdgeDrags = 4;

    private static void CloseAds(HeadlessHost host, PlanWriter plan)
    {
        foreach (var name in new[] { FullScreenAdCard.InterstitialName, FullScreenAdCard.RewardedName })
        {
            if (host.FindByName(name)?.GetComponent<FullScreenAdCard>() is { } card && card.popup.IsOpen)
            {
                plan.WaitUntil(() => card.CanClose && !card.popup.animation!.IsPlaying, 30f, "the ad's close button");
                plan.Shot("ad");
                plan.Tap(card.popup.close!.Root);
                plan.Wait(0.6f);
            }
        }
    }

    /// <summary>The tutorial's building: its start finishes it at once.</summary>
    private static void FirstBuilding(HeadlessHost host, PlanWriter plan, Main main)
    {
        plan.Tap(main.ToolIconOf(main.buildingObj[0].buildingType)!);
        plan.Wait(0.6f);
        plan.Shot("first-building");
        plan.Tap(main.timerStartButton);
        plan.Wait(1f);
        plan.Tap(main.completeIndicate);
        plan.Wait(2f);
        plan.Shot("first-building-claimed");
    }

    /// <summary>Started with coins, finished at once with crystals, claimed; when the coins do not reach, left alone.</summary>
    private static void SecondBuilding(HeadlessHost host, PlanWriter plan, Main main)
    {
        var building = main.buildingObj[main.baseConfig.BuildingNumber];
        if (main.baseConfig.Coins < building.coinsCost)
        {
            return;
        }
        plan.Tap(main.ToolIconOf(building.buildingType)!);
        plan.Wait(0.6f);
        plan.Tap(main.timerStartButton);
        plan.Wait(1f);
        plan.Tap(main.timerIndicate);
        plan.Wait(0.6f);
        plan.Shot("boost");
        plan.Tap(host.FindByName("BoostButton")!);
        plan.Wait(1f);
        plan.Shot("finished-with-crystals");
        plan.Tap(main.completeIndicate);
        plan.Wait(2f);
    }

    private static void Wheel(HeadlessHost host, PlanWriter plan, Main main)
    {
        plan.Tap(host.FindByName("DailyRewardButton")!);
        plan.Wait(0.8f);
        plan.Shot("wheel");
        var wheel = main.dailyReward;
        if (wheel.dailyRewardFreeButton.ActiveInHierarchy)
        {
            plan.Tap(wheel.dailyRewardFreeButton);
            plan.Wait(DailyReward.SpinSeconds + DailyReward.SettleSeconds + 2f);
            plan.Shot("wheel-spun");
        }
        plan.Tap(wheel.dailyRewardBackButton);
        plan.Wait(0.8f);
    }

    /// <summary>The settings dialog, where the music is switched off.</summary>
    private static void Settings(HeadlessHost host, PlanWriter plan, Main main)
    {
        plan.Tap(main.settingsButton);
        plan.Wait(0.8f);
        plan.Shot("settings");
        plan.Tap(host.FindByName("MusicOnButton")!);
        plan.Wait(0.5f);
        plan.Shot("music-off");
        plan.Back();
        plan.Wait(0.8f);
    }

    private static void Page(HeadlessHost host, PlanWriter plan, string button, string shot)
    {
        plan.Tap(host.FindByName(button)!);
        plan.Wait(0.8f);
        plan.Shot(shot);
        plan.Back();
        plan.Wait(0.8f);
    }
}
