namespace HiddenIsles.Game.Content;

/// <summary>
/// One building of assets/content/buildings.json, in building order: its kind, price and reward, where
/// it stands (centre, world units, <see cref="Size"/> across) and its three looks (pictures relative to assets/).
/// </summary>
public sealed record BuildingData
{
    public required int BuildingNumber { get; init; }
    public required int Island { get; init; }
    public required string Kind { get; init; }
    public required string Picture { get; init; }
    public required float X { get; init; }
    public required float Y { get; init; }
    public required float Size { get; init; }
    public required int CoinsCost { get; init; }
    public required int StarCountReward { get; init; }
    public required bool Last { get; init; }
    public required string Broken { get; init; }
    public required string Process { get; init; }
    public required string Complete { get; init; }
}
