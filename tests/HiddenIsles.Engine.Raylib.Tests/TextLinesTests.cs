using HiddenIsles.Engine.Raylib.Rendering;

namespace HiddenIsles.Engine.Raylib.Tests;

public class TextLinesTests
{
    /// <summary>Every character one pixel wide per unit of font size.</summary>
    private readonly struct Monospace : ILineMeasure
    {
        public float Measure(ReadOnlySpan<char> line, float fontSize) => line.Length * fontSize;
    }

    [Theory]
    [InlineData("OK", 10f, new[] { "OK" })]
    [InlineData("NO INTERNET\nCONNECTION", 40f, new[] { "NO INTERNET", "CONNECTION" })]
    [InlineData("TO GET STARS, COMPLETE THE TASKS", 14f, new[] { "TO GET STARS,", "COMPLETE THE", "TASKS" })]
    // Spaces at the break go; a word wider than the box keeps a line of its own.
    [InlineData("A   LONGWORDHERE B", 6f, new[] { "A", "LONGWORDHERE", "B" })]
    [InlineData("ONEVERYLONGWORD", 4f, new[] { "ONEVERYLONGWORD" })]
    [InlineData("AB CD\n\nEF", 3f, new[] { "AB", "CD", "", "EF" })]
    [InlineData("", 3f, new[] { "" })]
    public void Lines_break_at_line_breaks_and_at_the_last_space_that_fits(string text, float maxWidth, string[] expected)
    {
        var lines = new List<(int Start, int Length)>();

        TextLines.Break(text, new Monospace(), 1f, maxWidth, lines);

        Assert.Equal(expected, lines.Select(l => text.Substring(l.Start, l.Length)));
    }
}
