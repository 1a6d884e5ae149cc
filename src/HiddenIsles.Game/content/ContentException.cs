namespace HiddenIsles.Game.Content;

/// <summary>
/// A content file the game cannot start with. The message is one line that names the file, the field
/// and its line, so a host can print it as it is: "assets/content/tuning.json, field 'maxBonus', line 16:
/// must be at least 1, found 0."
/// </summary>
public sealed class ContentException(string file, string field, int? line, string problem, Exception? inner = null)
    : Exception(MessageOf(file, field, line, problem), inner)
{
    /// <summary>The file, relative to the assets folder ("content/tuning.json").</summary>
    public string File { get; } = file;

    /// <summary>The field as a JSON path without the leading "$." ("objects[3].width"); "$" is the file as a whole.</summary>
    public string Field { get; } = field;

    /// <summary>The 1-based line of the field, or null when the file could not be read at all.</summary>
    public int? Line { get; } = line;

    public string Problem { get; } = problem;

    private static string MessageOf(string file, string field, int? line, string problem)
    {
        var where = field == "$" ? $"assets/{file}" : $"assets/{file}, field '{field}'";
        if (line is { } at)
        {
            where += $", line {at}";
        }
        // One line, whatever the cause said: hosts print the message as a single line.
        return $"{where}: {problem.ReplaceLineEndings(" ")}";
    }
}
