using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Platform;
using HiddenIsles.Engine.Raylib.Display;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using EngineColor = HiddenIsles.Engine.Backends.Color;
using EngineTexture = HiddenIsles.Engine.Backends.Texture;

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>
/// Draws a frame of the engine, in device-screen pixels, either straight into the window through a
/// letterbox transform or into an off-screen picture of the device screen's size (<see cref="Output"/>).
/// Owns every texture, font atlas and shader it loads; create it after the window and dispose it before closing.
/// </summary>
public sealed class RaylibRenderer : IRenderer, IDisposable
{
    /// <summary>
    /// Plain stands for raylib's default shader; the other two each have a shader of their own to
    /// begin and end.
    /// </summary>
    private enum Mode { Plain, Shape, Text }

    private readonly ILog _log;
    private readonly TextureCache _textures;
    private readonly Dictionary<string, SdfFont?> _fonts = new(StringComparer.Ordinal);
    private readonly Stack<Rectangle> _clips = new();
    // The drawn lines of the text being drawn, kept between texts so drawing one allocates nothing.
    private readonly List<(int Start, int Length)> _lines = new(8);
    private readonly Shader _textShader;
    private readonly Shader _shapeShader;
    private readonly int _sizeLocation;
    private readonly int _radiusLocation;
    private readonly int _thicknessLocation;
    private RenderTexture2D _target;
    private Mode _mode;
    private bool _inFrame;
    // Device pixels to output pixels for this frame: the picture fills itself, the window is letterboxed.
    private Letterbox _placement = new(1, 1, 1, 1);
    private Rectangle _device;
    private bool _frameInWindow;
    // Framebuffer pixels per device pixel: a high-density screen has more than the window's size says.
    private float _pixelsPerUnit = 1f;

    public RaylibRenderer(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        NativeHeap.ReturnFreedPictures();
        _textures = new TextureCache(log);
        _textShader = LoadShader(ShaderSources.SdfText, "text");
        _shapeShader = LoadShader(ShaderSources.RoundedRect, "rounded rectangle");
        _sizeLocation = Rl.GetShaderLocation(_shapeShader, "size");
        _radiusLocation = Rl.GetShaderLocation(_shapeShader, "radius");
        _thicknessLocation = Rl.GetShaderLocation(_shapeShader, "thickness");
    }

    /// <summary>Where frames go; the picture unless told otherwise. A change takes effect at the next frame.</summary>
    public RenderOutput Output { get; set; } = RenderOutput.Picture;

    /// <summary>The last frame drawn into the picture, at device-screen size.</summary>
    public Texture2D Target => _target.Texture;

    public void BeginFrame(int screenWidth, int screenHeight, EngineColor background)
    {
        if (_inFrame)
        {
            throw new InvalidOperationException("BeginFrame was called twice without EndFrame.");
        }
        _device = new Rectangle(0, 0, screenWidth, screenHeight);
        _frameInWindow = Output == RenderOutput.Window;
        if (_frameInWindow)
        {
            // The same letterbox the host maps the pointer through, so what is drawn is where it is hit.
            _placement = new Letterbox(screenWidth, screenHeight, Rl.GetScreenWidth(), Rl.GetScreenHeight());
            var d = _placement.Destination;
            Rlgl.PushMatrix();
            Rlgl.LoadIdentity();
            Rlgl.Translatef(d.X, d.Y, 0f);
            Rlgl.Scalef(d.Width / screenWidth, d.Height / screenHeight, 1f);
            _pixelsPerUnit = _placement.Scale * Rl.GetWindowScaleDPI().X;
        }
        else
        {
            EnsureTarget(screenWidth, screenHeight);
            _placement = new Letterbox(screenWidth, screenHeight, screenWidth, screenHeight);
            _pixelsPerUnit = 1f;
            Rl.BeginTextureMode(_target);
        }
        _inFrame = true;
        // Everything stays inside the device screen, so the window's bars keep their colour; a clear
        // under the scissor fills only the device screen.
        ApplyClip(_device);
        Rl.ClearBackground(background.ToRaylib());
        _mode = Mode.Plain;
    }

    public void DrawTexture(EngineTexture texture, RectF source, Vector2 center, Vector2 size, float rotationDegrees, EngineColor tint)
    {
        if (!QuadBounds.Overlaps(VisibleArea, center, size, rotationDegrees) || !_textures.TryGet(texture, out var gpu))
        {
            return;
        }
        SetMode(Mode.Plain);
        var width = MathF.Abs(size.X);
        var height = MathF.Abs(size.Y);
        // Raylib mirrors a quad whose source rectangle has a negative width or height.
        var from = new Rectangle(source.x, source.y, size.X < 0f ? -source.width : source.width, size.Y < 0f ? -source.height : source.height);
        var to = new Rectangle(center.X, center.Y, width, height);
        Rl.DrawTexturePro(gpu, from, to, new Vector2(width * 0.5f, height * 0.5f), rotationDegrees, tint.ToRaylib());
    }

    public void DrawRect(RectF rect, float cornerRadius, EngineColor top, EngineColor bottom) =>
        DrawShape(rect, cornerRadius, 0f, top, bottom);

