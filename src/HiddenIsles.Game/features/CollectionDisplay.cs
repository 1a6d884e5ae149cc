using System.Globalization;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The collection window drawn from the progress: each set in progress, waiting for its reward or
/// claimed; the lobby badge counting the waiting rewards; and the page the window opens on.
/// </summary>
public sealed class CollectionDisplay(Main main)
{
    public const int SetsPerPage = 5;

    // Sets whose reward waits, as counted by the last Update.
    private int _collectionCount;

    /// <summary>Every set's look from its completed items and claimed mark; then the badge.</summary>
    public void Update()
    {
        _collectionCount = 0;
        var config = main.baseConfig;
        foreach (var set in main.collection)
        {
            var i = set.collectionIndex;
            var unlocked = config.CollectionUnlockItems[i];
            // Covers only ever come off: an item once earned stays earned.
            for (var j = 0; j < set.lockCollectionItem.Count; j++)
            {
                if (j < unlocked)
                {
                    set.lockCollectionItem[j].SetActive(false);
                }
            }
            set.crystalIcon.SetActive(true);
            set.rewardText.gameObject.SetActive(true);
            set.getRewardButton.SetActive(false);
            set.rewardRecievedText.gameObject.SetActive(false);
            if (!CollectionSet.IsComplete(unlocked))
            {
                continue;
            }
            set.rewardText.gameObject.SetActive(false);
            if (config.CollectionRewardClaimed[i])
            {
                set.crystalIcon.SetActive(false);
                set.rewardRecievedText.gameObject.SetActive(true);
            }
            else
            {
                set.getRewardButton.SetActive(true);
                _collectionCount++;
            }
        }
        IndicateCountCheck();
    }

    /// <summary>The lobby badge shows the number of waiting rewards, and goes when there are none.</summary>
    public void IndicateCountCheck()
    {
        var badge = main.collectionIndicate;
        if (_collectionCount <= 0)
        {
            badge.gameObject.SetActive(false);
            return;
        }
        badge.gameObject.SetActive(true);
        main.localizationMain.collectionIndicateText.text = _collectionCount.ToString(CultureInfo.InvariantCulture);
        badge.Play();
    }

    /// <summary>The window opens on the page of the first set whose reward waits, else on the first page.</summary>
    public void PageIndexInit()
    {
        var config = main.baseConfig;
        var scroll = main.windowScrollCollection!;
        scroll.LevelPreviewPageCurrentIndex = FirstWaitingPage(config.CollectionUnlockItems, config.CollectionRewardClaimed, main.collection.Length);
        scroll.CollectionScrollInit();
    }

    /// <summary>The page of the first of <paramref name="sets"/> sets that is complete and not claimed; 0 when none is.</summary>
    public static int FirstWaitingPage(IReadOnlyList<int> unlockItems, IReadOnlyList<bool> claimed, int sets)
    {
        for (var i = 0; i < sets; i++)
        {
            if (CollectionSet.IsComplete(unlockItems[i]) && !claimed[i])
            {
                return i / SetsPerPage;
            }
        }
        return 0;
    }
}
