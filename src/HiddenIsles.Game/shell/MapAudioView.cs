/*
 * Creates the map scene's two audio objects and links them to Main in both directions, so
 * Navigation reaches the managers through Main and MusicManager reads the player's music switch
 * through it. Build only prepares the theme; MusicManager.MusicManagerInit has to run afterwards
 * to pick up the audio source and schedule the first play.
 */
using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Shell;

/// <summary>The map scene's sound manager with one audio source per effect, and the music manager with the looping map theme.</summary>
public static class MapAudioView
{
    public const string MusicPath = "audio/music/map-theme.ogg";

    public static void Build(Scene scene, Main main)
    {
        var assets = scene.Application.Assets;
        var sounds = scene.CreateObject("SoundManager");
        var manager = sounds.AddComponent<SoundManager>();
        manager.main = main;
        manager.buttonClick = HogAudioView.Effect(sounds, "ButtonClick", assets.Audio("audio/sfx/button-click.ogg"));
        manager.rewardChime = HogAudioView.Effect(sounds, "RewardChime", assets.Audio("audio/sfx/reward-chime.ogg"));
        manager.axe = HogAudioView.Effect(sounds, "Axe", assets.Audio("audio/sfx/axe.ogg"));
        manager.hammer = HogAudioView.Effect(sounds, "Hammer", assets.Audio("audio/sfx/hammer.ogg"));
        manager.pick = HogAudioView.Effect(sounds, "Pick", assets.Audio("audio/sfx/pick.ogg"));
        manager.wand = HogAudioView.Effect(sounds, "Wand", assets.Audio("audio/sfx/wand.ogg"));
        manager.buildingComplete = HogAudioView.Effect(sounds, "BuildingComplete", assets.Audio("audio/sfx/building-complete.ogg"));
        manager.buildingRewardClaim = HogAudioView.Effect(sounds, "BuildingRewardClaim", assets.Audio("audio/sfx/building-reward-claim.ogg"));
        manager.dailyRewardSound = HogAudioView.Effect(sounds, "DailyRewardSound", assets.Audio("audio/sfx/daily-reward.ogg"));
        manager.mapPuzzleUnlock = HogAudioView.Effect(sounds, "MapPuzzleUnlock", assets.Audio("audio/sfx/map-puzzle-unlock.ogg"));
        manager.chest = HogAudioView.Effect(sounds, "Chest", assets.Audio("audio/sfx/chest.ogg"));
        manager.crossFound = HogAudioView.Effect(sounds, "CrossFound", assets.Audio("audio/sfx/cross-found.ogg"));
        // Navigation's button handlers call main.soundManager without a null check, so this must
        // be set before any of them can run.
        main.soundManager = manager;

        var music = scene.CreateObject("MusicManager");
        // The source has to sit on the same object as MusicManager, because MusicManagerInit looks
        // it up with RequireComponent on its own object.
        var track = music.AddComponent<AudioSource>();
        track.clip = assets.Audio(MusicPath);
        // MusicOn calls Play once per start or switch, so looping is what carries the theme past
        // the end of the clip.
        track.loop = true;
        track.volume = HogAudioView.MusicVolume;
        var musicManager = music.AddComponent<MusicManager>();
        musicManager.main = main;
        main.musicManager = musicManager;
    }
}
