using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Map;

namespace HiddenIsles.Game.Tests.Shell;

public class SettingsTests
{
    private static readonly string _mapMusic = Path.GetFileName(MapAudioView.MusicPath);
    private static readonly string _levelMusic = Path.GetFileName(HogAudioView.MusicPath);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Each_scene_starts_with_exactly_one_button_of_each_pair_showing_the_saved_state(bool sound, bool music)
    {
        using var map = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            config.Sound = sound;
            config.Music = music;
        });
        var main = map.Main;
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

    public static TheoryData<string, bool, bool> Toggles => new()
    {
        // The button tapped (the one shown), then the switch after the tap, and whether its click was heard.
        { "SoundOnButton", false, true },
        { "SoundOffButton", true, false },
        { "MusicOnButton", false, true },
        { "MusicOffButton", true, true },
    };

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_tap_on_the_shown_button_switches_saves_at_once_and_the_music_follows_on_the_map(string button, bool after, bool click)
    {
        var isSound = button.StartsWith("Sound", StringComparison.Ordinal);
        using var game = MapGame.Start(config =>
        {
            MapGame.AfterFirstLevel(config);
            // The sound switch under test starts opposite to where the tap takes it; the other stays on.
            config.Sound = !isSound || !after;
            config.Music = isSound || !after;
        });
        game.Host.AdvanceSeconds(0.5f);
        game.Host.Tap(game.Main.settingsButton).AdvanceSeconds(0.5f);
        var clicks = ShellGame.ClicksIn(game.Host);
        var tracks = game.Host.Audio.PlayedNames.Count(n => n == _mapMusic);

        game.TapIn(game.Main.settings, button);

        var main = game.Main;
        var (on, off) = isSound ? (main.soundOnButton, main.soundOffButton) : (main.musicOnButton, main.musicOffButton);
        Assert.Equal((after, !after), (on.ActiveSelf, off.ActiveSelf));
        Assert.Equal(after, isSound ? game.Config.Sound : game.Config.Music);
        Assert.Equal(after, isSound ? game.Saved().Sound : game.Saved().Music);
        Assert.Equal(clicks + (click ? 1 : 0), ShellGame.ClicksIn(game.Host));
        if (!isSound)
        {
            // On: the track again from its beginning; off: nothing of it sounds any more.
            Assert.Equal(tracks + (after ? 1 : 0), game.Host.Audio.PlayedNames.Count(n => n == _mapMusic));
            Assert.Equal(after, game.Host.Audio.Played.Any(p => p.Loop && game.Host.Audio.IsPlaying(p.Voice)));
        }
        Assert.True(main.settings.IsOpen);
    }

    [Theory]
    [MemberData(nameof(Toggles))]
    public void A_tap_on_the_shown_button_switches_saves_at_once_and_the_music_follows_in_a_level(string button, bool after, bool click)
    {
        var isSound = button.StartsWith("Sound", StringComparison.Ordinal);
        using var game = LevelGame.Start(prepare: config =>
        {
            config.Sound = !isSound || !after;
            config.Music = isSound || !after;
        });
        game.Host.AdvanceSeconds(0.5f);
        game.Host.Tap(game.Host.Require("Canvas").FindDescendant("SettingsButton")!).AdvanceSeconds(0.5f);
        var clicks = ShellGame.ClicksIn(game.Host);
        var tracks = game.Host.Audio.PlayedNames.Count(n => n == _levelMusic);

        game.TapIn(game.HogMain.settings, button);

        var hogMain = game.HogMain;
        var (on, off) = isSound ? (hogMain.soundOnButton, hogMain.soundOffButton) : (hogMain.musicOnButton, hogMain.musicOffButton);
        Assert.Equal((after, !after), (on.ActiveSelf, off.ActiveSelf));
        Assert.Equal(after, isSound ? game.Config.Sound : game.Config.Music);
        Assert.Equal(clicks + (click ? 1 : 0), ShellGame.ClicksIn(game.Host));
        if (!isSound)
        {
            Assert.Equal(tracks + (after ? 1 : 0), game.Host.Audio.PlayedNames.Count(n => n == _levelMusic));
            Assert.Equal(after, game.Host.Audio.Played.Any(p => p.Loop && game.Host.Audio.IsPlaying(p.Voice)));
        }
    }

    [Fact]
    public void The_map_window_pauses_the_tutorial_hides_Play_and_closing_it_by_button_or_Esc_brings_both_back()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var main = game.Main;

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
        hogMain.hand.SetActive(true);

        hogMain.hogNavigation.SettingsButtonClick();
        Assert.False(hogMain.hand.ActiveSelf);
        Assert.True(hogMain.blackTransparentBg.ActiveSelf);

        game.Host.AdvanceSeconds(0.5f);
        hogMain.hogNavigation.SettingsCloseButtonClick();
        Assert.Equal(handAfter, hogMain.hand.ActiveSelf);
        Assert.False(hogMain.blackTransparentBg.ActiveSelf);
    }

    [Fact]
    public void Support_privacy_and_terms_open_their_links_with_the_platform_opener_and_only_the_mail_is_silent()
    {
        using var game = MapGame.Start(MapGame.AfterFirstLevel);
        var settings = Content.ShippedContent.Value.Settings;
        game.Host.Tap(game.Main.settingsButton).AdvanceSeconds(0.5f);
        var clicks = ShellGame.ClicksIn(game.Host);

        game.TapIn(game.Main.settings, "SupportButton");
        Assert.Equal(clicks, ShellGame.ClicksIn(game.Host));
        game.TapIn(game.Main.settings, "PrivacyButton");
        game.TapIn(game.Main.settings, "TermsButton");

        Assert.Equal([SupportMail.Link(settings.SupportEmail, game.Host.Device), settings.PrivacyPolicyLink, settings.TermsOfUseLink],
            game.Host.UrlOpener.Opened);
        Assert.Equal(clicks + 2, ShellGame.ClicksIn(game.Host));
        Assert.True(game.Main.settings.IsOpen);

        using var level = LevelGame.Start();
        level.HogMain.hogNavigation.SupportButtonClick();
        Assert.Equal([SupportMail.Link(settings.SupportEmail, level.Host.Device)], level.Host.UrlOpener.Opened);
        Assert.Null(level.HogMain.settings.body.FindDescendant("PrivacyButton"));
    }
}
