using System.Numerics;

namespace HiddenIsles.Engine.Backends;

/// <summary>
/// What the engine's draw pass asks of a drawing backend. Every coordinate is in device-screen
/// pixels with the origin at the top-left and y down (the engine converts from its own
/// bottom-left, y-up screen space once). Calls arrive between <see cref="BeginFrame"/> and
/// <see cref="EndFrame"/>, back to front.
/// </summary>
public interface IRenderer
{
    void BeginFrame(int screenWidth, int screenHeight, Color background);

    /// <summary>Draws <paramref name="source"/> (texture pixels, top-left origin) as a quad of
    /// <paramref name="size"/> centred on <paramref name="center"/>, turned clockwise by
    /// <paramref name="rotationDegrees"/>. A negative size component mirrors the picture.</summary>
    void DrawTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float rotationDegrees, Color tint);

    /// <summary>A filled rectangle with rounded corners, shaded from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    void DrawRect(RectF rect, float cornerRadius, Color top, Color bottom);

    void DrawRectOutline(RectF rect, float cornerRadius, float thickness, Color color);

    void DrawCircle(Vector2 center, float radius, Color color);

    /// <summary>Lays out <paramref name="text"/> inside <paramref name="box"/>, lines split at '\n' and, where wider than the box, at a space;
    /// an outline of <paramref name="outlineWidth"/> pixels is drawn around the glyphs when above 0.</summary>
    void DrawText(string text, FontAsset font, float fontSize, RectF box, TextAlignment alignment, Color color,
        float outlineWidth, Color outlineColor);

    /// <summary>Limits drawing to <paramref name="rect"/> until the matching <see cref="PopClip"/>.</summary>
    void PushClip(RectF rect);
    void PopClip();

    void EndFrame();

    /// <summary>
    /// Called once, outside a frame, before the first frame of a scene that was swapped in since the last
    /// frame. A renderer that keeps pictures may release, once that frame is drawn, what it did not draw,
    /// so that pictures live with their scene; one that keeps nothing ignores it.
    /// </summary>
    void SceneReplaced()
    {
    }
}
