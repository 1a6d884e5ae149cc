namespace HiddenIsles.Game.Content;

/// <summary>
/// One achievement row: its description ("{0}" is the threshold of the current grade), its medallion
/// (relative to assets/) and the threshold of each grade.
/// </summary>
public sealed record AchievementLadder
{
    public required string Description { get; init; }
    public required string Icon { get; init; }
    public required IReadOnlyList<int> Thresholds { get; init; }
}
