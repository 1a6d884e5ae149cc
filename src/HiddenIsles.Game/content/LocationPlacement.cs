namespace HiddenIsles.Game.Content;

/// <summary>
/// Where a picture sits in a location. Position is the centre in world units (y up, origin at
/// the location's centre), size in world units, rotation in degrees counter-clockwise about the
/// centre.
/// </summary>
public abstract record LocationPlacement
{
    /// <summary>Path of the picture, relative to the assets folder.</summary>
    public required string Texture { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public float Rotation { get; init; }

    /// <summary>Drawing order; higher is drawn later (in front).</summary>
    public required int Order { get; init; }

    /// <summary>Checks the placement written at <paramref name="at"/> of its location file.</summary>
    public void Check(ContentCheck check, string at)
    {
        check.Picture($"{at}.texture", Texture);
        check.Positive($"{at}.width", Width);
        check.Positive($"{at}.height", Height);
        check.That(Order is >= 0 and < LocationData.FoundOrder, $"{at}.order",
            $"must be from 0 to {LocationData.FoundOrder - 1}; {LocationData.FoundOrder} is kept for found objects (is {Order}).");
    }
}
