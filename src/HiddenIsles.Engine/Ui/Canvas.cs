using System.Numerics;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Ui;

/// <summary>
/// Root of a UI tree, covering the whole device screen. Layouts use a 1080 × 1920 reference canvas
/// scaled by min(width / 1080, height / 1920), so a layout never overflows a wider or taller device;
/// the canvas's own rect is the screen in reference units. Canvases are drawn over the world, in
/// <see cref="sortingOrder"/> (then scene order); inside one, in hierarchy order.
/// The canvas object's own transform is ignored.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public int sortingOrder;

    /// <summary>Device pixels per reference unit.</summary>
    public float Scale => ScaleFor(Application.ScreenWidth, Application.ScreenHeight);

    /// <summary>The screen's size in reference units.</summary>
    public Vector2 ReferenceSize
    {
        get
        {
            var s = Scale;
            return new Vector2(Application.ScreenWidth / s, Application.ScreenHeight / s);
        }
    }

    public static float ScaleFor(int screenWidth, int screenHeight) =>
        MathF.Min(screenWidth / ReferenceWidth, screenHeight / ReferenceHeight);

    internal override void OnAttached()
    {
        if (gameObject.canvas != null)
        {
            throw new InvalidOperationException($"'{gameObject.Path}' already has a Canvas.");
        }
        gameObject.canvas = this;
    }

    /// <summary>Reference units to device-screen pixels (origin bottom-left), centred on the screen.</summary>
    internal Matrix3x2 ScreenFrame(out Vector2 size)
    {
        var s = Scale;
        var w = Application.ScreenWidth;
        var h = Application.ScreenHeight;
        size = new Vector2(w / s, h / s);
        return new Matrix3x2(s, 0f, 0f, s, w * 0.5f, h * 0.5f);
    }
}
