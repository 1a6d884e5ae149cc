using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace HiddenIsles.Game.Content;

/// <summary>
/// Reads content files under one assets folder into typed records, strictly: a field the record does not
/// know, a required field left out, a null, a field written twice or a value of the wrong type stops the
/// read. Every failure is a <see cref="ContentException"/> naming the file, the field and its line.
/// </summary>
public sealed partial class ContentReader(string assetsRoot)
{
    // Designers edit these files by hand: comments and a trailing comma are allowed, nothing looser.
    internal static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly JsonSerializerOptions _options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly Dictionary<string, string> _kinds = new(StringComparer.Ordinal)
    {
        ["System.Int32"] = "a whole number",
        ["System.Single"] = "a number",
        ["System.Double"] = "a number",
        ["System.String"] = "a text",
        ["System.Boolean"] = "true or false",
    };

    // Built only when a message needs a line: mapping every field of every location costs more than reading them.
    private readonly Dictionary<string, Lazy<JsonOutline>> _outlines = new(StringComparer.Ordinal);

    // The locations place the same few hundred pictures thousands of times; each is looked up on disk once.
    private readonly HashSet<string> _picturesFound = new(StringComparer.Ordinal);

    /// <summary>Reads <paramref name="file"/> (relative to the assets folder) and lets the record check its values.</summary>
    /// <exception cref="ContentException">The file is missing, unreadable, malformed or holds a value the game cannot run with.</exception>
    public T Read<T>(string file) where T : class, IContentRecord
    {
        var bytes = Bytes(file);
        var outline = new Lazy<JsonOutline>(() => JsonOutline.Read(file, bytes));
        _outlines[file] = outline;
        if (!JsonOutline.IsPlain(bytes))
        {
            // Reading the outline names the null or the broken spot, with its line.
            _ = outline.Value;
        }
        T? record;
        try
        {
            record = JsonSerializer.Deserialize<T>(bytes, _options);
        }
        catch (JsonException e)
        {
            throw Translate(file, outline.Value, e);
        }
        // A null file was refused by the outline; this only satisfies the compiler.
        var read = record ?? throw Error(file, "$", "holds no value.");
        read.Check(new ContentCheck(this, file));
        return read;
    }

    /// <summary>An error at <paramref name="field"/> of a file already read, with the line the field is on.</summary>
    public ContentException Error(string file, string field, string problem) =>
        new(file, field, _outlines.TryGetValue(file, out var outline) ? outline.Value.LineOf(field) : null, problem);

    /// <summary>Whether the picture at <paramref name="relative"/> (to the assets folder) is on disk.</summary>
    public bool HasPicture(string relative) =>
        _picturesFound.Contains(relative) || (File.Exists(Path.Combine(assetsRoot, relative)) && _picturesFound.Add(relative));

    private byte[] Bytes(string file)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(assetsRoot, file));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file, "$", null, "is missing; the game cannot start without it.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "$", null, $"cannot be read: {e.Message}", e);
        }
    }

    /// <summary>The serializer's message in the designer's terms: which field, and what it should hold.</summary>
    private static ContentException Translate(string file, JsonOutline outline, JsonException e)
    {
        var field = JsonOutline.FieldOf(e.Path);
        string problem;
        if (MissingField().Match(e.Message) is { Success: true } missing)
        {
            field = field == "$" ? missing.Groups["name"].Value : $"{field}.{missing.Groups["name"].Value}";
            problem = "is missing.";
        }
        else if (e.Message.Contains("could not be mapped to any .NET member", StringComparison.Ordinal))
        {
            problem = "is not a field of this file (misspelt?).";
        }
        else if (WrongType().Match(e.Message) is { Success: true } wrong)
        {
            var kind = KindOf(wrong.Groups["type"].Value);
            var found = outline.ValueOf(field);
            problem = found is null ? $"must be {kind}." : $"must be {kind}, found {found}.";
        }
        else
        {
            problem = JsonOutline.WithoutPosition(e.Message);
        }
        return new ContentException(file, field, outline.LineOf(field), problem, e);
    }

    private static string KindOf(string type) =>
        _kinds.GetValueOrDefault(type)
        ?? (type.EndsWith("[]", StringComparison.Ordinal) || type.Contains("List", StringComparison.Ordinal) ? "a list" : "an object of named fields");

    [GeneratedRegex("missing required properties including: '(?<name>[^']+)'")]
    private static partial Regex MissingField();

    [GeneratedRegex(@"could not be converted to (?<type>\S+?)\. Path:")]
    private static partial Regex WrongType();
}
