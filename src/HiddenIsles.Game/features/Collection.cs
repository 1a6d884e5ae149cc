using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Features;

/// <summary>
/// One collection set in the collection window: five items under covers that come off as the items are
/// earned in levels, and the set's one-star reward once all five are in. The display itself is drawn by
/// <see cref="Main.CollectionUpdate"/> from the progress.
/// </summary>
public sealed class Collection : Component, IStart
{
    public const string RewardCaption = "REWARD";
    public const string RewardReceivedCaption = "REWARD\nRECEIVED";
    public const string ClaimCaption = "CLAIM";

    /// <summary>The star reaches the counter at the peak of its pulse.</summary>
    public const float StarCounterDelay = 0.18f;

    public Main main = null!;
    /// <summary>The set's number, its place in <see cref="Main.collection"/>.</summary>
    public int collectionIndex;
    /// <summary>Cover j hides item j until it is completed.</summary>
    public List<GameObject> lockCollectionItem = [];
    /// <summary>The reward icon (a star).</summary>
    public GameObject crystalIcon = null!;
    public GameObject getRewardButton = null!;
    public Text rewardText = null!;
    public Text rewardRecievedText = null!;
    public Text claimText = null!;
    /// <summary>The burst of sparkles that flies off the star as it is claimed.</summary>
    public ParticleEffect claimEffect = null!;

    public void Start()
    {
        rewardText.text = RewardCaption;
        rewardRecievedText.text = RewardReceivedCaption;
        claimText.text = ClaimCaption;
    }

    /// <summary>
    /// The "CLAIM" button: one star for the set, saved with the claimed mark. A second tap before the
    /// display is redrawn finds the reward taken and gives nothing.
    /// </summary>
    public void CollectionRewardClaim()
    {
        var config = main.baseConfig;
        if (config.CollectionRewardClaimed[collectionIndex] || !CollectionSet.IsComplete(config.CollectionUnlockItems[collectionIndex]))
        {
            return;
        }
        main.soundManager.RewardChime();
        config.Stars += 1;
        config.CollectionRewardClaimed[collectionIndex] = true;
        config.Save();
        main.topPanelStarCountAnim.Play();
        claimEffect.Play();
        StartSequence(RewardClaim());
    }

    public IEnumerator<Wait> RewardClaim()
    {
        yield return Wait.Seconds(StarCounterDelay);
        main.localizationMain.TopPanelChangeCountStarsText();
        main.CollectionUpdate();
        yield return Wait.NextFrame;
    }
}
