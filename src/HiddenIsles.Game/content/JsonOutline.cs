using System.Text;
using System.Text.Json;

namespace HiddenIsles.Game.Content;

/// <summary>
/// Where each field of a content file sits: its 1-based line and, for plain values, the text written
/// there. Reading the outline also refuses what no content file may hold: text that is not JSON, a null
/// and a field written twice in one object.
/// </summary>
internal sealed class JsonOutline
{
    private readonly Dictionary<string, Entry> _fields = new(StringComparer.Ordinal);

    private JsonOutline()
    {
    }

    private readonly record struct Entry(int Line, string? Value);

    /// <summary>
    /// True when <paramref name="json"/> is well-formed and holds no null: the quick look every file gets.
    /// A file that fails it has its outline read, which names the spot.
    /// </summary>
    public static bool IsPlain(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, ContentReader.ReaderOptions);
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.Null)
                {
                    return false;
                }
            }
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The fields of <paramref name="json"/>, the contents of <paramref name="file"/>.</summary>
    /// <exception cref="ContentException">The text is not JSON, holds a null or repeats a field.</exception>
    public static JsonOutline Read(string file, ReadOnlySpan<byte> json)
    {
        var outline = new JsonOutline();
        var reader = new Utf8JsonReader(json, ContentReader.ReaderOptions);
        var lines = new LineCounter(json);
        var open = new Stack<Container>();
        string? property = null;
        try
        {
            while (reader.Read())
            {
                var line = lines.LineAt((int)reader.TokenStartIndex);
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        property = open.Peek().Path + "." + reader.GetString();
                        if (outline._fields.TryGetValue(property, out var first))
                        {
                            throw new ContentException(file, FieldOf(property), line, $"is written twice in one object (first on line {first.Line}).");
                        }
                        outline._fields[property] = new Entry(line, null);
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.Pop();
                        break;
                    case JsonTokenType.Comment:
                        break;
                    default:
                        var path = ValuePath(open, ref property, outline, line);
                        if (reader.TokenType == JsonTokenType.Null)
                        {
                            throw new ContentException(file, FieldOf(path), line, "is null; give it a value.");
                        }
                        if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                        {
                            open.Push(new Container(path, reader.TokenType == JsonTokenType.StartArray));
                        }
                        else
                        {
                            outline._fields[path] = new Entry(line, Shown(ref reader));
                        }
                        break;
                }
            }
        }
        catch (JsonException e)
        {
            var at = open.Count > 0 ? open.Peek().Path : "$";
            throw new ContentException(file, FieldOf(at), (int)(e.LineNumber ?? 0) + 1, $"is not valid JSON: {WithoutPosition(e.Message)}", e);
        }

        return outline;
    }

    /// <summary>Line of <paramref name="field"/> ("objects[3].width"), or of the nearest object or list around it when it is not written.</summary>
    public int LineOf(string field)
    {
        var path = field == "$" ? "$" : "$." + field;
        while (true)
        {
            if (_fields.TryGetValue(path, out var entry))
            {
                return entry.Line;
            }
            var cut = Math.Max(path.LastIndexOf('.'), path.LastIndexOf('['));
            if (cut <= 0)
            {
                return 1;
            }
            path = path[..cut];
        }
    }

    /// <summary>What is written at <paramref name="field"/>, for messages ("the text \"20\"", "4.5"), or null for an object or list.</summary>
    public string? ValueOf(string field) => _fields.GetValueOrDefault(field == "$" ? "$" : "$." + field).Value;

    /// <summary>"$.objects[3].width" → "objects[3].width"; "$" stays for the file as a whole.</summary>
    public static string FieldOf(string? jsonPath) =>
        string.IsNullOrEmpty(jsonPath) || jsonPath == "$" ? "$" : jsonPath.StartsWith("$.", StringComparison.Ordinal) ? jsonPath[2..] : jsonPath.TrimStart('$');

    /// <summary>The reader's own messages end with a zero-based position that the line already gives.</summary>
    public static string WithoutPosition(string message)
    {
        var at = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (at < 0)
        {
            at = message.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        }
        return at < 0 ? message : message[..at];
    }

    private static string ValuePath(Stack<Container> open, ref string? property, JsonOutline outline, int line)
    {
        if (open.Count == 0)
        {
            outline._fields["$"] = new Entry(line, null);
            return "$";
        }
        var container = open.Peek();
        if (!container.IsArray)
        {
            var named = property!;
            property = null;
            return named;
        }
        var element = $"{container.Path}[{container.Count}]";
        container.Count++;
        outline._fields[element] = new Entry(line, null);
        return element;
    }

    private static string Shown(ref Utf8JsonReader reader) => reader.TokenType == JsonTokenType.String
        ? $"the text \"{reader.GetString()}\""
        : Encoding.UTF8.GetString(reader.ValueSpan);

    private sealed class Container(string path, bool isArray)
    {
        public string Path { get; } = path;
        public bool IsArray { get; } = isArray;
        public int Count { get; set; }
    }

    /// <summary>Counts line breaks up to each token; tokens come in order, so each byte is looked at once.</summary>
    private ref struct LineCounter(ReadOnlySpan<byte> json)
    {
        private readonly ReadOnlySpan<byte> _json = json;
        private int _at;
        private int _line = 1;

        public int LineAt(int index)
        {
            for (; _at < index; _at++)
            {
                if (_json[_at] == (byte)'\n')
                {
                    _line++;
                }
            }
            return _line;
        }
    }
}
