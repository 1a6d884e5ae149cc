/*
 * Replays one captured frame with direct raylib calls, as a yardstick for the host's drawing cost.
 * The constructor loads the textures and fonts the calls name, keyed by file path, so a raylib
 * window must already be open. Frame then works out the placement, sets the clip, clears, and
 * draws the calls in their captured order, either straight into the window under a scaling matrix
 * or into a texture that is presented afterwards. Clipping and text outlines read the placement,
 * so it is set before them in each frame. Dispose must run while the window still exists.
 */
using System.Numerics;
using RectF = HiddenIsles.Engine.Backends.RectF;
using HiddenIsles.Engine.Raylib.Display;
using HiddenIsles.Engine.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.RenderBench;

/// <summary>
/// A captured frame drawn again by hand-written raylib calls, into the window through the same letterbox
/// as the host (<see cref="RenderOutput.Window"/>) or, as the host used to, into a render texture of the
/// device screen that is then scaled into the window. What the host costs on top of this is the figure that matters.
/// Pictures are drawn exactly as the host draws them; shapes use raylib's own rounded rectangles and
/// circles (a rounded rectangle takes its top colour, raylib has no rounded gradient) and text a plain
/// raylib font, with outlines made of the same number of copies round the glyphs as the host draws.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private readonly IReadOnlyList<DrawnCall> _calls;
    private readonly Color _background;
    private readonly Dictionary<string, Texture2D> _textures = [];
    private readonly Dictionary<string, Font> _fonts = [];
    private readonly RenderTexture2D _target;
    private readonly int _width;
    private readonly int _height;
    private Letterbox _placement;

    public BareLoop(FrameCapture frame, int width, int height)
    {
        _calls = [.. frame.Calls];
        _background = frame.Background.ToRaylib();
        _width = width;
        _height = height;
        // Created for either output, so Output can be switched between frames.
        _target = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        foreach (var call in _calls)
        {
            if (call is DrawnCall.Sprite s && !_textures.ContainsKey(s.Texture.FilePath))
            {
                var texture = Rl.LoadTexture(s.Texture.FilePath);
                // Trilinear filtering blends between mipmap levels, so they have to be generated
                // first.
                Rl.GenTextureMipmaps(ref texture);
                Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
                _textures.Add(s.Texture.FilePath, texture);
            }
            else if (call is DrawnCall.Text t && !_fonts.ContainsKey(t.Font.FilePath))
            {
                // Glyphs are rasterised once at 64 px and scaled when drawn; null with 0 selects
                // raylib's default character set.
                var font = Rl.LoadFontEx(t.Font.FilePath, 64, null, 0);
                Rl.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                _fonts.Add(t.Font.FilePath, font);
            }
        }
    }

    public RenderOutput Output { get; set; } = RenderOutput.Window;

    public void Frame()
    {
        Rl.BeginDrawing();
        if (Output == RenderOutput.Window)
        {
            // Worked out again each frame, so a resized window is followed.
            _placement = new Letterbox(_width, _height, Rl.GetScreenWidth(), Rl.GetScreenHeight());
            var d = _placement.Destination;
            Rl.ClearBackground(Color.Black);
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            // Scaling acts on a point first, then the shift: with d.X at 100 and d.Width 540 for a
            // 1080-wide frame, x = 400 lands at 100 + 400 × 0.5 = 300.
            Rlgl.Translatef(d.X, d.Y, 0f);
            Rlgl.Scalef(d.Width / _width, d.Height / _height, 1f);
        }
        else
        {
            _placement = new Letterbox(_width, _height, _width, _height);
            Rl.BeginTextureMode(_target);
        }
        // Set before the clear, which obeys the scissor, so the background colour stays off the
        // black bars.
        Scissor(new RectF(0, 0, _width, _height));
        Rl.ClearBackground(_background);
        foreach (var call in _calls)
        {
            switch (call)
            {
                case DrawnCall.Sprite s:
                    DrawSprite(s);
                    break;
                case DrawnCall.Shape s:
                    DrawShape(s);
                    break;
                case DrawnCall.Text t:
                    DrawText(t);
                    break;
                case DrawnCall.Clip { Rect: { } r }:
                    Scissor(r);
                    break;
                // A clip without a rectangle lifts the restriction back to the whole frame.
                case DrawnCall.Clip:
                    Scissor(new RectF(0, 0, _width, _height));
                    break;
            }
        }
        // Ended before the texture is presented, or the last clip would also cut the black clear
        // and the scaled picture.
        Rl.EndScissorMode();
        if (Output == RenderOutput.Window)
        {
            Rlgl.PopMatrix();
        }
        else
        {
            Rl.EndTextureMode();
            Rl.ClearBackground(Color.Black);
            ScaledPicture.Present(_target.Texture);
        }
        Rl.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Rl.UnloadTexture(texture);
        }
        foreach (var font in _fonts.Values)
        {
            Rl.UnloadFont(font);
        }
        Rl.UnloadRenderTexture(_target);
    }

    private void DrawSprite(DrawnCall.Sprite s)
    {
        // A negative size means a mirrored picture: the sign moves to the source rectangle, which
        // raylib flips, and the target stays positive. Size.X −80 with a source width of 64 gives
        // source −64, target 80.
        var width = MathF.Abs(s.Size.X);
        var height = MathF.Abs(s.Size.Y);
        var source = new Rectangle(s.Source.x, s.Source.y, s.Size.X < 0f ? -s.Source.width : s.Source.width,
            s.Size.Y < 0f ? -s.Source.height : s.Source.height);
        // The origin is half the size, so the target position is the centre and the rotation turns
        // about it.
        Rl.DrawTexturePro(_textures[s.Texture.FilePath], source, new Rectangle(s.Center.X, s.Center.Y, width, height),
            new Vector2(width * 0.5f, height * 0.5f), s.RotationDegrees, s.Tint.ToRaylib());
    }

    private static void DrawShape(DrawnCall.Shape s)
    {
        var r = s.Rect;
        // Besides skipping invisible shapes, this keeps zero out of the division below.
        if (r.width <= 0f || r.height <= 0f || (s.Top.a <= 0f && s.Bottom.a <= 0f))
        {
            return;
        }
        var rect = new Rectangle(r.x, r.y, r.width, r.height);
        // Raylib wants the radius as a share of half the shorter side: 20 on a 200 × 100 shape
        // gives 0.4. The cap of 1 covers larger radii.
        var roundness = MathF.Min(1f, 2f * s.CornerRadius / MathF.Min(r.width, r.height));
        if (s.Thickness > 0f)
        {
            // Raylib strokes outside the rectangle; the host strokes inside it.
            var inner = new Rectangle(r.x + s.Thickness, r.y + s.Thickness, r.width - 2f * s.Thickness, r.height - 2f * s.Thickness);
            Rl.DrawRectangleRoundedLinesEx(inner, roundness, 0, s.Thickness, s.Top.ToRaylib());
        }
        else if (s.CornerRadius <= 0f)
        {
            Rl.DrawRectangleGradientV((int)r.x, (int)r.y, (int)r.width, (int)r.height, s.Top.ToRaylib(), s.Bottom.ToRaylib());
        }
        else if (roundness >= 1f && r.width == r.height)
        {
            Rl.DrawCircleV(new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f), r.width * 0.5f, s.Top.ToRaylib());
        }
        else
        {
            Rl.DrawRectangleRounded(rect, roundness, 0, s.Top.ToRaylib());
        }
    }

    private void Scissor(RectF r)
    {
        // The scissor takes pixels and ignores the matrix, so the placement converts the rectangle
        // itself.
        var (x, y, width, height) = _placement.Covering(r.x, r.y, r.width, r.height);
        Rl.BeginScissorMode(x, y, width, height);
    }

    private void DrawText(DrawnCall.Text t)
    {
        var font = _fonts[t.Font.FilePath];
        if (t.OutlineWidth > 0f && t.OutlineColor.a > 0f)
        {
            var ring = t.OutlineColor.ToRaylib();
            DrawRing(font, t, t.OutlineWidth, _placement.Scale, ring);
            // A width of 4 draws rings at 4 and 2, a width of 3 just one; the text itself comes
            // last, on top.
            if (t.OutlineWidth > 3f)
            {
                DrawRing(font, t, t.OutlineWidth * 0.5f, _placement.Scale, ring);
            }
        }
        DrawLines(font, t, Vector2.Zero, t.Color.ToRaylib());
    }

    private static void DrawRing(Font font, DrawnCall.Text t, float radius, float pixelsPerUnit, Color color)
    {
        // The number of copies follows the radius in output pixels, while the offsets stay in
        // frame units.
        var copies = OutlineRing.Copies(radius * pixelsPerUnit);
        for (var i = 0; i < copies; i++)
        {
            var angle = MathF.Tau * i / copies;
            DrawLines(font, t, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, color);
        }
    }

    private static void DrawLines(Font font, DrawnCall.Text t, Vector2 offset, Color color)
    {
        var lines = t.Value.Split('\n');
        // Alignment counts row by row through a 3 × 3 grid: 5 gives column 2 and row 1,
        // right-aligned at middle height.
        var column = (int)t.Alignment % 3;
        var row = (int)t.Alignment / 3;
        // Two lines of size 30 in a box 100 high leave 40 free, so row 1 starts 20 down.
        var y = t.Box.y + (t.Box.height - lines.Length * t.FontSize) * row * 0.5f;
        foreach (var line in lines)
        {
            // Each line is measured and aligned on its own, with the same zero spacing as the
            // drawing call.
            var width = Rl.MeasureTextEx(font, line, t.FontSize, 0f).X;
            var x = t.Box.x + (t.Box.width - width) * column * 0.5f;
            Rl.DrawTextEx(font, line, new Vector2(x, y) + offset, t.FontSize, 0f, color);
            y += t.FontSize;
        }
    }
}