    public void DrawRectOutline(RectF rect, float cornerRadius, float thickness, EngineColor color)
    {
        // DrawRect passes a thickness of 0 to ask for a filled shape, so an outline without
        // thickness has to stop here.
        if (thickness > 0f)
        {
            DrawShape(rect, cornerRadius, thickness, color, color);
        }
    }

    /// <summary>
    /// A circle is a square whose corner radius is half its side: radius 10 at (50, 50) gives a 20
    /// x 20 square from (40, 40).
    /// </summary>
    public void DrawCircle(Vector2 center, float radius, EngineColor color) =>
        DrawShape(new RectF(center.X - radius, center.Y - radius, radius * 2f, radius * 2f), radius, 0f, color, color);

    public void DrawText(string text, FontAsset font, float fontSize, RectF box, TextAlignment alignment, EngineColor color,
        float outlineWidth, EngineColor outlineColor)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0f)
        {
            return;
        }
        var sdf = GetFont(font);
        if (sdf == null)
        {
            return;
        }
        SetMode(Mode.Text);
        TextLines.Break(text, sdf, fontSize, box.width, _lines);
        if (outlineWidth > 0f && outlineColor.a > 0f)
        {
            // The atlas' distance field reaches only a few pixels past a glyph, so thick outlines are
            // drawn as copies of the text on rings round it, then the text itself on top.
            var ring = outlineColor.ToRaylib();
            DrawOutlineRing(sdf, text, _lines, fontSize, box, alignment, outlineWidth, _pixelsPerUnit, ring);
            if (outlineWidth > 3f)
            {
                DrawOutlineRing(sdf, text, _lines, fontSize, box, alignment, outlineWidth * 0.5f, _pixelsPerUnit, ring);
            }
        }
        DrawLines(sdf, text, _lines, fontSize, box, alignment, Vector2.Zero, color.ToRaylib());
    }

    public void PushClip(RectF rect)
    {
        var clip = new Rectangle(rect.x, rect.y, rect.width, rect.height);
        clip = Intersect(clip, _clips.TryPeek(out var outer) ? outer : _device);
        _clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (!_clips.TryPop(out _))
        {
            throw new InvalidOperationException("PopClip was called without a matching PushClip.");
        }
        ApplyClip(_clips.TryPeek(out var outer) ? outer : _device);
    }

    public void EndFrame()
    {
        if (!_inFrame)
        {
            throw new InvalidOperationException("EndFrame was called without BeginFrame.");
        }
        SetMode(Mode.Plain);
        _clips.Clear();
        Rl.EndScissorMode();
        if (_frameInWindow)
        {
            Rlgl.PopMatrix();
        }
        else
        {
            Rl.EndTextureMode();
        }
        _inFrame = false;
        _textures.EndFrame();
    }

    public void SceneReplaced() => _textures.SceneReplaced();

    /// <summary>Pictures on the graphics side now: how many, and their size with mipmaps.</summary>
    public (int Count, long Bytes) LoadedTextures => (_textures.Count, _textures.Bytes);

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
        {
            font?.Dispose();
        }
        _fonts.Clear();
        _textures.Dispose();
        if (_target.Id != 0)
        {
            Rl.UnloadRenderTexture(_target);
            _target = default;
        }
        Rl.UnloadShader(_textShader);
        Rl.UnloadShader(_shapeShader);
    }

    /// <summary>What drawing can reach now, in device pixels: the clip, or the whole device screen.</summary>
    private Rectangle VisibleArea => _clips.TryPeek(out var clip) ? clip : _device;

    private void EnsureTarget(int width, int height)
    {
        // The target is kept while the size stays the same. A change of size unloads it, so a
        // texture read from Target earlier must not be used after the next BeginFrame.
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height)
        {
            return;
        }
        if (_target.Id != 0)
        {
            Rl.UnloadRenderTexture(_target);
        }
        _target = Rl.LoadRenderTexture(width, height);
        if (!Rl.IsRenderTextureValid(_target))
        {
            throw new InvalidOperationException($"The graphics driver could not create a {width} x {height} off-screen picture for the device screen.");
        }
        Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
    }

    private void DrawShape(RectF rect, float cornerRadius, float thickness, EngineColor top, EngineColor bottom)
    {
        // Skipped only when both colours are fully transparent, since a gradient fading to nothing
        // still has to be drawn.
        if (rect.width <= 0f || rect.height <= 0f || (top.a <= 0f && bottom.a <= 0f))
        {
            return;
        }
        SetMode(Mode.Shape);
        // Half the shorter side caps both radius and thickness: a 100 x 40 rectangle has a limit
        // of 20, so a corner radius of 30 becomes 20.
        var limit = MathF.Min(rect.width, rect.height) * 0.5f;
        // Each shape has its own uniforms, so whatever is queued is drawn before they change.
        Rlgl.DrawRenderBatchActive();
        Rl.SetShaderValue(_shapeShader, _sizeLocation, new Vector2(rect.width, rect.height), ShaderUniformDataType.Vec2);
        Rl.SetShaderValue(_shapeShader, _radiusLocation, Math.Clamp(cornerRadius, 0f, limit), ShaderUniformDataType.Float);
        Rl.SetShaderValue(_shapeShader, _thicknessLocation, MathF.Min(thickness, limit), ShaderUniformDataType.Float);

        var t = top.ToRaylib();
        var b = bottom.ToRaylib();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(t.R, t.G, t.B, t.A);
        // Texture coordinates here are pixel offsets inside the rectangle, not 0 to 1, in the same
        // unit as the size, radius and thickness uniforms.
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex2f(rect.x, rect.y);
        // A colour holds until the next Color4ub, so this one covers both bottom corners and the
        // GPU blends between top and bottom. The corners run top-left, bottom-left, bottom-right,
        // top-right; raylib culls back faces, so the reverse order would make shapes vanish.
        Rlgl.Color4ub(b.R, b.G, b.B, b.A);
        Rlgl.TexCoord2f(0f, rect.height);
        Rlgl.Vertex2f(rect.x, rect.y + rect.height);
        Rlgl.TexCoord2f(rect.width, rect.height);
        Rlgl.Vertex2f(rect.x + rect.width, rect.y + rect.height);
        Rlgl.Color4ub(t.R, t.G, t.B, t.A);
        Rlgl.TexCoord2f(rect.width, 0f);
        Rlgl.Vertex2f(rect.x + rect.width, rect.y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void DrawOutlineRing(SdfFont font, string text, List<(int Start, int Length)> lines, float fontSize, RectF box,
        TextAlignment alignment, float radius, float pixelsPerUnit, Raylib_cs.Color color)
    {
        var copies = OutlineRing.Copies(radius * pixelsPerUnit);
        for (var i = 0; i < copies; i++)
        {
            var angle = MathF.Tau * i / copies;
            DrawLines(font, text, lines, fontSize, box, alignment, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius, color);
        }
    }

    private static void DrawLines(SdfFont font, string text, List<(int Start, int Length)> lines, float fontSize, RectF box,
        TextAlignment alignment, Vector2 offset, Raylib_cs.Color color)
    {
        var height = lines.Count * fontSize;
        var y = alignment switch
        {
            TextAlignment.TopLeft or TextAlignment.Top or TextAlignment.TopRight => box.y,
            TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => box.y + box.height - height,
            _ => box.y + (box.height - height) * 0.5f,
        };
        foreach (var (start, length) in lines)
        {
            var line = text.AsSpan(start, length);
            var width = font.Measure(line, fontSize);
            var x = alignment switch
            {
                TextAlignment.TopLeft or TextAlignment.Left or TextAlignment.BottomLeft => box.x,
                TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => box.x + box.width - width,
                _ => box.x + (box.width - width) * 0.5f,
            };
            font.Draw(line, new Vector2(x, y) + offset, fontSize, color);
            y += fontSize;
        }
    }

    private SdfFont? GetFont(FontAsset asset)
    {
        if (_fonts.TryGetValue(asset.FilePath, out var font))
        {
            return font;
        }
        try
        {
            font = SdfFont.Load(asset.FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _log.Error($"Font {asset.FilePath} could not be loaded ({e.Message}); its texts are not drawn.");
        }
        // Reached after a failed load too, with font still null, which is what stops the next
        // attempt.
        _fonts.Add(asset.FilePath, font);
        return font;
    }

    /// <summary>
    /// Each draw method calls this before it queues anything. Returning early for an unchanged mode
    /// lets draws of one kind share a batch; otherwise the old shader is ended before the new one
    /// begins.
    /// </summary>
    private void SetMode(Mode mode)
    {
        if (_mode == mode)
        {
            return;
        }
        if (_mode != Mode.Plain)
        {
            Rl.EndShaderMode();
        }
        if (mode == Mode.Shape)
        {
            Rl.BeginShaderMode(_shapeShader);
        }
        else if (mode == Mode.Text)
        {
            Rl.BeginShaderMode(_textShader);
        }
        _mode = mode;
    }

    /// <summary>Limits drawing to <paramref name="clip"/> (device pixels).</summary>
    private void ApplyClip(Rectangle clip)
    {
        var (x, y, width, height) = _placement.Covering(clip.X, clip.Y, clip.Width, clip.Height);
        Rl.BeginScissorMode(x, y, width, height);
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var x = MathF.Max(a.X, b.X);
        var y = MathF.Max(a.Y, b.Y);
        var right = MathF.Min(a.X + a.Width, b.X + b.Width);
        var bottom = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        // Areas that do not meet give a size of zero, not a negative one: 0 to 10 and 20 to 30
        // give x 20, width 0, and nothing shows.
        return new Rectangle(x, y, MathF.Max(0f, right - x), MathF.Max(0f, bottom - y));
    }

    private static Shader LoadShader(string fragment, string what)
    {
        // Passing null for the vertex stage makes raylib use its default vertex shader.
        var shader = Rl.LoadShaderFromMemory(null, fragment);
        // Raylib falls back to its default shader when compiling fails.
        if (!Rl.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The {what} shader did not compile on this graphics driver (raylib says why just above); the game needs OpenGL 3.3.");
        }
        return shader;
    }
}
