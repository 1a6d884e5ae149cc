namespace HiddenIsles.Engine.Platform.Ads;

/// <summary>
/// A banner's size: an anchored adaptive banner is given a width in screen pixels and the service picks a
/// height that suits it for the screen's orientation.
/// </summary>
public readonly record struct AdSize(int Width)
{
    /// <summary>The width of the whole screen, whatever it is.</summary>
    public const int FullWidth = -1;

    public static AdSize AnchoredAdaptiveForCurrentOrientation(int width) => new(width);
}
