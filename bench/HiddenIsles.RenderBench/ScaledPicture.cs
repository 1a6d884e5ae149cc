using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Raylib.Display;
using HiddenIsles.Engine.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.RenderBench;

/// <summary>
/// The way the host used to draw, kept here to measure against: the device screen into an off-screen
/// picture at its own size, then that picture scaled into the window. Wraps the loop the host runs.
/// </summary>
internal sealed class ScaledPicture(IFrameLoop loop, RaylibRenderer renderer) : IFrameLoop
{
    public int ScreenWidth => loop.ScreenWidth;
    public int ScreenHeight => loop.ScreenHeight;
    public int RequestedFrameRate => loop.RequestedFrameRate;
    public bool IsLoadingScene => loop.IsLoadingScene;

    public void Frame(float deltaSeconds, InputFrame input) => loop.Frame(deltaSeconds, input);

    public void Draw(IRenderer _)
    {
        var output = renderer.Output;
        renderer.Output = RenderOutput.Picture;
        loop.Draw(renderer);
        renderer.Output = output;
        Present(renderer.Target);
    }

    public void Pause() => loop.Pause();

    public void Resume() => loop.Resume();

    /// <summary>Draws <paramref name="picture"/> (a render texture of the device screen) letterboxed into the window.</summary>
    public static void Present(Texture2D picture)
    {
        var d = new Letterbox(picture.Width, picture.Height, Rl.GetScreenWidth(), Rl.GetScreenHeight()).Destination;
        // Copied, not blended: translucent drawing leaves the picture's alpha below 1.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Raylib's render textures are stored bottom-up.
        Rl.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), new Rectangle(d.X, d.Y, d.Width, d.Height),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
