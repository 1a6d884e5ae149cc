/*
 * Runs button operations of the map and the level by name and checks the sounds each one starts.
 * Two tables hold, for each operation, the step that must come first, the call itself and whether
 * it clicks; the theories take their rows from the table keys, so a new entry is tested without
 * further code. Each row starts a fresh game, runs the first step, lets half a second pass and
 * hands the call to AssertClickFirst, which looks only at sounds played from then on. The win
 * window has a test of its own because it needs a finished level.
 */
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;
using HiddenIsles.Game.Tests.Win;

namespace HiddenIsles.Game.Tests.Shell;

/// <summary>Every button operation plays the click before anything else it sounds, only while sound is on; the few the player did not tap stay silent.</summary>
public class ClickEffectTests
{
    private const string Click = "button-click.ogg";

    // Operation, what must be open or done first, and whether it clicks.
    private static readonly Dictionary<string, (Action<Main> Before, Action<Main> Run, bool Clicks)> _map = new()
    {
        ["SettingsButtonClick"] = (_ => { }, m => m.navigation.SettingsButtonClick(), true),
        ["SettingsCloseButtonClick"] = (m => m.navigation.SettingsButtonClick(), m => m.navigation.SettingsCloseButtonClick(), true),
        ["MusicOnButtonClick"] = (_ => { }, m => m.navigation.MusicOnButtonClick(), true),
        ["MusicOffButtonClick"] = (_ => { }, m => m.navigation.MusicOffButtonClick(), true),
        ["SoundOffButtonClick"] = (_ => { }, m => m.navigation.SoundOffButtonClick(), true),
        ["PrivacyLink"] = (_ => { }, m => m.navigation.PrivacyLink(), true),
        ["TermsLink"] = (_ => { }, m => m.navigation.TermsLink(), true),
        ["RateOff"] = (m => m.navigation.RateOn(), m => m.navigation.RateOff(), true),
        ["RateLink"] = (m => m.navigation.RateOn(), m => m.navigation.RateLink(), true),
        ["StarsDescriptionOn"] = (_ => { }, m => m.navigation.StarsDescriptionOn(), true),
        ["StarsDescriptionOff"] = (m => m.navigation.StarsDescriptionOn(), m => m.navigation.StarsDescriptionOff(), true),
        ["NotAvailableOff"] = (m => m.navigation.NotAvailableOn(), m => m.navigation.NotAvailableOff(), true),
        ["ShopHintsButtonClick"] = (_ => { }, m => m.navigation.ShopHintsButtonClick(), true),
        ["LobbyButtonClick"] = (m => m.navigation.ShopHintsButtonClick(), m => m.navigation.LobbyButtonClick(), true),
        ["CollectionButtonClick"] = (_ => { }, m => m.navigation.CollectionButtonClick(), true),
        ["AchievementsButonClick"] = (_ => { }, m => m.navigation.AchievementsButonClick(), true),
        ["DailyRewardButtonClick"] = (_ => { }, m => m.navigation.DailyRewardButtonClick(), true),
        ["MapPuzzleButtonClick"] = (_ => { }, m => m.navigation.MapPuzzleButtonClick(), true),
        ["InterfaceOff"] = (_ => { }, m => m.navigation.InterfaceOff(), true),
        ["InterfaceOn"] = (m => m.navigation.InterfaceOff(), m => m.navigation.InterfaceOn(), true),
        ["LoadHog"] = (_ => { }, m => m.navigation.LoadHog(), true),
        ["KeyShopOn"] = (_ => { }, m => m.keyShop.KeyShopOn(), true),
        ["KeyShopOff"] = (m => m.keyShop.KeyShopOn(), m => m.keyShop.KeyShopOff(), true),
        ["RateOn"] = (_ => { }, m => m.navigation.RateOn(), false),
        ["NotAvailableOn"] = (_ => { }, m => m.navigation.NotAvailableOn(), false),
        ["SupportButtonClick"] = (_ => { }, m => m.navigation.SupportButtonClick(), false),
        ["NoInternet"] = (_ => { }, m => m.navigation.NoInternet(), false),
    };

