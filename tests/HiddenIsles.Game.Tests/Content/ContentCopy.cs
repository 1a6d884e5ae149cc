using System.Text.Json.Nodes;

namespace HiddenIsles.Game.Tests.Content;

/// <summary>
/// A copy of the shipped content files in a folder of its own, for a test to break one of them: the
/// content folder and the art catalogue are copied, the pictures are linked to the shipped ones.
/// </summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        var shipped = ShippedContent.AssetsRoot;
        foreach (var file in Directory.GetFiles(Path.Combine(shipped, "content"), "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        var art = Path.Combine(shipped, "art");
        Directory.CreateDirectory(Path.Combine(Root, "art"));
        foreach (var folder in Directory.GetDirectories(art))
        {
            Directory.CreateSymbolicLink(Path.Combine(Root, "art", Path.GetFileName(folder)), folder);
        }
    }

    /// <summary>The copy's assets folder.</summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("hi-content-").FullName;

    public string Text(string file) => File.ReadAllText(Path.Combine(Root, file));

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Root, file), text);

    public void Delete(string file) => File.Delete(Path.Combine(Root, file));

    /// <summary>Changes the file as JSON and writes it back one field a line, so each field has a line of its own.</summary>
    public void Edit(string file, Action<JsonNode> change)
    {
        var json = JsonNode.Parse(Text(file))!;
        change(json);
        Write(file, json.ToJsonString(new() { WriteIndented = true }));
    }

    /// <summary>The text of 1-based line <paramref name="line"/> of the file.</summary>
    public string Line(string file, int line) => File.ReadLines(Path.Combine(Root, file)).ElementAt(line - 1);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
