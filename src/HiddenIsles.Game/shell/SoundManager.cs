using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The map scene's sound effects; each plays only while the player has sound on, and one still sounding
/// restarts rather than piling up.
/// </summary>
public sealed class SoundManager : Component
{
    public Main main = null!;
    public AudioSource buttonClick = null!;

    public void ButtonClick() => PlayEffect(buttonClick);

    private void PlayEffect(AudioSource source)
    {
        if (main.baseConfig.Sound)
        {
            source.Play();
        }
    }
}
