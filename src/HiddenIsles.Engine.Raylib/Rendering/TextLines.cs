namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>Measures a line of text at a font size, in pixels.</summary>
internal interface ILineMeasure
{
    float Measure(ReadOnlySpan<char> line, float fontSize);
}

/// <summary>
/// Breaks a text into the lines it is drawn in: at each '\n', and where a line is wider than its box, at
/// the last space that still fits. A word wider than the box keeps a line of its own and overflows it.
/// </summary>
internal static class TextLines
{
    /// <summary>Fills <paramref name="lines"/> with the start and length of each drawn line of <paramref name="text"/>.</summary>
    public static void Break<TMeasure>(string text, TMeasure font, float fontSize, float maxWidth, List<(int Start, int Length)> lines)
        where TMeasure : ILineMeasure
    {
        lines.Clear();
        var span = text.AsSpan();
        var start = 0;
        while (true)
        {
            var end = span[start..].IndexOf('\n');
            var paragraphEnd = end < 0 ? span.Length : start + end;
            Wrap(span, start, paragraphEnd, font, fontSize, maxWidth, lines);
            if (end < 0)
            {
                return;
            }
            start = paragraphEnd + 1;
        }
    }

    private static void Wrap<TMeasure>(ReadOnlySpan<char> text, int start, int end, TMeasure font, float fontSize, float maxWidth,
        List<(int Start, int Length)> lines) where TMeasure : ILineMeasure
    {
        while (font.Measure(text[start..end], fontSize) > maxWidth)
        {
            var cut = -1;
            for (var i = start; i < end; i++)
            {
                if (text[i] != ' ')
                {
                    continue;
                }
                if (cut >= 0 && font.Measure(text[start..i], fontSize) > maxWidth)
                {
                    break;
                }
                cut = i;
            }
            if (cut < 0)
            {
                break;
            }
            var lineEnd = cut;
            while (lineEnd > start && text[lineEnd - 1] == ' ')
            {
                lineEnd--;
            }
            lines.Add((start, lineEnd - start));
            start = cut + 1;
            while (start < end && text[start] == ' ')
            {
                start++;
            }
        }
        lines.Add((start, end - start));
    }
}
