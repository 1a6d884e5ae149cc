using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The daily reward wheel: a free spin once a period, more for stars. A spin draws a prize by the
/// weights, turns the wheel onto it, grants it and, for the free spin, starts the next period.
/// </summary>
public sealed class DailyReward : Component
{
    /// <summary>What the free button passes; any other text is a paid spin.</summary>
    public const string Free = "free";
    public const string Paid = "paid";
    public const float SpinSeconds = 1.5f;
    /// <summary>Between a coin or crystal grant's pulse and the counter's new amount.</summary>
    public const float CounterDelay = 0.18f;
    public const float SettleSeconds = 0.5f;
    /// <summary>Whole turns the wheel makes before it comes to rest on the prize.</summary>
    public const int Turns = 5;

    public Main main = null!;
    public PopupView page = null!;
    public List<DailyRewardItem> dailyRewardItem = [];
    /// <summary>Holds every prize, hidden, while it is not the one won.</summary>
    public GameObject dailyRewardPrizes = null!;
    /// <summary>The slot that shows the prize won.</summary>
    public GameObject prize = null!;
    /// <summary>Hidden while the wheel turns.</summary>
    public GameObject dailyRewardDummy = null!;
    /// <summary>The wheel's turn; its clip is made for each spin so it comes to rest on the drawn prize.</summary>
    public Animation motion = null!;
    public GameObject dailyRewardFreeButton = null!;
    public GameObject dailyRewardFreeButtonDisabled = null!;
    public GameObject dailyRewardPaidButton = null!;
    public GameObject dailyRewardBackButton = null!;

    private DailyRewardItem? _currentPrize;

    private BaseConfig Config => main.baseConfig;

    /// <summary>The prize of the last spin; null before the first.</summary>
    public DailyRewardItem? CurrentPrize => _currentPrize;

    public void GetDailyRewardFree(string typeReward)
    {
        SpinReset();
        SetTopBar(false);
        HideButtons();
        StartSequence(DailyRewardSpin(typeReward));
    }

    /// <summary>Stars pay for the spin up front; without enough of them nothing is spent and the player is told where stars come from.</summary>
    public void GetDailyRewardPaid(string typeReward)
    {
        if (Config.Stars < Config.dailyRewardStarCost)
        {
            main.navigation.StarsDescriptionOn();
            return;
        }
        SpinReset();
        SetTopBar(false);
        HideButtons();
        main.soundManager.ButtonClick();
        Config.Stars -= Config.dailyRewardStarCost;
        Config.Save();
        main.localizationMain.TopPanelChangeCountStarsText();
        StartSequence(DailyRewardSpin(typeReward));
    }

    public IEnumerator<Wait> DailyRewardSpin(string typeReward)
    {
        main.soundManager.ButtonClick();
        var won = PercentageDraw.WinnerOf(Config.dailyRewardItemChance, PercentageDraw.Draw(Platform.Random));
        // Weights short of 99 can leave a draw without a winner: the last prize stands.
        if (won >= 0)
        {
            _currentPrize = dailyRewardItem[won];
            _currentPrize.gameObject.SetParent(prize);
            _currentPrize.gameObject.SetActive(true);
            _currentPrize.gameObject.RequireComponent<Animation>().Play();
            motion.clip = SpinOnto(won);
        }
        dailyRewardDummy.SetActive(false);
        main.soundManager.DailyRewardSound();
        motion.Play();
        yield return Wait.Seconds(SpinSeconds);

        switch (_currentPrize?.nameItem)
        {
            case WheelPrizes.Coins:
                Config.Coins += _currentPrize.itemCount;
                main.AchievementWheelCoins(_currentPrize.itemCount);
                Config.Save();
                main.topPanelCoinsCountAnim.Play(CounterPulse.ClipName);
                yield return Wait.Seconds(CounterDelay);
                main.localizationMain.TopPanelChangeCountCoinsText();
                main.soundManager.RewardChime();
                break;
            case WheelPrizes.Crystals:
                Config.Crystals += _currentPrize.itemCount;
                Config.Save();
                main.topPanelCrystalsCountAnim.Play(CounterPulse.ClipName);
                yield return Wait.Seconds(CounterDelay);
                main.localizationMain.TopPanelChangeCountCrystalsText();
                main.soundManager.RewardChime();
                break;
            case WheelPrizes.Hint:
                Config.Hints += _currentPrize.itemCount;
                Config.Save();
                main.soundManager.RewardChime();
                break;
            case WheelPrizes.Key:
                Config.Keys += _currentPrize.itemCount;
                Config.Save();
                main.soundManager.RewardChime();
                break;
            default:
                main.soundManager.RewardChime();
                break;
        }
        yield return Wait.Seconds(SettleSeconds);

        dailyRewardDummy.SetActive(true);
        dailyRewardFreeButton.SetActive(false);
        dailyRewardFreeButtonDisabled.SetActive(true);
        dailyRewardPaidButton.SetActive(true);
        dailyRewardBackButton.SetActive(true);
        SetTopBar(true);
        if (typeReward == Free)
        {
            Config.StartDailyReward = Platform.Clock.Now;
            Config.Save();
            main.dailyRewardPeriod.DailyRewardInit();
        }
        yield return Wait.NextFrame;
    }

    /// <summary>Every prize back in the hidden holder.</summary>
    public void SpinReset()
    {
        foreach (var item in dailyRewardItem)
        {
            item.gameObject.SetActive(false);
            item.gameObject.SetParent(dailyRewardPrizes);
        }
    }

    /// <summary>
    /// The wheel's angle at rest on segment <paramref name="segment"/>: segments lie clockwise from the top,
    /// so the wheel turns clockwise (its angle falls) until that one is under the pointer.
    /// </summary>
    public static float RestingAngle(int segment) => segment * (360f / WheelPrizes.Segments) - Turns * 360f;

    // From where the wheel rests now (whole turns dropped) round onto the drawn segment, slowing to a stop.
    private AnimationClip SpinOnto(int segment)
    {
        var from = motion.transform.localRotation % 360f;
        return new AnimationClip("spin", SpinSeconds)
            .Rotation(new Keyframe(0f, from, Easing.CubicOut), new Keyframe(SpinSeconds, RestingAngle(segment)));
    }

    // The top bar takes no taps while the wheel turns.
    private void SetTopBar(bool responsive) => main.settingsButton.RequireComponent<Engine.Ui.Button>().interactable = responsive;

    private void HideButtons()
    {
        dailyRewardFreeButton.SetActive(false);
        dailyRewardPaidButton.SetActive(false);
        dailyRewardBackButton.SetActive(false);
    }
}