    /// <summary>
    /// Same layout as the map's table, but the answers are not the same throughout: NotAvailableOff
    /// clicks on the map and is silent in a level, so entries cannot be copied across unchecked.
    /// </summary>
    private static readonly Dictionary<string, (Action<HogMain> Before, Action<HogMain> Run, bool Clicks)> _level = new()
    {
        ["SettingsButtonClick"] = (_ => { }, h => h.hogNavigation.SettingsButtonClick(), true),
        ["SettingsCloseButtonClick"] = (h => h.hogNavigation.SettingsButtonClick(), h => h.hogNavigation.SettingsCloseButtonClick(), true),
        ["MusicOnButtonClick"] = (_ => { }, h => h.hogNavigation.MusicOnButtonClick(), true),
        ["MusicOffButtonClick"] = (_ => { }, h => h.hogNavigation.MusicOffButtonClick(), true),
        ["SoundOffButtonClick"] = (_ => { }, h => h.hogNavigation.SoundOffButtonClick(), true),
        ["RateOff"] = (h => h.hogNavigation.RateOn(), h => h.hogNavigation.RateOff(), true),
        ["RateLink"] = (h => h.hogNavigation.RateOn(), h => h.hogNavigation.RateLink(), true),
        ["ShopHintsButtonClick"] = (_ => { }, h => h.hogNavigation.ShopHintsButtonClick(), true),
        ["ShopBack"] = (h => h.hogNavigation.ShopHintsButtonClick(), h => h.hogNavigation.ShopBack(), true),
        ["RateOn"] = (_ => { }, h => h.hogNavigation.RateOn(), false),
        ["NotAvailableOff"] = (h => h.hogNavigation.NotAvailableOn(), h => h.hogNavigation.NotAvailableOff(), false),
        ["SupportButtonClick"] = (_ => { }, h => h.hogNavigation.SupportButtonClick(), false),
        ["NoInternet"] = (_ => { }, h => h.hogNavigation.NoInternet(), false),
    };

    /// <summary>
    /// Rows carry just the operation's name and the sound setting, and the test looks the delegates
    /// up again. That keeps the rows plain values that read well in a test's name.
    /// </summary>
    public static TheoryData<string, bool> MapOperations() => Cases(_map.Keys);

    public static TheoryData<string, bool> LevelOperations() => Cases(_level.Keys);

    [Theory]
    [MemberData(nameof(MapOperations))]
    public void On_the_map(string operation, bool sound)
    {
        // The preset runs first and the sound setting after it, so the preset cannot overwrite the
        // value under test.
        using var game = MapGame.Start(config =>
        {
            MapGame.At(5, BuildingState.Broken)(config);
            config.Sound = sound;
        });
        var (before, run, clicks) = _map[operation];
        // Runs before the sounds are counted, so a click made while opening a window is not taken
        // for the click of the operation that closes it.
        before(game.Main);
        game.Host.AdvanceSeconds(0.5f);

        // A click is expected only if the operation is one that clicks and sound is on. For
        // SoundOffButtonClick with sound on this means the click must start before the setting is
        // turned off.
        AssertClickFirst(game.Host, () => run(game.Main), clicks && sound);
    }

    [Theory]
    [MemberData(nameof(LevelOperations))]
    public void In_a_level(string operation, bool sound)
    {
        using var game = LevelGame.Start(prepare: config => config.Sound = sound);
        var (before, run, clicks) = _level[operation];
        before(game.HogMain);
        game.Host.AdvanceSeconds(0.5f);

        AssertClickFirst(game.Host, () => run(game.HogMain), clicks && sound);
    }

    [Fact]
    public void The_win_windows_buttons_click_first_too()
    {
        using var game = LevelGame.Start(level: 3);
        game.FindAll().UntilSteps().ToEnd();
        // The page type tells the shop where to go back to. Set to Win, it makes ShopBack return
        // to the win window, whose Play button the second check taps.
        game.HogMain.pageType = PageType.Win;
        game.HogMain.hogNavigation.ShopHintsButtonClick();

        AssertClickFirst(game.Host, game.HogMain.hogNavigation.ShopBack, clicks: true);
        AssertClickFirst(game.Host, () => game.Host.Tap(game.HogMain.playButton), clicks: true);
    }

    /// <summary>
    /// Counts the sounds played so far, runs the operation and looks at the new ones alone. Looping
    /// clips are left out, so music started by the operation, as MusicOnButtonClick may do, is not
    /// mistaken for an effect. No time passes here beyond what the operation itself takes, so an
    /// effect that starts on a later step is not seen.
    /// </summary>
    private static void AssertClickFirst(Engine.Headless.HeadlessHost host, Action run, bool clicks)
    {
        var before = host.Audio.Played.Count;
        run();
        var effects = host.Audio.Played.Skip(before).Where(p => !p.Loop).Select(p => Path.GetFileName(p.Clip.FilePath)).ToList();
        if (clicks)
        {
            // An operation with no effect at all gives null here, which fails as a plain mismatch
            // instead of an exception.
            Assert.Equal(Click, effects.FirstOrDefault());
            // The click must come exactly once, while other effects may follow it. The first check
            // alone would let a doubled click through.
            Assert.Single(effects, Click);
        }
        else
        {
            // Silent means without the click; the operation may still play some other effect.
            Assert.DoesNotContain(Click, effects);
        }
    }

    /// <summary>
    /// Gives two rows for each operation, one with sound on and one with it off, so the 27 map
    /// entries make 54 cases and the 13 level entries make 26.
    /// </summary>
    private static TheoryData<string, bool> Cases(IEnumerable<string> operations)
    {
        var cases = new TheoryData<string, bool>();
        foreach (var operation in operations)
        {
            cases.Add(operation, true);
            cases.Add(operation, false);
        }
        return cases;
    }
}
