using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Shell;

/// <summary>The level scene's sound and music managers with one audio source per effect and the looping track.</summary>
public static class HogAudioView
{
    public const string MusicPath = "audio/music/level-theme.ogg";
    /// <summary>Effects at full loudness; the music sits at about half so the effects carry over it.</summary>
    public const float EffectVolume = 1f;
    public const float MusicVolume = 0.5f;

    public static void Build(Scene scene, HogMain hogMain)
    {
        var assets = scene.Application.Assets;
        var sounds = scene.CreateObject("HogSoundManager");
        var manager = sounds.AddComponent<HogSoundManager>();
        manager.hogMain = hogMain;
        manager.buttonClick = Effect(sounds, "ButtonClick", assets.Audio("audio/sfx/button-click.ogg"));
        manager.find = Effect(sounds, "Find", assets.Audio("audio/sfx/find.ogg"));
        manager.hint = Effect(sounds, "Hint", assets.Audio("audio/sfx/hint.ogg"));
        manager.missClick = Effect(sounds, "MissClick", assets.Audio("audio/sfx/miss-click.ogg"));
        manager.rewardChime = Effect(sounds, "RewardChime", assets.Audio("audio/sfx/reward-chime.ogg"));
        manager.win = Effect(sounds, "Win", assets.Audio("audio/sfx/win.ogg"));
        manager.coinsIncome = Effect(sounds, "CoinsIncome", assets.Audio("audio/sfx/coins-income.ogg"));
        manager.branches = Effect(sounds, "Branches", assets.Audio("audio/sfx/branches.ogg"));
        hogMain.hogSoundManager = manager;

        var music = scene.CreateObject("HogMusicManager");
        var track = music.AddComponent<AudioSource>();
        track.clip = assets.Audio(MusicPath);
        track.loop = true;
        track.volume = MusicVolume;
        var musicManager = music.AddComponent<HogMusicManager>();
        musicManager.hogMain = hogMain;
        hogMain.hogMusicManager = musicManager;
    }

    /// <summary>One effect's audio source, a child of the scene's sound manager; the map's manager is built with it too.</summary>
    internal static AudioSource Effect(GameObject parent, string name, AudioClip clip)
    {
        var source = parent.CreateChild(name).AddComponent<AudioSource>();
        source.clip = clip;
        source.volume = EffectVolume;
        return source;
    }
}
