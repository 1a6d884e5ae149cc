using System.Globalization;
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The win window's controller: reveals the score, the title, the reward and the coins one after
/// another, fills the collection bar with the level's score, then offers Home and Play. At the end of
/// the sequence, or when the player taps to skip it, the level number grows and the progress is saved;
/// both ways leave the same progress behind. At most one collection item is completed per win.
/// </summary>
public sealed class Win : Component
{
    /// <summary>A scene whose <see cref="HogMain.startStar"/> is above this shows no second fill after a completed item.</summary>
    public const int SecondFillStartStarLimit = 4;

    public HogMain hogMain = null!;
    /// <summary>The collection bar, filled from 0 to 1.</summary>
    public Image winCollectionProgressFill = null!;
    /// <summary>"points / threshold" over the bar.</summary>
    public Text winCollectionProgressText = null!;
    /// <summary>The counter as players see it: the points stop at the threshold (<see cref="ShowCounter"/>).</summary>
    public Text winCollectionShownText = null!;
    /// <summary>The lock over the collection picture; its clip plays when the item is completed.</summary>
    public GameObject winCollectionPatch = null!;
    public ImagesCollection imagesCollection = null!;
    /// <summary>The collection part of the window.</summary>
    public GameObject winCollection = null!;

    /// <summary>The level's total score; during the collection fill, the points still to show.</summary>
    public int winScore;
    /// <summary>Coins won: the score divided by the designers' divider.</summary>
    public int winReward;

    /// <summary>Given by <see cref="HogMain"/> at scene start.</summary>
    public Transform winCollectionPatchRect = null!;
    public Image winCollectionPatchImage = null!;

    private float _fillDuration = 0.01f;
    private float _startFillWidth;
    private float _finishFillWidth;
    private int _collectionScoreStep;
    private int _collectionScore;
    private int _collectionItem;
    private Sequence? _winSteps;

    /// <summary>The sequence is running (and can be skipped).</summary>
    public bool IsPlayingSteps => _winSteps is { IsDone: false };

    /// <summary>The opening clip has ended: counts the level's achievements and starts the sequence.</summary>
    public void WinWindowReady()
    {
        var config = hogMain.baseConfig;
        config.AchievementsCurrentValue[AchievementRow.ObjectsFound] += hogMain.locationCountItems;
        config.AchievementsCurrentValue[AchievementRow.LevelsCompleted] = config.Level;
        _winSteps = StartSequence(WinSteps());
    }

    public IEnumerator<Wait> WinSteps()
    {
        var config = hogMain.baseConfig;
        var thresholds = config.collectionScore;
        var itemsRemain = config.CollectionItem < thresholds.Length;
        var p = config.CurrentCollectionScore;

        // The collection as it stands, the window's ribbon and the first confetti.
        if (itemsRemain)
        {
            _collectionItem = config.CollectionItem;
            _collectionScore = p;
            _startFillWidth = (float)p / thresholds[_collectionItem];
            ShowFill(_startFillWidth);
            ShowCounter(p, thresholds[_collectionItem]);
            ShowPicture(_collectionItem);
            hogMain.collectionUpdateCaption.SetActive(false);
            winCollectionPatchRect.localScale = new Vector3(1f, 1f, 0f);
            winCollectionPatchImage.color = winCollectionPatchImage.color.WithAlpha(1f);
            winCollectionPatch.SetActive(true);
        }
        else
        {
            HideCollection();
        }
        hogMain.winCollider.SetActive(true);
        hogMain.winText.SetActive(true);
        hogMain.confetti1.Play();
        // The window lands before anything is written on it.
        yield return Wait.Seconds(0.5f);

        // Score, title and reward come one at a time, each given a moment to be read.
        hogMain.scoreCaption.SetActive(true);
        hogMain.confetti2.Play();
        // The caption before the number it announces.
        yield return Wait.Seconds(0.5f);

        hogMain.scoreNumber.SetActive(true);
        hogMain.scoreAnim.Play();
        hogMain.confetti3.Play();
        // The number's pop plays out before the title grades it.
        yield return Wait.Seconds(0.5f);

        hogMain.winTitle.SetActive(true);
        hogMain.winTitleAnim.Play();
        // The title's pop plays out before the reward part begins.
        yield return Wait.Seconds(0.5f);

        hogMain.rewardCaption.SetActive(true);
        // A short beat only: the reward caption and its coin read as one line.
        yield return Wait.Seconds(0.2f);

        hogMain.rewardCoinIcon.SetActive(true);
        hogMain.rewardCoinIconAnim.Play();
        // The coin lands before the amount beside it.
        yield return Wait.Seconds(0.5f);

        hogMain.rewardNumber.SetActive(true);
        hogMain.rewardAnim.Play();
        // The amount's pop plays out, then the finished result holds for a moment before the coins move.
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(0.5f);

        // The coins arrive in the top panel; they were credited when the level was won.
        hogMain.topPanelWin.SetActive(true);
        hogMain.topPanelWinAnim.Play();
        hogMain.topPanelCoinsCountAnim.Play();
        // The counter's pulse reaches its peak, where the number changes.
        yield return Wait.Seconds(0.18f);

        hogMain.hogLocalization.TopPanelChangeCountCoinsText();
        hogMain.hogSoundManager.RewardChime();
        if (itemsRemain)
        {
            // The chime rings out before the collection bar starts to move.
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(CollectionFill(p, thresholds));
        }

        // The way out, then the progress is written.
        var indicate = HomeIndicatorShown();
        hogMain.homeButtonIndicate.SetActive(indicate);
        hogMain.homeButton.SetActive(true);
        hogMain.homeButtonAnim.Play();
        hogMain.playButton.SetActive(true);
        hogMain.playButtonAnim.Play();
        // The buttons pop in before the home badge pulses and the pointer comes to rest on them.
        yield return Wait.Seconds(0.3f);

        if (indicate)
        {
            hogMain.homeButtonIndicateAnim.Play();
        }
        hogMain.winCollider.SetActive(false);
        hogMain.winScreen.TutorialPointer();
        FinalUpdate();
    }

