/*
 * Lists the game's sounds as data, with short effects in one array and looping music in the other.
 * Each entry joins an output path, the name of the field that plays the sound, a note on when it
 * is heard, and the method that renders it. The render methods are passed as delegates and not
 * called, so reading the catalogue produces no audio. Inside the class, Effects and Music mean the
 * arrays and not the namespaces of the same names.
 */
using SoundForge.Effects;
using SoundForge.Music;

namespace SoundForge;

/// <summary>Every sound of the game, in the order the map scene's sound manager lists them (the level's coinsIncome beside expIncome).</summary>
public static class Catalogue
{
    /// <summary>
    /// A new effect needs its entry at the place where the sound manager lists it, since the order
    /// is part of the contract. readonly protects the array reference but not its elements, so
    /// callers must not write to them.
    /// </summary>
    public static readonly Sound[] Effects =
    [
        new("sfx/button-click.wav", "buttonClick", "any button tap: pages, popups, toggles, Play, island arrows", InterfaceEffects.ButtonClick),
        new("sfx/find.wav", "find", "a hidden object is found", RewardEffects.Find),
        new("sfx/hint.wav", "hint", "a hint is used", InterfaceEffects.Hint),
        new("sfx/lock-open.wav", "lockOpen", "something locked opens", InterfaceEffects.LockOpen),
        new("sfx/miss-click.wav", "missClick", "a tap that finds nothing", InterfaceEffects.MissClick),
        new("sfx/reward-chime.wav", "rewardChime", "a reward is credited", RewardEffects.RewardChime),
        new("sfx/win.wav", "win", "a level is won and the win window opens", RewardEffects.Win),
        new("sfx/coins-income.wav", "coinsIncome", "the win window's collection bar fills and a picture completes", RewardEffects.CoinsIncome),
        new("sfx/exp-income.wav", "expIncome", "experience credited on the map", RewardEffects.ExpIncome),
        new("sfx/daily-reward.wav", "dailyRewardSound", "the daily reward wheel starts to turn", RewardEffects.DailyReward),
        new("sfx/branches.wav", "branches", "too many misses block the level with branches", WorkEffects.Branches),
        new("sfx/axe.wav", "axe", "a Wood building is started or boosted", WorkEffects.Axe),
        new("sfx/hammer.wav", "hammer", "a Build (or any other) building is started or boosted", WorkEffects.Hammer),
        new("sfx/pick.wav", "pick", "a Stone building is started or boosted", WorkEffects.Pick),
        new("sfx/wand.wav", "wand", "a Magic building is started or boosted", WorkEffects.Wand),
        new("sfx/building-complete.wav", "buildingComplete", "a building is finished", RewardEffects.BuildingComplete),
        new("sfx/building-reward-claim.wav", "buildingRewardClaim", "a finished building's reward is claimed", RewardEffects.BuildingRewardClaim),
        new("sfx/map-puzzle-unlock.wav", "mapPuzzleUnlock", "a map puzzle square is opened with a key", RewardEffects.MapPuzzleUnlock),
        new("sfx/chest.wav", "chest", "a chest is opened", RewardEffects.Chest),
        new("sfx/cross-found.wav", "crossFound", "the opened square hides the cross", RewardEffects.CrossFound),
    ];

    /// <summary>
    /// These names point at a _source inside a manager class, unlike the plain field names of the
    /// effects.
    /// </summary>
    public static readonly Sound[] Music =
    [
        new("music/map-theme.wav", "MusicManager._source", "the island map (loops)", MapTheme.Render),
        new("music/level-theme.wav", "HogMusicManager._source", "the hidden-object levels (loops)", LevelTheme.Render),
    ];
}
