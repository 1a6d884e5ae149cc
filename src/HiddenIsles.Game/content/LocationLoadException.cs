namespace HiddenIsles.Game.Content;

/// <summary>A location file that cannot be used, with the file and the field at fault.</summary>
public sealed class LocationLoadException(string file, string field, string problem, Exception? inner = null)
    : Exception($"{file}: {field}: {problem}", inner)
{
    /// <summary>The file, relative to the assets folder.</summary>
    public string File { get; } = file;

    /// <summary>The field, as a JSON path such as "objects[3].width" ("$" for the whole file).</summary>
    public string Field { get; } = field;
}
