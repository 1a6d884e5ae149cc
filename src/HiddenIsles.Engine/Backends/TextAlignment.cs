namespace HiddenIsles.Engine.Backends;

/// <summary>Where the lines of a text sit inside their box.</summary>
public enum TextAlignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