    /// <summary>A tap during the sequence: everything jumps to its final look and the same progress is written.</summary>
    public void SkipWinAnimation()
    {
        _winSteps?.Stop();
        hogMain.winCollider.SetActive(false);
        hogMain.confetti1.Stop();
        hogMain.confetti2.Stop();
        hogMain.confetti3.Stop();

        hogMain.scoreCaption.SetActive(true);
        Settle(hogMain.scoreNumber, hogMain.scoreAnim, hogMain.scoreDefaultScale);
        Settle(hogMain.winTitle, hogMain.winTitleAnim, hogMain.winTitleDefaultScale);
        hogMain.rewardCaption.SetActive(true);
        hogMain.rewardCoinIcon.SetActive(true);
        hogMain.rewardCoinIconAnim.Stop();
        hogMain.rewardCoinIcon.transform.localPosition = hogMain.rewardCoinIconDefaultPosition;
        hogMain.rewardCoinIconImage.color = hogMain.rewardCoinIconDefaultColor;
        Settle(hogMain.rewardNumber, hogMain.rewardAnim, hogMain.rewardDefaultScale);
        hogMain.topPanelWin.SetActive(true);
        hogMain.topPanelWinAnim.Stop();
        hogMain.topPanelWin.transform.localPosition = hogMain.topPanelWinDefaultPosition;
        hogMain.topPanelCoinsCountAnim.Stop();
        hogMain.topPanelCoinsCountAnim.transform.localScale = hogMain.topPanelCoinsCountDefaultScale;
        hogMain.hogLocalization.TopPanelChangeCountCoinsText();

        hogMain.homeButton.SetActive(true);
        hogMain.playButton.SetActive(true);
        var indicate = HomeIndicatorShown();
        hogMain.homeButtonIndicate.SetActive(indicate);
        if (indicate)
        {
            hogMain.homeButtonIndicateAnim.Play();
        }
        hogMain.winScreen.TutorialPointer();
        SettleCollection();
    }

    public void HomeButtonClick()
    {
        hogMain.hogSoundManager.ButtonClick();
        hogMain.baseConfig.hogExit = HogExit.Home;
        hogMain.hogNavigation.MainSceneReturn();
    }

    public void CollectionButtonClick()
    {
        hogMain.hogSoundManager.ButtonClick();
        hogMain.baseConfig.hogExit = HogExit.Collection;
        hogMain.hogNavigation.MainSceneReturn();
    }

    public void PlayButtonClick()
    {
        hogMain.hogSoundManager.ButtonClick();
        hogMain.hogNavigation.LoadHog();
    }

    /// <summary>
    /// The home button's badge: a running building whose time is up, a building the coins now pay for,
    /// or any other state of the map that waits for the player.
    /// </summary>
    public static bool HomeIndicatorShown(string? buildingType, int buildingSeconds, int coins, int buildingCoins) => buildingType switch
    {
        BuildingState.Process => buildingSeconds < 1,
        BuildingState.Broken => coins >= buildingCoins,
        _ => true,
    };

    private bool HomeIndicatorShown()
    {
        var config = hogMain.baseConfig;
        return HomeIndicatorShown(config.BuildingType, config.buildingSeconds, config.Coins, config.buildingCoins);
    }

