using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Shell;

/// <summary>The level scene's sound effects; each plays only while the player has sound on.</summary>
public sealed class HogSoundManager : Component
{
    public HogMain hogMain = null!;
    public AudioSource find = null!;
    public AudioSource win = null!;

    public void Find() => PlayEffect(find);

    public void Win() => PlayEffect(win);

    private void PlayEffect(AudioSource source)
    {
        if (hogMain.baseConfig.Sound)
        {
            source.Play();
        }
    }
}
