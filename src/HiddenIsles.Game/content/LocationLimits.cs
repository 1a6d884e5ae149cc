namespace HiddenIsles.Game.Content;

/// <summary>
/// How many findable objects every location must have: a floor set by the designers, and
/// what the levels will ask of it (a level draws each object at most once, and its first
/// draw fills every panel slot).
/// </summary>
public sealed record LocationLimits(int MinimumObjects = 30, int LargestLevelCount = 0, int PanelSlots = 0)
{
    public static readonly LocationLimits Default = new();
}
