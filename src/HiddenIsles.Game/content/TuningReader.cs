/*
 * Reads typed, range-checked values out of the tuning file's root object. Int, Seconds and Ints
 * fetch their value through Field, which records the name as read, and turn a bad value into a
 * TuningException built by Error. RejectUnknownFields compares the file with those recorded names,
 * so it must run after the last read. The JSON document behind the root must stay undisposed while
 * the reader is in use.
 */
using System.Text.Json;

namespace HiddenIsles.Game.Content;

/// <summary>Reads the fields of the tuning file one by one, each error naming the file and the field.</summary>
internal sealed class TuningReader(string path, JsonElement root)
{
    private readonly HashSet<string> _read = [];

    public int Int(string field, int min = int.MinValue)
    {
        var value = Whole(Field(field), field);
        if (value < min)
        {
            throw Error(field, $"must be at least {min}, found {value}.");
        }
        return value;
    }

    public float Seconds(string field)
    {
        var element = Field(field);
        // The kind check comes first because TryGetSingle throws on anything but a number. A huge
        // literal such as 1e999 can parse to infinity, which the last test refuses.
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetSingle(out var value) || !float.IsFinite(value))
        {
            throw Error(field, $"must be a number of seconds, found {Show(element)}.");
        }
        if (value <= 0)
        {
            throw Error(field, $"must be greater than 0, found {value}.");
        }
        return value;
    }

    public int[] Ints(string field, int minCount, int min = int.MinValue, int max = int.MaxValue)
    {
        var element = Field(field);
        if (element.ValueKind != JsonValueKind.Array)
        {
            throw Error(field, $"must be a list of whole numbers, found {Show(element)}.");
        }
        var values = new int[element.GetArrayLength()];
        var i = 0;
        foreach (var item in element.EnumerateArray())
        {
            // Carries the index in the name, so a bad third entry is reported as field[2].
            var value = Whole(item, $"{field}[{i}]");
            if (value < min || value > max)
            {
                throw Error($"{field}[{i}]", max == int.MaxValue
                    ? $"must be at least {min}, found {value}."
                    : $"must lie between {min} and {max}, found {value}.");
            }
            values[i++] = value;
        }
        // Checked after the entries, so a bad entry is reported before a short list.
        if (values.Length < minCount)
        {
            throw Error(field, $"needs at least {minCount} entries, found {values.Length}.");
        }
        return values;
    }

    /// <summary>A field nobody reads is most likely a misspelt one.</summary>
    public void RejectUnknownFields()
    {
        // Names match by exact case, and the first unread one in file order ends the load.
        foreach (var property in root.EnumerateObject())
        {
            if (!_read.Contains(property.Name))
            {
                throw Error(property.Name, "is not a tuning value (misspelt?).");
            }
        }
    }

    /// <summary>
    /// Only builds the exception; the caller has to throw it.
    /// </summary>
    public TuningException Error(string field, string problem) =>
        new($"Tuning file {path}, field '{field}': {problem}");

    private JsonElement Field(string field)
    {
        _read.Add(field);
        if (!root.TryGetProperty(field, out var element))
        {
            throw Error(field, "is missing.");
        }
        return element;
    }

    private int Whole(JsonElement element, string field)
    {
        // TryGetInt32 also fails for fractions such as 2.5 and for numbers outside the int range.
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out var value))
        {
            throw Error(field, $"must be a whole number, found {Show(element)}.");
        }
        return value;
    }

    private static string Show(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => $"the text \"{element.GetString()}\"",
        JsonValueKind.Null => "null",
        _ => element.GetRawText(),
    };
}
