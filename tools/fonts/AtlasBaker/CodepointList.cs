/*
 * Reads the text list line by line into a flat array of code points for the baker, and stops at
 * the first malformed line with its path and number.
 */
using System.Globalization;

namespace HiddenIsles.AtlasBaker;

/// <summary>codepoints.txt: one hexadecimal code point or inclusive range ("0020-007E") a line, '#' starts a comment.</summary>
internal static class CodepointList
{
    public static int[] Read(string path)
    {
        var points = new List<int>();
        var lineNumber = 0;
        foreach (var raw in File.ReadLines(path))
        {
            lineNumber++;
            var line = raw.Split('#', 2)[0].Trim();
            if (line.Length == 0)
            {
                continue;
            }
            var parts = line.Split('-', 2);
            // A lone code point serves as both ends, so "0041" gives 65 to 65.
            if (!TryHex(parts[0], out var low) || !TryHex(parts.Length == 2 ? parts[1] : parts[0], out var high) || high < low)
            {
                throw new FormatException($"{path}:{lineNumber}: not a code point or range: '{line}'");
            }
            for (var c = low; c <= high; c++)
            {
                points.Add(c);
            }
        }
        // Overlapping ranges would otherwise repeat a glyph in the atlas.
        return [.. points.Distinct()];
    }

    /// <summary>
    /// The hex style refuses surrounding spaces, so the trim is what lets "0020 - 007E" parse; a
    /// "0x" prefix still fails.
    /// </summary>
    private static bool TryHex(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
}
