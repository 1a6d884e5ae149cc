namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>The characters every font atlas holds: basic Latin, Latin-1 and the typographic punctuation the game's texts use.</summary>
internal static class LatinCodepoints
{
    public static readonly int[] All = Build();

    private static int[] Build()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++)
        {
            list.Add(c);
        }
        for (var c = 0xA0; c <= 0xFF; c++)
        {
            list.Add(c);
        }
        // Dashes, quotes, ellipsis, bullet, euro, trade mark, the minus sign (× is Latin-1).
        list.AddRange([
            0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2030,
            0x2039, 0x203A, 0x20AC, 0x2122, 0x2212,
        ]);
        return [.. list.Distinct()];
    }
}
