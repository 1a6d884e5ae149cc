/*
 * Turns a broken rule in a content record into an exception, thrown at the first failure. The
 * named checks go through That, which throws what Error gets from the reader for this file.
 * Callers pass the field as a path such as rows[0].icon, and the list checks extend it with the
 * entry's index.
 */
namespace HiddenIsles.Game.Content;

/// <summary>The checks a record runs on its own values; each failure names the record's file, the field and its line.</summary>
public sealed class ContentCheck(ContentReader reader, string file)
{
    public string File { get; } = file;

    public ContentException Error(string field, string problem) => reader.Error(File, field, problem);

    public void That(bool holds, string field, string problem)
    {
        if (!holds)
        {
            throw Error(field, problem);
        }
    }

    public void AtLeast(string field, int value, int min) => That(value >= min, field, $"must be at least {min}, found {value}.");

    public void Within(string field, int value, int min, int max) =>
        That(value >= min && value <= max, field, $"must lie between {min} and {max}, found {value}.");

    /// <summary>
    /// The finite test is there for infinity, which is greater than 0; NaN already fails the
    /// comparison.
    /// </summary>
    public void Positive(string field, float value) =>
        That(value > 0 && float.IsFinite(value), field, $"must be greater than 0, found {value}.");

    public void Entries(string field, int count, int min) => That(count >= min, field, $"needs at least {min} entries, found {count}.");

    /// <summary>
    /// An empty list passes, so a minimum length needs Entries. With min 0, thresholds of 5 and -1
    /// fail at thresholds[1] with "must be at least 0, found -1."
    /// </summary>
    public void EachAtLeast(string field, IReadOnlyList<int> values, int min)
    {
        for (var i = 0; i < values.Count; i++)
        {
            AtLeast($"{field}[{i}]", values[i], min);
        }
    }

    public void EachWithin(string field, IReadOnlyList<int> values, int min, int max)
    {
        for (var i = 0; i < values.Count; i++)
        {
            Within($"{field}[{i}]", values[i], min, max);
        }
    }

    public void Text(string field, string value) => That(!string.IsNullOrWhiteSpace(value), field, "must be a non-empty text.");

    /// <summary>A picture path relative to the assets folder, which must exist.</summary>
    public void Picture(string field, string relative)
    {
        // A blank path is refused first, so it gets its own message and does not reach HasPicture.
        That(!string.IsNullOrWhiteSpace(relative), field, "is empty; give a picture path relative to the assets folder.");
        That(reader.HasPicture(relative), field, $"picture \"{relative}\" does not exist in the assets folder.");
    }
}
