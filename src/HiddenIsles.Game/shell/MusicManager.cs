using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Shell;

/// <summary>The map's music, on the manager's own object; it plays only while the player has music on.</summary>
public sealed class MusicManager : Component
{
    /// <summary>The track starts a moment after the scene so the scene's first frames are not cut into it.</summary>
    public const float StartDelay = 0.1f;

    public Main main = null!;

    private AudioSource _source = null!;

    /// <summary>Scene start: takes the object's audio source and starts the track shortly after.</summary>
    public void MusicManagerInit()
    {
        _source = gameObject.RequireComponent<AudioSource>();
        Invoke(MusicOn, StartDelay);
    }

    /// <summary>Applies the music switch: the track from its beginning when on, silence when off.</summary>
    public void MusicOn()
    {
        if (main.baseConfig.Music)
        {
            _source.Play();
        }
        else
        {
            _source.Stop();
        }
    }
}
