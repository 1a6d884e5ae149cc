namespace HiddenIsles.Game.Level;

public sealed partial class HogMain
{
    /// <summary>Pan and zoom of the level camera, on the drag surface.</summary>
    public LevelDrag levelDrag = null!;

    /// <summary>The camera is zoomed in: its size differs from the fitted one.</summary>
    public bool IsZoomed => hogCamera.orthographicSize != cameraSize;
}
