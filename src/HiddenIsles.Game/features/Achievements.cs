using System.Globalization;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Timing;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Map;

namespace HiddenIsles.Game.Features;

/// <summary>
/// One achievement row: its counter against the threshold of its current grade, and a star to claim each
/// time the counter reaches it. Claims move the grade on but never spend the counter, so a counter past
/// several thresholds offers the next star at once. The last grade shows as complete and offers nothing.
/// </summary>
public sealed class Achievements : Component
{
    public Main main = null!;
    /// <summary>The achievement's index, its place in <see cref="Main.achievements"/>.</summary>
    public int index;
    /// <summary>The threshold of each grade.</summary>
    public int[] achievementsValue = [];
    public GameObject starIcon = null!;
    public GameObject getRewardButton = null!;
    public Image progressFill = null!;
    public Text achievementsProgressCountText = null!;
    public Text achievementsGradeText = null!;
    public Text achievementsClaimText = null!;
    public Text achievementsRewardText = null!;
    public Text achievementsRewardRecieveText = null!;
    /// <summary>True while the row's reward waits.</summary>
    public bool rewardAvailable;
    /// <summary>The burst of sparkles that flies off the star as it is claimed.</summary>
    public ParticleEffect claimEffect = null!;

    /// <summary>The row from its counter and grade.</summary>
    public void AchievementInit()
    {
        var config = main.baseConfig;
        var g = config.AchievementsGrade[index];
        var v = config.AchievementsCurrentValue[index];
        var last = config.totalGradeAchievements - 1;
        for (var i = 0; i < config.totalGradeAchievements; i++)
        {
            if (i == g)
            {
                var threshold = achievementsValue[g];
                ShowProgress(v, threshold, g);
                var waiting = v >= threshold;
                progressFill.fillAmount = waiting ? 1f : (float)v / threshold;
                starIcon.SetActive(true);
                getRewardButton.SetActive(waiting);
                achievementsClaimText.gameObject.SetActive(waiting);
                rewardAvailable = waiting;
                achievementsRewardText.gameObject.SetActive(!waiting);
                achievementsRewardRecieveText.gameObject.SetActive(false);
                if (waiting)
                {
                    // Its number is written by the next badge count.
                    main.achievementsIndicate.gameObject.SetActive(true);
                }
            }
            // A save from a longer ladder shows its row as complete rather than reading past the thresholds.
            if (g >= last)
            {
                achievementsGradeText.text = g.ToString(CultureInfo.InvariantCulture);
                achievementsProgressCountText.text = main.localizationMain.achivementsComplete;
                progressFill.fillAmount = 1f;
                starIcon.SetActive(false);
                getRewardButton.SetActive(false);
                achievementsClaimText.gameObject.SetActive(false);
                achievementsRewardText.gameObject.SetActive(false);
                rewardAvailable = false;
                achievementsRewardRecieveText.gameObject.SetActive(true);
            }
        }
    }

    /// <summary>The claim button: one star, the next grade, saved together. Without a reward waiting it gives nothing.</summary>
    public void AchievementsClaimRewardButtonClick()
    {
        if (!rewardAvailable)
        {
            return;
        }
        var config = main.baseConfig;
        main.soundManager.RewardChime();
        if (config.AchievementsGrade[index] < config.totalGradeAchievements - 1)
        {
            config.AchievementsGrade[index] += 1;
        }
        config.Stars += 1;
        config.Save();
        main.localizationMain.AchievementsDescriptionInit();
        claimEffect.Play();
        StartSequence(AchievementsrewardClaim());
        var g = config.AchievementsGrade[index];
        ShowProgress(config.AchievementsCurrentValue[index], achievementsValue[g], g);
        AchievementInit();
    }

    public IEnumerator<Wait> AchievementsrewardClaim()
    {
        main.topPanelStarCountAnim.Play();
        yield return Wait.Seconds(Collection.StarCounterDelay);
        main.localizationMain.TopPanelChangeCountStarsText();
        yield return Wait.NextFrame;
    }

    private void ShowProgress(int value, int threshold, int grade)
    {
        achievementsProgressCountText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", value, threshold);
        achievementsGradeText.text = grade.ToString(CultureInfo.InvariantCulture);
    }
}