    /// <summary>
    /// The bar moves by the level's score, completing the item when the score reaches its threshold; the
    /// points left over then start the next item's bar.
    /// </summary>
    private IEnumerator<Wait> CollectionFill(int p, int[] thresholds)
    {
        var t = thresholds[_collectionItem];
        if (t > _collectionScore + winScore)
        {
            _finishFillWidth = (float)(_collectionScore + winScore) / t;
            _collectionScoreStep = (int)(winScore / ((_finishFillWidth - _startFillWidth) / _fillDuration));
            yield return Wait.For(Fill(t, () => p + winScore));
            yield break;
        }

        winScore = t - _collectionScore;
        _finishFillWidth = 1f;
        _collectionScoreStep = (int)(winScore / ((1f - _startFillWidth) / _fillDuration));
        yield return Wait.For(Fill(t, () => p + winScore));

        winScore = hogMain.score - winScore;
        hogMain.hogSoundManager.CoinsIncome();
        hogMain.winCollectionPatchAnim.Play();
        hogMain.collectionUpdateCaption.SetActive(true);
        _collectionItem += 1;
        // The last item has no next threshold: the full bar of the completed item stays.
        if (hogMain.startStar > SecondFillStartStarLimit || _collectionItem >= thresholds.Length)
        {
            yield break;
        }

        var next = thresholds[_collectionItem];
        _collectionScore = 0;
        _startFillWidth = 0f;
        // Points beyond the next threshold cannot show on a full bar; filling on for them kept the
        // window waiting a frame per hundredth of a threshold (hours, for a score far past it).
        _finishFillWidth = MathF.Min(1f, (float)winScore / next);
        _collectionScoreStep = (int)(winScore / (_finishFillWidth / _fillDuration));
        yield return Wait.For(Fill(next, () => winScore));
    }

    /// <summary>The bar grows one step a frame to its target; the counter ends on the exact value.</summary>
    private IEnumerator<Wait> Fill(int threshold, Func<int> exactAtEnd)
    {
        while (_startFillWidth < _finishFillWidth)
        {
            _startFillWidth += _fillDuration;
            ShowFill(_startFillWidth);
            _collectionScore += _collectionScoreStep;
            ShowCounter(_collectionScore, threshold);
            if (_startFillWidth >= _finishFillWidth)
            {
                ShowCounter(exactAtEnd(), threshold);
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The end of the sequence: the collection progress, the level number and the save.</summary>
    private void FinalUpdate()
    {
        var config = hogMain.baseConfig;
        var s = hogMain.score;
        if (config.CollectionItem < config.collectionScore.Length)
        {
            var item = config.CollectionItem;
            var p = config.CurrentCollectionScore;
            var t = config.collectionScore[item];
            if (t > p + s)
            {
                config.CurrentCollectionScore = p + s;
            }
            else
            {
                CompleteItem(config, item);
                config.CurrentCollectionScore = s - (t - p);
            }
        }
        config.Level += 1;
        config.Save();
    }

    /// <summary>The skip's collection update: the same progress as <see cref="FinalUpdate"/>, shown at once.</summary>
    private void SettleCollection()
    {
        var config = hogMain.baseConfig;
        var thresholds = config.collectionScore;
        var s = hogMain.score;
        if (config.CollectionItem < thresholds.Length)
        {
            var item = config.CollectionItem;
            var p = config.CurrentCollectionScore;
            var t = thresholds[item];
            if (t > p + s)
            {
                config.CurrentCollectionScore = p + s;
                ShowFill((float)config.CurrentCollectionScore / t);
                ShowCounter(config.CurrentCollectionScore, t);
            }
            else
            {
                winScore = s - (t - p);
                winCollectionPatch.SetActive(false);
                CompleteItem(config, item);
                config.CurrentCollectionScore = winScore;
                if (config.CollectionItem < thresholds.Length)
                {
                    ShowFill((float)winScore / thresholds[config.CollectionItem]);
                    ShowCounter(winScore, thresholds[config.CollectionItem]);
                }
                else
                {
                    ShowFill(1f);
                    ShowCounter(t, t);
                }
                hogMain.collectionUpdateCaption.SetActive(true);
            }
        }
        else
        {
            HideCollection();
        }
        config.Level += 1;
        config.Save();
    }

    private static void CompleteItem(BaseConfig config, int item)
    {
        config.AchievementsCurrentValue[AchievementRow.CollectablesUnlocked] += 1;
        config.CollectionUnlockItems[CollectionSet.Of(item)] += 1;
        config.CollectionItem = item + 1;
    }

    private static void Settle(GameObject shown, Animation animation, Vector3 defaultScale)
    {
        shown.SetActive(true);
        animation.Stop();
        shown.transform.localScale = defaultScale;
        shown.RequireComponent<Text>().color = Color.White;
    }

    private void HideCollection()
    {
        imagesCollection.gameObject.SetActive(false);
        winCollection.SetActive(false);
    }

    private void ShowPicture(int item)
    {
        var pictures = imagesCollection.imagesCollection;
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i].SetActive(i == item);
        }
    }

    private void ShowFill(float fill) => winCollectionProgressFill.fillAmount = Math.Clamp(fill, 0f, 1f);

    private void ShowCounter(int points, int threshold)
    {
        winCollectionProgressText.text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", points, threshold);
        winCollectionShownText.text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", Math.Min(points, threshold), threshold);
    }
}
