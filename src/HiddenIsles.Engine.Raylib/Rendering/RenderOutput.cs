namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>Where <see cref="RaylibRenderer"/> draws a frame.</summary>
public enum RenderOutput
{
    /// <summary>An off-screen picture of the device screen at its own size (<see cref="RaylibRenderer.Target"/>), for tools that save frames.</summary>
    Picture,

    /// <summary>
    /// Straight into the window at the window's own size, letterboxed as <see cref="Display.Letterbox"/> places
    /// the device screen: only the pixels shown are drawn, and text and shapes are smoothed per window pixel.
    /// </summary>
    Window,
}
