using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Level;

/// <summary>
/// The end of a level: the last find stops the input surface and shows the caption; a second later the
/// reward is counted, credited and saved, and the win window opens; an
/// interstitial is attempted before all of it.
/// </summary>
public sealed class LevelEnd(HogMain hogMain)
{
    /// <summary>The caption is read before the window covers the level.</summary>
    public const float WinDelay = 1.0f;

    public void LevelComplete()
    {
        hogMain.levelDragCollider.enabled = false;
        hogMain.hogLocalization.LevelCompletetextInit();
        hogMain.levelCompleteAnim.gameObject.SetActive(true);
        hogMain.levelCompleteAnim.Play();
        // A delayed call of the hub, not a sequence: a return from a pause, which stops the hub's sequences, keeps it.
        hogMain.Invoke(hogMain.Win, WinDelay);
        hogMain.hintButton.SetActive(false);
        hogMain.bonusBg.SetActive(false);
    }

    public void Win()
    {
        hogMain.adsManagerHog.ShowInterstitialNext();
        hogMain.pageType = PageType.Win;
        hogMain.hogCamera.orthographicSize = hogMain.cameraSize;
        hogMain.hogCamera.transform.localPosition = hogMain.cameraCenter;
        hogMain.hogSoundManager.Win();
        TotalScoreCalculation();
        hogMain.winScreen.Open();
    }

    /// <summary>The time bonus is truncated; the coins are the score divided by the designers' divider, saved at once.</summary>
    public void TotalScoreCalculation()
    {
        var config = hogMain.baseConfig;
        var win = hogMain.win;
        var timeLeft = hogMain.currentLocation?.timeLeft ?? 0f;
        hogMain.score += (int)(timeLeft * config.secondScore);
        win.winScore = hogMain.score;
        win.winReward = win.winScore / config.scoreCoinsDivider;
        config.Coins += win.winReward;
        config.AchievementsCurrentValue[AchievementRow.CoinsGained] += win.winReward;
        config.Save();
    }
}
