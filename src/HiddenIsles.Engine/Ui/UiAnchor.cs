namespace HiddenIsles.Engine.Ui;

/// <summary>
/// The point of the parent's rect that a UI rect's <see cref="UiRect.AnchoredPosition"/> is measured
/// from (to the rect's centre). The stretch kinds also take the parent's size.
/// </summary>
public enum UiAnchor
{
    Center,
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    /// <summary>Parent's centre; the size is the parent's size plus <see cref="UiRect.size"/> (0, 0 fills it).</summary>
    Stretch,
    /// <summary>Parent's top edge; the width is the parent's width plus <see cref="UiRect.size"/>.x.</summary>
    TopStretch,
    /// <summary>Parent's bottom edge; the width is the parent's width plus <see cref="UiRect.size"/>.x.</summary>
    BottomStretch,
}
