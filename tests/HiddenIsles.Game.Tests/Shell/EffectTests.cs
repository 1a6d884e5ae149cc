/*
 * Calls the effects of the map's and the level's sound managers one by one and compares the files
 * played with the one expected. Two tables pair each call with its file, and Effects turns them
 * into rows that say which scene to start, which entry to use and whether sound is on. The test
 * starts the matching game, notes how many sounds have been played, makes the call and checks only
 * what came after.
 */
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;

namespace HiddenIsles.Game.Tests.Shell;

/// <summary>Each effect of the two sound managers plays its own sound, from the start, and only while sound is on.</summary>
public class EffectTests
{
    /// <summary>
    /// Several entries may share a method: ToolSound picks its file from the building type, and the
    /// value 7, which has no sound of its own, must fall back to the hammer.
    /// </summary>
    private static readonly Dictionary<string, (Action<SoundManager> Play, string File)> _map = new()
    {
        ["ButtonClick"] = (s => s.ButtonClick(), "button-click.ogg"),
        ["RewardChime"] = (s => s.RewardChime(), "reward-chime.ogg"),
        ["DailyRewardSound"] = (s => s.DailyRewardSound(), "daily-reward.ogg"),
        ["Axe"] = (s => s.ToolSound(BuildingType.Wood), "axe.ogg"),
        ["Pick"] = (s => s.ToolSound(BuildingType.Stone), "pick.ogg"),
        ["Wand"] = (s => s.ToolSound(BuildingType.Magic), "wand.ogg"),
        ["Hammer"] = (s => s.ToolSound(BuildingType.Build), "hammer.ogg"),
        ["HammerForAnUnknownKind"] = (s => s.ToolSound((BuildingType)7), "hammer.ogg"),
        ["BuildingComplete"] = (s => s.BuildingComplete(), "building-complete.ogg"),
        ["BuildingRewardClaim"] = (s => s.BuildingRewardClaim(), "building-reward-claim.ogg"),
        ["MapPuzzleUnlock"] = (s => s.MapPuzzleUnlock(), "map-puzzle-unlock.ogg"),
        ["CrossFound"] = (s => s.CrossFound(), "cross-found.ogg"),
        ["Chest"] = (s => s.Chest(), "chest.ogg"),
    };

    private static readonly Dictionary<string, (Action<HogSoundManager> Play, string File)> _level = new()
    {
        ["ButtonClick"] = (s => s.ButtonClick(), "button-click.ogg"),
        ["Find"] = (s => s.Find(), "find.ogg"),
        ["Hint"] = (s => s.Hint(), "hint.ogg"),
        ["MissClick"] = (s => s.MissClick(), "miss-click.ogg"),
        ["RewardChime"] = (s => s.RewardChime(), "reward-chime.ogg"),
        ["Win"] = (s => s.Win(), "win.ogg"),
        ["CoinsIncome"] = (s => s.CoinsIncome(), "coins-income.ogg"),
        ["Branches"] = (s => s.Branches(), "branches.ogg"),
    };

    /// <summary>
    /// ButtonClick and RewardChime stand in both tables, so a row needs the onMap flag as well as
    /// the name. With 13 map and 8 level entries, each with sound on and off, this makes 42 rows.
    /// </summary>
    public static TheoryData<bool, string, bool> Effects()
    {
        var cases = new TheoryData<bool, string, bool>();
        foreach (var (onMap, names) in new[] { (true, _map.Keys), (false, _level.Keys as IEnumerable<string>) })
        {
            foreach (var name in names)
            {
                cases.Add(onMap, name, true);
                cases.Add(onMap, name, false);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_plays_its_sound_only_with_sound_on(bool onMap, string effect, bool sound)
    {
        // The two games share no type used here but IDisposable, so the cast gives the conditional
        // a common type and lets one using dispose either. The sound setting is applied after the
        // map's preset so that it has the last word.
        using var game = onMap ? (IDisposable)MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.Sound = sound;
        }) : LevelGame.Start(prepare: config => config.Sound = sound);
        var host = game is MapGame map ? map.Host : ((LevelGame)game).Host;
        // Gives the scene half a second so that sounds of its start fall before the count taken
        // next.
        host.AdvanceSeconds(0.5f);
        var before = host.Audio.Played.Count;

        string file;
        if (game is MapGame m)
        {
            (var play, file) = _map[effect];
            play(m.Main.soundManager);
        }
        else
        {
            (var play, file) = _level[effect];
            play(((LevelGame)game).HogMain.hogSoundManager);
        }

        var played = host.Audio.Played.Skip(before).Select(p => Path.GetFileName(p.Clip.FilePath));
        // Compares the whole list, so a second sound fails as surely as a missing one, and with
        // sound off nothing at all may be played. Looping clips are not filtered out here.
        Assert.Equal(sound ? [file] : [], played);
    }
}
