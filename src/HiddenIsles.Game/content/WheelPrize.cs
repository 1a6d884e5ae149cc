namespace HiddenIsles.Game.Content;

/// <summary>One prize of the wheel: its kind ("coins", "crystals", "hint" or "key") and how many.</summary>
public sealed record WheelPrize
{
    public required string NameItem { get; init; }
    public required int ItemCount { get; init; }
}
