namespace HiddenIsles.Game.Content;

/// <summary>
/// A patch of slow life in a location, drawn behind every prop: <see cref="Kind"/> names what moves there
/// (<see cref="Kinds"/>), in the rectangle centred on <see cref="X"/>, <see cref="Y"/> of
/// <see cref="Width"/> by <see cref="Height"/> world units.
/// </summary>
public sealed record LocationLife
{
    /// <summary>Clouds drifting, a gull crossing, light glinting on water, dust in the light, steam rising, leaves falling, a fire's glow.</summary>
    public static readonly IReadOnlyList<string> Kinds = ["clouds", "gull", "shimmer", "motes", "steam", "leaves", "flicker"];

    public required string Kind { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }

    public void Check(ContentCheck check, string at)
    {
        check.That(Kinds.Contains(Kind), $"{at}.kind", $"must be one of {string.Join(", ", Kinds)} (is \"{Kind}\").");
        check.Positive($"{at}.width", Width);
        check.Positive($"{at}.height", Height);
    }
}
