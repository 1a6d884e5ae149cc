using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Shell;
using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The wheel's free spin on the wall clock: ready once a period has passed since the last free spin
/// ended, with a countdown to it until then, and the lobby badge that counts what can be spun.
/// </summary>
public sealed class DailyRewardPeriod : Component
{
    public const float HoursRefresh = 60f;
    public const float SecondsRefresh = 1f;

    public Main main = null!;
    public DailyReward dailyReward = null!;
    public Animation dailyRewardIndicate = null!;

    // The running countdown; each period check replaces it.
    private Sequence? _dailyRewardTimerSequence;

    private BaseConfig Config => main.baseConfig;

    /// <summary>
    /// Whole seconds from the end of the last free spin to now. Held within 32 bits, so a clock far off
    /// either way reads as a very long wait or a long-passed period, never a wrapped number.
    /// </summary>
    public static int Elapsed(DateTime start, DateTime now) =>
        (int)Math.Clamp(Math.Truncate((now - start).TotalSeconds), int.MinValue, int.MaxValue);

    /// <summary>
    /// Seconds to the free spin as the countdown shows them. A clock set back behind the last spin makes
    /// the true wait longer than a period; the countdown never shows more than one.
    /// </summary>
    public static int Remaining(int period, int elapsed) => (int)Math.Clamp((long)period - elapsed, 0, period);

    public bool FreeSpinReady => Elapsed(Config.StartDailyReward, Platform.Clock.Now) >= Config.dailyRewardTime;

    /// <summary>The free button when the period is over, else the disabled one with the countdown running.</summary>
    public void DailyRewardInit()
    {
        if (!FreeSpinReady)
        {
            _dailyRewardTimerSequence?.Stop();
            dailyReward.dailyRewardFreeButtonDisabled.SetActive(true);
            dailyReward.dailyRewardFreeButton.SetActive(false);
            _dailyRewardTimerSequence = StartSequence(DailyRewardTimer());
            return;
        }
        DailyRewardReady();
    }

    /// <summary>Hours and minutes once a minute while an hour or more is left, then minutes and seconds every second.</summary>
    public IEnumerator<Wait> DailyRewardTimer()
    {
        while (!FreeSpinReady && RemainingNow >= DurationText.SecondsPerHour)
        {
            WriteCountdown();
            yield return Wait.Seconds(HoursRefresh);
        }
        while (!FreeSpinReady && RemainingNow < DurationText.SecondsPerHour)
        {
            WriteCountdown();
            yield return Wait.Seconds(SecondsRefresh);
        }
        DailyRewardReady();
    }

    /// <summary>The free spin is offered; paid spins are not while it is.</summary>
    public void DailyRewardReady()
    {
        dailyReward.dailyRewardFreeButton.SetActive(true);
        dailyReward.dailyRewardFreeButtonDisabled.SetActive(false);
        dailyReward.dailyRewardPaidButton.SetActive(false);
    }

    /// <summary>The badge: one for a ready free spin plus the stars held (not the spins they buy).</summary>
    public void DailyRewardIndicateCountCheck()
    {
        Config.dailyRewardIndicateCount = (FreeSpinReady ? 1 : 0) + Config.Stars;
        main.localizationMain.dailyRewardIndicateText.text = LocalizationMain.Count(Config.dailyRewardIndicateCount);
        if (Config.dailyRewardIndicateCount != 0)
        {
            dailyRewardIndicate.gameObject.SetActive(true);
            dailyRewardIndicate.Play();
        }
        else
        {
            dailyRewardIndicate.gameObject.SetActive(false);
        }
    }

    private int RemainingNow => Remaining(Config.dailyRewardTime, Elapsed(Config.StartDailyReward, Platform.Clock.Now));

    private void WriteCountdown() => main.localizationMain.dailyRewardTimerText.text = main.localizationMain.DurationOf(RemainingNow);
}
