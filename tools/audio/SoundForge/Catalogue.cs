using SoundForge.Dsp;
using SoundForge.Effects;
using SoundForge.Music;

namespace SoundForge;

/// <summary>Every sound of the game, in the order the map scene's sound manager lists them (the level's coinsIncome beside expIncome).</summary>
public static class Catalogue
{
    public static readonly Sound[] Effects =
    [
        new("sfx/button-click.ogg", "buttonClick", "any button tap: pages, popups, toggles, Play, island arrows", Effect(InterfaceEffects.ButtonClick)),
        new("sfx/find.ogg", "find", "a hidden object is found", Effect(RewardEffects.Find)),
        new("sfx/hint.ogg", "hint", "a hint is used", Effect(InterfaceEffects.Hint)),
        new("sfx/lock-open.ogg", "lockOpen", "something locked opens", Effect(InterfaceEffects.LockOpen)),
        new("sfx/miss-click.ogg", "missClick", "a tap that finds nothing", Effect(InterfaceEffects.MissClick)),
        new("sfx/reward-chime.ogg", "rewardChime", "a reward is credited", Effect(RewardEffects.RewardChime)),
        new("sfx/win.ogg", "win", "a level is won and the win window opens", Effect(RewardEffects.Win)),
        new("sfx/coins-income.ogg", "coinsIncome", "the win window's collection bar fills and a picture completes", Effect(RewardEffects.CoinsIncome)),
        new("sfx/exp-income.ogg", "expIncome", "experience credited on the map", Effect(RewardEffects.ExpIncome)),
        new("sfx/daily-reward.ogg", "dailyRewardSound", "the daily reward wheel starts to turn", Effect(RewardEffects.DailyReward)),
        new("sfx/branches.ogg", "branches", "too many misses block the level with branches", Effect(WorkEffects.Branches)),
        new("sfx/axe.ogg", "axe", "a Wood building is started or boosted", Effect(WorkEffects.Axe)),
        new("sfx/hammer.ogg", "hammer", "a Build (or any other) building is started or boosted", Effect(WorkEffects.Hammer)),
        new("sfx/pick.ogg", "pick", "a Stone building is started or boosted", Effect(WorkEffects.Pick)),
        new("sfx/wand.ogg", "wand", "a Magic building is started or boosted", Effect(WorkEffects.Wand)),
        new("sfx/building-complete.ogg", "buildingComplete", "a building is finished", Effect(RewardEffects.BuildingComplete)),
        new("sfx/building-reward-claim.ogg", "buildingRewardClaim", "a finished building's reward is claimed", Effect(RewardEffects.BuildingRewardClaim)),
        new("sfx/map-puzzle-unlock.ogg", "mapPuzzleUnlock", "a map puzzle square is opened with a key", Effect(RewardEffects.MapPuzzleUnlock)),
        new("sfx/chest.ogg", "chest", "a chest is opened", Effect(RewardEffects.Chest)),
        new("sfx/cross-found.ogg", "crossFound", "the opened square hides the cross", Effect(RewardEffects.CrossFound)),
    ];

    public static readonly Sound[] Music =
    [
        new("music/map-theme.ogg", "MusicManager._source", "the island map (loops)", () => MapTheme.Render().Channels),
        new("music/level-theme.ogg", "HogMusicManager._source", "the hidden-object levels (loops)", () => LevelTheme.Render().Channels),
    ];

    private static Func<Signal[]> Effect(Func<Signal> recipe) => () => [Mastering.Effect(recipe())];
}
