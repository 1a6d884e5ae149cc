/*
 * Plays level scenes headless and reads the host's audio log to check which effects and music
 * sound, when they start and what stops them. Played records each start with its clip, volume,
 * loop flag and voice, and entries stay after the sound ends. The tests therefore count starts in
 * the log but ask IsPlaying about the voice to learn what still sounds.
 */
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.Tests.Level;
using HiddenIsles.Game.Tests.Win;

namespace HiddenIsles.Game.Tests.Shell;

public class SoundAndMusicTests
{
    private const string Music = "level-theme.ogg";

    [Fact]
    public void A_level_played_through_sounds_its_effects_and_the_music_at_half_loudness()
    {
        using var game = LevelGame.Start(level: 2, prepare: config => config.collectionScore = [50, 5000]);
        game.FindAll().UntilSteps().ToEnd();
        game.Host.Tap(game.HogMain.playButton);

        // Distinct keeps the first occurrence of each name, so repeated finds collapse and the
        // list gives the order in which the effects were first heard.
        Assert.Equal(["find.ogg", "win.ogg", "reward-chime.ogg", "coins-income.ogg", "button-click.ogg"],
            game.Host.Audio.PlayedNames.Where(n => n != Music).Distinct());
        // Entries of Played carry a clip path, not a bare name, hence the match on its ending.
        var music = Assert.Single(game.Host.Audio.Played, p => p.Clip.FilePath.EndsWith(Music, StringComparison.Ordinal));
        Assert.True(music.Loop);
        Assert.Equal(HogAudioView.MusicVolume, music.Volume);
    }

    [Fact]
    public void With_sound_off_no_effect_plays()
    {
        using var game = LevelGame.Start(level: 2, prepare: config =>
        {
            config.Sound = false;
            config.collectionScore = [50, 5000];
        });
        game.FindAll().UntilSteps().ToEnd();
        game.Host.Tap(game.HogMain.playButton);

        // The level is played to the same point as with sound on, and the music is the one name
        // allowed in the log.
        Assert.All(game.Host.Audio.PlayedNames, name => Assert.Equal(Music, name));
    }

    [Fact]
    public void The_music_starts_a_tenth_of_a_second_after_the_scene_and_from_its_beginning_when_switched_on()
    {
        using var game = LevelGame.Start();
        // The scene has run one frame of its start; the track waits for its delay.
        Assert.DoesNotContain(Music, game.Host.Audio.PlayedNames);
        game.Host.AdvanceSeconds(HogMusicManager.StartDelay);
        Assert.Single(game.Host.Audio.PlayedNames, n => n == Music);

        game.HogMain.hogMusicManager.MusicOn();
        // The log now holds two starts of the track, but one looping voice sounds: the restart
        // replaced the first.
        Assert.Equal(2, game.Host.Audio.PlayedNames.Count(n => n == Music));
        Assert.Equal(1, game.Host.Audio.Played.Count(p => p.Loop && game.Host.Audio.IsPlaying(p.Voice)));
    }

    [Fact]
    public void With_music_off_the_level_stays_silent_and_switching_it_off_stops_the_track()
    {
        using var game = LevelGame.Start(prepare: config => config.Music = false);
        // Taken before time runs, so that the scheduled music call shows up as one fewer pending
        // call.
        var calls = game.Host.Scene.PendingDelayedCallCount;
        game.Host.AdvanceSeconds(1f);
        Assert.DoesNotContain(Music, game.Host.Audio.PlayedNames);
        // The scheduled switch ran (and found nothing to stop).
        Assert.Equal(calls - 1, game.Host.Scene.PendingDelayedCallCount);

        game.Config.Music = true;
        // MusicOn applies whatever the config says at that moment: here it starts the track, and
        // two lines further down the same call stops it.
        game.HogMain.hogMusicManager.MusicOn();
        game.Config.Music = false;
        game.HogMain.hogMusicManager.MusicOn();
        Assert.Equal(0, game.Host.Audio.Played.Count(p => game.Host.Audio.IsPlaying(p.Voice) && p.Loop));
    }

    [Fact]
    public void A_button_tapped_twice_restarts_its_click_instead_of_layering_two()
    {
        using var game = LevelGame.Start();
        game.HogMain.hogSoundManager.ButtonClick();
        game.HogMain.hogSoundManager.ButtonClick();

        // The list is in order of play, so index 0 is the click that the second one cut off.
        var clicks = game.Host.Audio.Played.Where(p => p.Clip.FilePath.EndsWith("button-click.ogg", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, clicks.Count);
        Assert.False(game.Host.Audio.IsPlaying(clicks[0].Voice));
        Assert.True(game.Host.Audio.IsPlaying(clicks[1].Voice));
    }
}
