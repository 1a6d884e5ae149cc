namespace HiddenIsles.Game.Ui;

/// <summary>Line heights of the game's text, in 1080 × 1920 reference units.</summary>
public static class TypeScale
{
    /// <summary>Big moment titles ("LEVEL COMPLETE"), Luckiest Guy.</summary>
    public const float Hero = 120f;
    /// <summary>Page titles, Luckiest Guy.</summary>
    public const float Title = 88f;
    /// <summary>Title on a popup's ribbon, Luckiest Guy.</summary>
    public const float PopupTitle = 68f;
    /// <summary>Numbers in the top-panel counters, Fredoka Bold.</summary>
    public const float Counter = 54f;
    /// <summary>Button labels, Fredoka Bold.</summary>
    public const float Button = 56f;
    /// <summary>Descriptions and captions, Fredoka SemiBold.</summary>
    public const float Body = 44f;
    /// <summary>Small print: versions, notes under counts.</summary>
    public const float Small = 34f;
    /// <summary>Number in a badge, Fredoka Bold.</summary>
    public const float Badge = 38f;
}
