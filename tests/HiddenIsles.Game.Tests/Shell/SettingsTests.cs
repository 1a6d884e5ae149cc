/*
 * Runs the map and level scenes headless and checks the sound and music switches and the settings
 * window that holds them. The switch test crosses a table of button taps with both scenes and
 * wraps whichever game it starts in a Scene record, so one test body serves both. It takes counts
 * before the tap and compares them afterwards with the buttons, the config, the save and the audio
 * log. The remaining tests check what opening the window hides, what closing it restores, and
 * which links its buttons open.
 */
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Tests.Shell;

public class SettingsTests
{
    /// <summary>
    /// Reduced to the bare file name because PlayedNames is compared with such names.
    /// </summary>
    private static readonly string _mapMusic = Path.GetFileName(MapAudioView.MusicPath);
    private static readonly string _levelMusic = Path.GetFileName(HogAudioView.MusicPath);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Each_scene_starts_with_exactly_one_button_of_each_pair_showing_the_saved_state(bool sound, bool music)
    {
        // AfterFirstLevel runs first, so nothing it sets can overwrite the two switches under
        // test.
        using var map = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.Sound = sound;
            config.Music = music;
        });
        var main = map.Main;
        // The visible button shows the current state. With sound on and music off the tuple is
        // (true, false, false, true).
        Assert.Equal((sound, !sound, music, !music),
            (main.soundOnButton.ActiveSelf, main.soundOffButton.ActiveSelf, main.musicOnButton.ActiveSelf, main.musicOffButton.ActiveSelf));

        using var level = LevelGame.Start(prepare: config =>
        {
            config.Sound = sound;
            config.Music = music;
        });
        var hogMain = level.HogMain;
        Assert.Equal((sound, !sound, music, !music),
            (hogMain.soundOnButton.ActiveSelf, hogMain.soundOffButton.ActiveSelf, hogMain.musicOnButton.ActiveSelf, hogMain.musicOffButton.ActiveSelf));
    }

    // The button tapped (the one shown), then the switch after the tap, and whether its click was heard.
    private static readonly (string Button, bool After, bool Click)[] _toggles =
    [
        ("SoundOnButton", false, true),
        ("SoundOffButton", true, false),
        ("MusicOnButton", false, true),
        ("MusicOffButton", true, true),
    ];

    /// <summary>
    /// Crosses two scenes with the four taps, giving eight cases. MemberData needs this member
    /// public and static, and the values are added in the order of the test's parameters.
    /// </summary>
    public static TheoryData<bool, string, bool, bool> Toggles()
    {
        var cases = new TheoryData<bool, string, bool, bool>();
        foreach (var onMap in new[] { true, false })
        {
            foreach (var (button, after, click) in _toggles)
            {
                cases.Add(onMap, button, after, click);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_tap_on_the_shown_button_switches_saves_at_once_and_the_music_follows(bool onMap, string button, bool after, bool click)
    {
        var isSound = button.StartsWith("Sound", StringComparison.Ordinal);
        // The switch under test starts opposite to where the tap takes it; the other stays on.
        void Switches(State.BaseConfig config)
        {
            // SoundOnButton has after = false, so Sound starts true and Music is true through
            // isSound. MusicOffButton has after = true, so Music starts false while Sound stays
            // true.
            config.Sound = !isSound || !after;
            config.Music = isSound || !after;
        }
        // The map needs AfterFirstLevel before the switches are set, while the level takes them
        // directly. The record owns the game, so disposing the scene ends it.
        using var scene = onMap ? Scene.Of(MapGame.Start(config => { MapGame.AfterFirstLevel(config); Switches(config); }))
            : Scene.Of(LevelGame.Start(prepare: Switches));
        var host = scene.Host;
        // The window is opened before the counts below are taken, so what sounded up to here is
        // not credited to the tap under test.
        host.AdvanceSeconds(0.5f).Tap(scene.SettingsButton).AdvanceSeconds(0.5f);
        var clicks = ShellGame.ClicksIn(host);
        var tracks = host.Audio.PlayedNames.Count(n => n == scene.Music);

        host.Tap(ShellGame.Button(scene.Settings, button));

        // Both pairs are ordered on button first, off button second, and the assertion below
        // relies on that order.
        var (on, off) = isSound ? scene.SoundPair : scene.MusicPair;
        Assert.Equal((after, !after), (on.ActiveSelf, off.ActiveSelf));
        Assert.Equal(after, isSound ? scene.Config.Sound : scene.Config.Music);
        // Time is not advanced after the tap, so the switch has to be in the save already.
        var saved = MapGame.SavedIn(host);
        Assert.Equal(after, isSound ? saved.Sound : saved.Music);
        // Switching the sound off still lets its own click be heard, while switching it on is
        // silent. Both music buttons click, since sound stays on in those cases.
        Assert.Equal(clicks + (click ? 1 : 0), ShellGame.ClicksIn(host));
        if (!isSound)
        {
            // On: the track again from its beginning; off: nothing of it sounds any more.
            Assert.Equal(tracks + (after ? 1 : 0), host.Audio.PlayedNames.Count(n => n == scene.Music));
            // Looks for any looping voice, not for the track by name, so another looping sound
            // would fail the case that switches music off.
            Assert.Equal(after, host.Audio.Played.Any(p => p.Loop && host.Audio.IsPlaying(p.Voice)));
        }
        Assert.True(scene.Settings.IsOpen);
    }

    /// <summary>What the switch test needs of either scene.</summary>
    private sealed record Scene(IDisposable Game, Engine.Headless.HeadlessHost Host, State.BaseConfig Config, GameObject SettingsButton,
        PopupView Settings, (GameObject, GameObject) SoundPair, (GameObject, GameObject) MusicPair, string Music) : IDisposable
    {
        public static Scene Of(MapGame game) => new(game, game.Host, game.Config, game.Main.settingsButton, game.Main.settings,
            (game.Main.soundOnButton, game.Main.soundOffButton), (game.Main.musicOnButton, game.Main.musicOffButton), _mapMusic);

        /// <summary>
        /// The level's settings button is found by name under the Canvas, where the map offers a
        /// field. The rest follows the same order as the map's overload, with on before off in each
        /// pair.
        /// </summary>
        public static Scene Of(LevelGame game) => new(game, game.Host, game.Config,
            game.Host.Require("Canvas").FindDescendant("SettingsButton")!, game.HogMain.settings,
            (game.HogMain.soundOnButton, game.HogMain.soundOffButton), (game.HogMain.musicOnButton, game.HogMain.musicOffButton), _levelMusic);

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_map_window_pauses_the_tutorial_hides_Play_and_closing_it_by_button_or_Esc_brings_both_back()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var main = game.Main;

        // The first round closes the window with Back and checks that all four effects of opening
        // are undone.
        game.Host.Tap(main.settingsButton);
        Assert.True(main.settings.IsOpen);
        Assert.True(main.blackTransparentBg.ActiveSelf);
        Assert.True(main.tutorialPause);
        Assert.False(main.playButton.ActiveSelf);

        game.Host.AdvanceSeconds(0.5f).Back();
        Assert.False(main.settings.IsOpen);
        Assert.False(main.blackTransparentBg.ActiveSelf);
        Assert.False(main.tutorialPause);
        Assert.True(main.playButton.ActiveSelf);

        // The second round opens the window again and closes it by its own button, to show that
        // both ways out bring Play back.
        game.Host.AdvanceSeconds(0.5f).Tap(main.settingsButton).AdvanceSeconds(0.5f);
        game.Host.Tap(main.settings.close!.Root);
        Assert.False(main.settings.IsOpen);
        Assert.True(main.playButton.ActiveSelf);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void In_a_level_the_window_hides_the_hand_and_closing_it_after_the_first_win_shows_it_again(int level, bool handAfter)
    {
        using var game = LevelGame.Start(level);
        var hogMain = game.HogMain;
        // The hand is shown by force in both cases, so the difference after closing comes from the
        // level and not from the state before opening.
        hogMain.hand.SetActive(true);

        // The navigation handlers are called directly, without a tap on the screen.
        hogMain.hogNavigation.SettingsButtonClick();
        Assert.False(hogMain.hand.ActiveSelf);
        Assert.True(hogMain.blackTransparentBg.ActiveSelf);

        game.Host.AdvanceSeconds(0.5f);
        hogMain.hogNavigation.SettingsCloseButtonClick();
        // At level 2 the hand returns. At level 3 it stays hidden although it was visible before
        // the window opened.
        Assert.Equal(handAfter, hogMain.hand.ActiveSelf);
        Assert.False(hogMain.blackTransparentBg.ActiveSelf);
    }

    [Fact]
    public void Support_privacy_and_terms_open_their_links_with_the_platform_opener_and_only_the_mail_is_silent()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var settings = Content.ShippedContent.Value.Settings;
        game.Host.Tap(game.Main.settingsButton).AdvanceSeconds(0.5f);
        // Counted after the window is open, so the tap on the settings button is left out.
        var clicks = ShellGame.ClicksIn(game.Host);

        game.TapIn(game.Main.settings, "SupportButton");
        Assert.Equal(clicks, ShellGame.ClicksIn(game.Host));
        game.TapIn(game.Main.settings, "PrivacyButton");
        game.TapIn(game.Main.settings, "TermsButton");

        // The opener's list is compared in order, so each button must open its own link exactly
        // once and in the order tapped.
        Assert.Equal([SupportMail.Link(settings.SupportEmail, game.Host.Device), settings.PrivacyPolicyLink, settings.TermsOfUseLink],
            game.Host.UrlOpener.Opened);
        // One click each for privacy and terms, and none for support.
        Assert.Equal(clicks + 2, ShellGame.ClicksIn(game.Host));
        Assert.True(game.Main.settings.IsOpen);

        // A new level game has its own host, so its opener holds just the one mail link.
        using var level = LevelGame.Start();
        level.HogMain.hogNavigation.SupportButtonClick();
        Assert.Equal([SupportMail.Link(settings.SupportEmail, level.Host.Device)], level.Host.UrlOpener.Opened);
        // The level's window has no privacy button, so only its support link is tried there.
        Assert.Null(level.HogMain.settings.body.FindDescendant("PrivacyButton"));
    }
}
