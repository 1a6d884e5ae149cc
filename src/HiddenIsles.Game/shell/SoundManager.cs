using HiddenIsles.Engine.Audio;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The map scene's sound effects; each plays only while the player has sound on, and one still sounding
/// restarts rather than piling up.
/// </summary>
public sealed class SoundManager : Component, IClickEffect
{
    public Main main = null!;
    public AudioSource buttonClick = null!;
    public AudioSource rewardChime = null!;
    public AudioSource axe = null!;
    public AudioSource hammer = null!;
    public AudioSource pick = null!;
    public AudioSource wand = null!;
    public AudioSource buildingComplete = null!;
    public AudioSource buildingRewardClaim = null!;
    public AudioSource dailyRewardSound = null!;
    public AudioSource mapPuzzleUnlock = null!;
    public AudioSource chest = null!;
    public AudioSource crossFound = null!;

    public void ButtonClick() => PlayEffect(buttonClick);

    public void RewardChime() => PlayEffect(rewardChime);

    public void Axe() => PlayEffect(axe);

    public void Hammer() => PlayEffect(hammer);

    public void Pick() => PlayEffect(pick);

    public void Wand() => PlayEffect(wand);

    public void BuildingComplete() => PlayEffect(buildingComplete);

    public void BuildingRewardClaim() => PlayEffect(buildingRewardClaim);

    /// <summary>The tool of a building kind at work; a kind the game does not know gets the hammer.</summary>
    public void ToolSound(BuildingType type)
    {
        switch (type)
        {
            case BuildingType.Wood:
                Axe();
                break;
            case BuildingType.Stone:
                Pick();
                break;
            case BuildingType.Magic:
                Wand();
                break;
            default:
                Hammer();
                break;
        }
    }

    public void DailyRewardSound() => PlayEffect(dailyRewardSound);

    public void MapPuzzleUnlock() => PlayEffect(mapPuzzleUnlock);

    public void Chest() => PlayEffect(chest);

    public void CrossFound() => PlayEffect(crossFound);

    private void PlayEffect(AudioSource source)
    {
        if (main.baseConfig.Sound)
        {
            source.Play();
        }
    }
}
