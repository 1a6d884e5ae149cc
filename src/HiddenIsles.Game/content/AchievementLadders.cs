/*
 * Validates the achievement rows in index order, stopping at the first bad value with an exception
 * that names its path, such as rows[2].icon.
 */
using System.Globalization;

namespace HiddenIsles.Game.Content;

/// <summary>assets/content/achievements.json: the achievement rows in index order, each with its ladder of grades.</summary>
public sealed record AchievementLadders : IContentRecord
{
    public const string File = "content/achievements.json";

    public required IReadOnlyList<AchievementLadder> Rows { get; init; }

    public void Check(ContentCheck check)
    {
        check.Entries("rows", Rows.Count, 1);
        for (var i = 0; i < Rows.Count; i++)
        {
            var row = Rows[i];
            var at = $"rows[{i}]";
            // Comes before the format check: string.Format throws ArgumentNullException on null,
            // which FormatsWithThreshold does not catch.
            check.Text($"{at}.description", row.Description);
            check.That(FormatsWithThreshold(row.Description), $"{at}.description",
                "must take the threshold as {0} and no other placeholder; write a literal brace as {{ or }}.");
            check.Picture($"{at}.icon", row.Icon);
            // 0 is allowed: such a grade's reward waits at once.
            check.EachAtLeast($"{at}.thresholds", row.Thresholds, 0);
        }
    }

    /// <summary>
    /// Tries the format with a single argument: "{1}" asks for a second one and a lone "{" is
    /// malformed, so both throw FormatException and give false.
    /// </summary>
    private static bool FormatsWithThreshold(string description)
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, description, 0);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
