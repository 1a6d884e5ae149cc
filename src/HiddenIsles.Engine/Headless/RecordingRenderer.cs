/*
 * Turns each drawing request into a DrawCall appended to one list instead of painting pixels.
 * BeginFrame empties that list, the draw methods fill it in call order, and EndFrame checks that
 * clips were balanced. The recorded frame then stays readable through Calls, DrewTexture and
 * DrewText until the next BeginFrame.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Engine.Headless;

/// <summary>Keeps the calls of the last drawn frame, back to front, so tests can see what is on screen.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawCall> _calls = new(1024);
    private int _clipDepth;
    /// <summary>
    /// Set by SceneReplaced between frames and consumed by the next BeginFrame, so
    /// FirstFrameOfScene is true for one frame per announcement.
    /// </summary>
    private bool _sceneReplaced;

    /// <summary>
    /// A live view of the list, not a snapshot: copy it to compare one frame with the next.
    /// </summary>
    public IReadOnlyList<DrawCall> Calls => _calls;
    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }
    public Color Background { get; private set; }

    /// <summary>Whether the last frame was announced as the first of a newly swapped-in scene.</summary>
    public bool FirstFrameOfScene { get; private set; }

    public void BeginFrame(int screenWidth, int screenHeight, Color background)
    {
        _calls.Clear();
        // Resetting here keeps a frame that threw with clips pushed from failing the next one.
        _clipDepth = 0;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        Background = background;
        FirstFrameOfScene = _sceneReplaced;
        _sceneReplaced = false;
    }

    public void SceneReplaced() => _sceneReplaced = true;

    public void DrawTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float rotationDegrees, Color tint) =>
        _calls.Add(new DrawCall(DrawCallKind.Texture, texture, null, center, size, rotationDegrees, tint));

    /// <summary>
    /// Only the top colour is kept; the bottom colour and corner radius are dropped.
    /// </summary>
    public void DrawRect(RectF rect, float cornerRadius, Color top, Color bottom) =>
        _calls.Add(new DrawCall(DrawCallKind.Rect, null, null, Centre(rect), new Vector2(rect.width, rect.height), 0f, top));

    public void DrawRectOutline(RectF rect, float cornerRadius, float thickness, Color color) =>
        _calls.Add(new DrawCall(DrawCallKind.RectOutline, null, null, Centre(rect), new Vector2(rect.width, rect.height), 0f, color));

    /// <summary>
    /// Size holds the diameter on both axes: radius 5 is recorded as 10 x 10.
    /// </summary>
    public void DrawCircle(Vector2 center, float radius, Color color) =>
        _calls.Add(new DrawCall(DrawCallKind.Circle, null, null, center, new Vector2(radius * 2f), 0f, color));

    public void DrawText(string text, FontAsset font, float fontSize, RectF box, TextAlignment alignment, Color color,
        float outlineWidth, Color outlineColor) =>
        _calls.Add(new DrawCall(DrawCallKind.Text, null, text, Centre(box), new Vector2(box.width, box.height), 0f, color));

    /// <summary>
    /// Only the nesting depth is tracked, so calls wholly outside the clip are still recorded.
    /// </summary>
    public void PushClip(RectF rect) => _clipDepth++;

    public void PopClip()
    {
        if (_clipDepth == 0)
        {
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        }
        _clipDepth--;
    }

    public void EndFrame()
    {
        if (_clipDepth != 0)
        {
            throw new InvalidOperationException($"The frame ended with {_clipDepth} clip(s) still pushed.");
        }
    }

    /// <summary>Whether any texture drawn last frame came from a file with this name (no folder).</summary>
    public bool DrewTexture(string fileName)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            // Calls without a texture fail the pattern and are skipped; the name comparison is
            // case-sensitive.
            if (_calls[i].Texture is { } t && Path.GetFileName(t.FilePath) == fileName)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether a text equal to <paramref name="text"/> was drawn last frame.</summary>
    public bool DrewText(string text)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            // Matches the whole string passed to DrawText, not a part of it.
            if (_calls[i].Text == text)
            {
                return true;
            }
        }
        return false;
    }

    private static Vector2 Centre(RectF r) => new(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
}
