/*
 * Checks the arithmetic behind a level: picture sizes, object counts, time budget, score bounds,
 * coin reward and the choice of location and scene. Most cases are tables of inputs with results
 * worked out by hand. They reach the rules by setting the config before the level starts and
 * reading HogMain, Location and Config afterwards. Changing a formula therefore means working out
 * the tables again.
 */
using System.Numerics;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.Game.Tests.Level;

public class LevelRulesTests
{
    /// <summary>
    /// The longer side is scaled to 170 and the other by the same factor: 340 × 170 is halved to
    /// 170 × 85, and 100 × 200 shrinks by 0.85 to 85 × 170. A picture already at 170 keeps its
    /// size.
    /// </summary>
    [Theory]
    [InlineData(340f, 170f, 170f, 85f)]
    [InlineData(100f, 200f, 85f, 170f)]
    [InlineData(256f, 256f, 170f, 170f)]
    [InlineData(170f, 170f, 170f, 170f)]
    public void Panel_pictures_fit_their_longer_side_into_the_box(float w, float h, float expectedW, float expectedH) =>
        Assert.Equal(new Vector2(expectedW, expectedH), CurrentLocation.PanelPictureSize(new Vector2(w, h)));

    [Fact]
    public void Listed_pictures_are_sized_and_stand_on_their_slots()
    {
        using var game = LevelGame.Start(level: 2);

        Assert.All(game.Listed, mask =>
        {
            var picture = mask.itemFrame.RequireComponent<Engine.Ui.UiRect>();
            Assert.True(mask.itemFrame.ActiveInHierarchy);
            Assert.Equal(CurrentLocation.PanelPictureBox, MathF.Max(picture.size.X, picture.size.Y));
            var slot = game.HogMain.objectBg[mask.placementIndex];
            Assert.Equal(slot.transform.Position.X, mask.itemFrame.transform.Position.X, 0.01f);
            Assert.Equal(slot.transform.Position.Y, mask.itemFrame.transform.Position.Y, 0.01f);
        });
        // The five listed objects use slots 0 to 4 once each, so no two share a slot.
        Assert.Equal(Enumerable.Range(0, 5), game.Listed.Select(m => m.placementIndex).Order());
    }

    /// <summary>
    /// The step is the level divided by 5, rounded down, and picks an entry of the counts: level 9
    /// gives step 1 and 9 objects. Past the end of the list the last count is used, while the step
    /// itself keeps growing, as level 1000 shows with step 200 and 10 objects.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 8)]
    [InlineData(4, 0, 8)]
    [InlineData(5, 1, 9)]
    [InlineData(9, 1, 9)]
    [InlineData(10, 2, 10)]
    [InlineData(1000, 200, 10)]
    public void The_level_step_picks_the_object_count_and_the_time_budget(int level, int step, int count)
    {
        using var game = LevelGame.Start(level: level, prepare: c =>
        {
            c.hogObjectsCount = [8, 9, 10];
            c.hogObjectsCountLevelStep = 5;
            c.objectTime = 20;
        });

        Assert.Equal(step, game.HogMain.LevelItemIndex);
        Assert.Equal(count, game.HogMain.locationCountItems);
        Assert.Equal(count, game.Location.itemCountFind);
        // Five objects go into the slots at the start; only the rest wait to be drawn.
        Assert.Equal(count - 5, game.Location.itemCountGenerate);
        Assert.Equal(count * 20f, game.Location.timeLeft);
    }

    /// <summary>
    /// The maximum adds the points of an unbroken multiplier chain to the bonus for the whole time
    /// budget. In the last row that is 8 × 15 = 120 points plus 8 × 10 seconds × 2 = 160, so 280.
    /// The minimum counts each object at multiplier 1 with no time left: 8 × 15 = 120.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 10, 20, 5, 470f, 40f)] // multipliers 1, 2, 2, 2: 70 points and 400 for the full time
    [InlineData(10, 3, 10, 20, 5, 1270f, 100f)] // 1 + 2 + 3 × 8 = 27 multiples, as in the worked example
    [InlineData(8, 1, 15, 10, 2, 280f, 120f)]
    public void Score_bounds_count_the_capped_multiplier_chain_and_the_whole_time_budget(int count, int maxBonus, int objectScore,
        int objectTime, int secondScore, float max, float min)
    {
        using var game = LevelGame.Start(level: 2, prepare: c =>
        {
            c.hogObjectsCount = [count];
            c.maxBonus = maxBonus;
            c.hogObjectScore = objectScore;
            c.objectTime = objectTime;
            c.secondScore = secondScore;
        });

        Assert.Equal(max, game.HogMain.maxScore);
        Assert.Equal(min, game.HogMain.minScore);
    }

    /// <summary>
    /// Plays out the chain that the score bounds only calculate: 10 × (1 + 2 + 3 × 8) = 270,
    /// provided the finds stay within the bonus time.
    /// </summary>
    [Fact]
    public void Ten_quick_finds_with_a_cap_of_three_score_270()
    {
        using var game = LevelGame.Start(level: 2, prepare: c =>
        {
            c.hogObjectsCount = [10];
            c.maxBonus = 3;
            c.hogObjectScore = 10;
            c.resetBonusTime = 4.5f;
        });

        game.FindAll();

        Assert.Equal(270, game.HogMain.score);
    }

    /// <summary>
    /// The bonus is cut to a whole number after multiplying: 12.7 × 5 = 63.5 adds 63 to 270, giving
    /// 333 and a reward of 33. Cutting the seconds first would add only 60. In the third row 0.19 ×
    /// 5 = 0.95 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(270, 12.7f, 5, 10, 333, 33)]
    [InlineData(99, 0f, 5, 10, 99, 9)]
    [InlineData(100, 0.19f, 5, 10, 100, 10)]
    public void The_total_adds_the_truncated_time_bonus_and_the_reward_is_the_truncated_quotient(int points, float timeLeft,
        int secondScore, int divider, int total, int reward)
    {
        using var game = LevelGame.Start(level: 2, prepare: c =>
        {
            c.secondScore = secondScore;
            c.scoreCoinsDivider = divider;
        });
        var coins = game.Config.Coins;
        // Score and time left are set directly, so the sum is tested without playing any finds.
        game.HogMain.score = points;
        game.Location.timeLeft = timeLeft;

        game.HogMain.TotalScoreCalculation();

        Assert.Equal(total, game.HogMain.win.winScore);
        Assert.Equal(reward, game.HogMain.win.winReward);
        Assert.Equal(coins + reward, game.Config.Coins);
        Assert.Equal(coins + reward, game.Saved().Coins);
    }

    /// <summary>
    /// Each scene holds nine locations: 1 to 9, 10 to 18 and 19 to 27. Higher levels wrap round, so
    /// level 64 is 64 - 2 × 27 = 10, in scene 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(9, 9, 1)]
    [InlineData(10, 10, 2)]
    [InlineData(18, 18, 2)]
    [InlineData(19, 19, 3)]
    [InlineData(27, 27, 3)]
    [InlineData(28, 1, 1)]
    [InlineData(54, 27, 3)]
    [InlineData(64, 10, 2)]
    public void A_level_number_opens_its_location_in_its_scene(int level, int location, int scene)
    {
        using var game = LevelGame.Start(level: level);

        Assert.Equal(location, game.Config.currentLevel);
        Assert.Equal(HogScene.NameOf(scene), game.Host.Scene.Name);
        Assert.Equal(location, game.Location.levelNumber);
        Assert.True(game.Location.gameObject.ActiveSelf);
    }
}
