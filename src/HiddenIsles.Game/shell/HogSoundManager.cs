using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The level scene's sound effects; each plays only while the player has sound on. Playing an effect
/// that is still sounding restarts it, so quick repeats never pile up.
/// </summary>
public sealed class HogSoundManager : Component, IClickEffect
{
    public HogMain hogMain = null!;
    public AudioSource buttonClick = null!;
    public AudioSource find = null!;
    public AudioSource hint = null!;
    public AudioSource missClick = null!;
    public AudioSource rewardChime = null!;
    public AudioSource win = null!;
    public AudioSource coinsIncome = null!;
    public AudioSource branches = null!;

    public void ButtonClick() => PlayEffect(buttonClick);

    public void Find() => PlayEffect(find);

    public void Hint() => PlayEffect(hint);

    /// <summary>No controller plays it; scene events may.</summary>
    public void MissClick() => PlayEffect(missClick);

    public void RewardChime() => PlayEffect(rewardChime);

    public void Win() => PlayEffect(win);

    public void CoinsIncome() => PlayEffect(coinsIncome);

    public void Branches() => PlayEffect(branches);

    private void PlayEffect(AudioSource source)
    {
        if (hogMain.baseConfig.Sound)
        {
            source.Play();
        }
    }
}
