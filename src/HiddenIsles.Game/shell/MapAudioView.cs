using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Shell;

/// <summary>The map scene's sound manager with its click effect, and the music manager with the looping map theme.</summary>
public static class MapAudioView
{
    public const string MusicPath = "audio/music/map-theme.wav";

    public static void Build(Scene scene, Main main)
    {
        var assets = scene.Application.Assets;
        var sounds = scene.CreateObject("SoundManager");
        var manager = sounds.AddComponent<SoundManager>();
        manager.main = main;
        var click = sounds.CreateChild("ButtonClick").AddComponent<AudioSource>();
        click.clip = assets.Audio("audio/sfx/button-click.wav");
        click.volume = HogAudioView.EffectVolume;
        manager.buttonClick = click;
        main.soundManager = manager;

        var music = scene.CreateObject("MusicManager");
        var track = music.AddComponent<AudioSource>();
        track.clip = assets.Audio(MusicPath);
        track.loop = true;
        track.volume = HogAudioView.MusicVolume;
        var musicManager = music.AddComponent<MusicManager>();
        musicManager.main = main;
        main.musicManager = musicManager;
    }
}
