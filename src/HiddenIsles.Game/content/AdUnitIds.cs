namespace HiddenIsles.Game.Content;

/// <summary>The advertising account's unit identifier of each format, from the build settings.</summary>
public sealed record AdUnitIds
{
    public required string Banner { get; init; }
    public required string Interstitial { get; init; }
    public required string Rewarded { get; init; }
}
