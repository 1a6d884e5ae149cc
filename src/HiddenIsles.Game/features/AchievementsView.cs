/*
 * Builds the achievements page as a centred column of cards and wires each card's controls into an
 * Achievements component. Build creates the page, has Row make one card per ladder, then hands the
 * components and description texts to main and its localization. The position in the content list
 * becomes the row's index, which also selects its grade and counter in the saved progress. Nothing
 * here reads that progress: AchievementInit must run on a row before its number, bar and star mean
 * anything.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Map;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The achievements page: one card per achievement with its medallion and grade, its description, a bar
/// of the counter against the current threshold, and its star: "REWARD" while the bar fills, a gold
/// "CLAIM" once it is full, "MASTERED" when the last grade is reached.
/// </summary>
public static class AchievementsView
{
    public const string Title = "ACHIEVEMENTS";
    public const string ClaimCaption = "CLAIM";
    public const string RewardCaption = "REWARD";
    public const string MasteredCaption = "MASTERED";
    public static readonly Vector2 CardSize = new(1000f, 196f);
    /// <summary>
    /// Card height plus the gap: 212 - 196 leaves 16 units between neighbours.
    /// </summary>
    public const float CardStep = 212f;

    /// <summary>
    /// Centre of the star column, measured from the card's centre. The star sits at 254 and the
    /// claim button spans 302 to 482, inside the card's right edge at 500.
    /// </summary>
    private const float RightX = 362f;

    public static void Build(GameObject parent, Main main, Popups popups, AchievementLadders content)
    {
        var style = popups.Style;
        var page = popups.CreatePage(parent, "AchievementsWindow", Title, main.navigation.LobbyButtonClick);
        main.achievementsWindow = page.Root;

        var rows = new Achievements[content.Rows.Count];
        var descriptions = new Text[rows.Length];
        // Centres the column on the page body: five rows would put the first card at 212 * 4 * 0.5
        // = 424 and the last at -424.
        var top = CardStep * (rows.Length - 1) * 0.5f;
        for (var i = 0; i < rows.Length; i++)
        {
            (rows[i], descriptions[i]) = Row(page.body, style, main, i, content.Rows[i], new Vector2(0f, top - i * CardStep));
        }
        // AchievementsBoard picks rows from this array by AchievementRow number, so reordering the
        // content changes which card it redraws.
        main.achievements = rows;
        main.localizationMain.achievementsDescriptionText = descriptions;
    }

    private static (Achievements Row, Text Description) Row(GameObject body, UiStyle style, Main main, int index, AchievementLadder data, Vector2 at)
    {
        var card = Panels.Create(body, "Achievement" + index, PanelKind.Sand, CardSize, 36f).Place(UiAnchor.Center, at).Root;
        var row = card.AddComponent<Achievements>();
        row.main = main;
        row.index = index;
        // Indexed by grade, so it needs an entry for each grade up to the last; AchievementInit
        // reads one even for a mastered row.
        row.achievementsValue = [.. data.Thresholds];

        var iconX = -CardSize.X * 0.5f + 110f;
        UiNode.Picture(card, "Medallion", main.Assets.Texture(data.Icon), new Vector2(150f, 150f), UiAnchor.Center, new Vector2(iconX, 0f));
        var grade = UiNode.Create(card, "Grade", new Vector2(64f, 64f), UiAnchor.Center, new Vector2(iconX + 54f, -50f));
        UiNode.Layer(grade, "Rim", Palette.Gold.Edge, null, 32f, new Vector2(8f, 8f));
        UiNode.Face(grade, "Face", Palette.Gold, 32f);
        row.achievementsGradeText = UiNode.Label(grade, "GradeText", "", style.BoldFont, 40f, Palette.TextLight, 3f, Palette.Gold.Edge,
            new Vector2(64f, 64f), UiAnchor.Center, new Vector2(0f, 2f));

        // Left edge shared by description and bar, -290 here; each is placed by its centre, hence
        // the added half widths 370 and 235.
        var textLeft = -CardSize.X * 0.5f + 210f;
        var description = Labels.Body(card, style, "Description", "", new Vector2(740f, 52f), 38f, TextAlignment.Left);
        description.gameObject.Place(UiAnchor.Center, new Vector2(textLeft + 370f, 44f));

        var bar = ProgressBars.Create(card, style, "Progress", new Vector2(470f, 66f), 0f, Palette.Gold, "")
            .Place(UiAnchor.Center, new Vector2(textLeft + 235f, -42f));
        row.progressFill = bar.Fill;
        row.achievementsProgressCountText = bar.Label!;

        row.starIcon = UiNode.Picture(card, "Star", style.Icon("star"), new Vector2(84f, 84f), UiAnchor.Center, new Vector2(RightX - 108f, -40f)).gameObject;
        row.achievementsRewardText = Labels.Body(card, style, "RewardText", RewardCaption, new Vector2(170f, 44f), 34f);
        row.achievementsRewardText.gameObject.Place(UiAnchor.Center, new Vector2(RightX + 30f, -40f));
        // Lies on the same spot as the reward caption; AchievementInit shows one of the two at
        // most.
        var claim = Buttons.Create(card, style, "GetRewardButton", ClaimCaption, ButtonVariant.Reward, new Vector2(180f, 88f),
            row.AchievementsClaimRewardButtonClick).Place(UiAnchor.Center, new Vector2(RightX + 30f, -40f));
        row.getRewardButton = claim.Root;
        row.achievementsClaimText = claim.Label!;
        row.achievementsRewardRecieveText = Labels.Body(card, style, "RewardRecieveText", MasteredCaption, new Vector2(220f, 44f), 34f);
        row.achievementsRewardRecieveText.color = Palette.Leaf.Edge;
        row.achievementsRewardRecieveText.gameObject.Place(UiAnchor.Center, new Vector2(RightX, -40f));
        UiNode.Picture(row.achievementsRewardRecieveText.gameObject, "Check", style.Icon("check"), new Vector2(60f, 60f), UiAnchor.Left,
            new Vector2(-20f, 0f));
        // Attached to the card, not the star, because claiming into the last grade deactivates the
        // star just after the burst starts.
        row.claimEffect = ClaimSparkle.Create(card, new Vector2(RightX - 108f, -40f));
        return (row, description);
    }
}
