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
    public AudioSource hint = null!;
    public AudioSource branches = null!;
    public AudioSource buttonClick = null!;

    public void Find() => PlayEffect(find);

    public void Win() => PlayEffect(win);

    public void Hint() => PlayEffect(hint);

    public void Branches() => PlayEffect(branches);

    public void ButtonClick() => PlayEffect(buttonClick);

    private void PlayEffect(AudioSource source)
    {
        if (hogMain.baseConfig.Sound)
        {
            source.Play();
        }
    }
}
