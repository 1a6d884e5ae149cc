namespace HiddenIsles.Game.Level;

public sealed partial class HogMain
{
    /// <summary>The camera is zoomed in: its size differs from the fitted one.</summary>
    public bool IsZoomed => hogCamera.orthographicSize != cameraSize;
}
