/*
 * Records renderer calls instead of drawing them, so that BareLoop can replay the same frame.
 * BeginFrame drops the previous frame, the draw methods append one record per call in order, and
 * the clip methods use a stack to record the area actually in force. Describe sums up what was
 * recorded.
 */
using System.Numerics;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.RenderBench;

/// <summary>Keeps one frame's renderer calls with all their arguments, for the bare loop to replay.</summary>
internal sealed class FrameCapture : IRenderer
{
    private readonly List<DrawnCall> _calls = [];
    private readonly Stack<RectF> _clips = new();

    /// <summary>
    /// This is the live list, emptied by the next BeginFrame; whoever needs it longer must copy it.
    /// </summary>
    public IReadOnlyList<DrawnCall> Calls => _calls;
    public Color Background { get; private set; }

    public void BeginFrame(int screenWidth, int screenHeight, Color background)
    {
        _calls.Clear();
        _clips.Clear();
        Background = background;
    }

    public void DrawTexture(Texture texture, RectF source, Vector2 center, Vector2 size, float rotationDegrees, Color tint) =>
        _calls.Add(new DrawnCall.Sprite(texture, source, center, size, rotationDegrees, tint));

    /// <summary>
    /// Thickness 0 marks the shape as filled when it is replayed.
    /// </summary>
    public void DrawRect(RectF rect, float cornerRadius, Color top, Color bottom) =>
        _calls.Add(new DrawnCall.Shape(rect, cornerRadius, 0f, top, bottom));

    public void DrawRectOutline(RectF rect, float cornerRadius, float thickness, Color color) =>
        _calls.Add(new DrawnCall.Shape(rect, cornerRadius, thickness, color, color));

    /// <summary>
    /// Stored as the enclosing square: centre (50, 50) with radius 10 becomes x 40, y 40, 20 by 20,
    /// corner radius 10.
    /// </summary>
    public void DrawCircle(Vector2 center, float radius, Color color) =>
        _calls.Add(new DrawnCall.Shape(new RectF(center.X - radius, center.Y - radius, radius * 2f, radius * 2f), radius, 0f, color, color));

    public void DrawText(string text, FontAsset font, float fontSize, RectF box, TextAlignment alignment, Color color,
        float outlineWidth, Color outlineColor) =>
        _calls.Add(new DrawnCall.Text(text, font, fontSize, box, alignment, color, outlineWidth, outlineColor));

    public void PushClip(RectF rect)
    {
        // The top of the stack is already cut to its own outer clips, so intersecting with it
        // alone is enough. An area from 80 to 130 inside one from 0 to 100 becomes x 80, width 20;
        // areas that do not meet get size 0 instead of a negative one.
        if (_clips.TryPeek(out var outer))
        {
            var x = MathF.Max(rect.x, outer.x);
            var y = MathF.Max(rect.y, outer.y);
            rect = new RectF(x, y, MathF.Max(0f, MathF.Min(rect.Right, outer.Right) - x), MathF.Max(0f, MathF.Min(rect.Top, outer.Top) - y));
        }
        _clips.Push(rect);
        _calls.Add(new DrawnCall.Clip(rect));
    }

    public void PopClip()
    {
        // Pop throws on an empty stack, so pushes and pops must pair up. The record then restores
        // the enclosing clip, or null when none is left.
        _clips.Pop();
        _calls.Add(new DrawnCall.Clip(_clips.TryPeek(out var outer) ? outer : null));
    }

    public void EndFrame()
    {
    }

    /// <summary>What the frame holds, for the harness' report: "412 pictures (37 files), 20 shapes, 9 texts (3 outlined), 4 clips".</summary>
    public string Describe()
    {
        var sprites = _calls.OfType<DrawnCall.Sprite>().ToList();
        var texts = _calls.OfType<DrawnCall.Text>().ToList();
        var files = sprites.Select(s => s.Texture.FilePath).Distinct().Count();
        // The same condition by which BareLoop decides to draw outline rings.
        var outlined = texts.Count(t => t.OutlineWidth > 0f && t.OutlineColor.a > 0f);
        // A pop that returns to an enclosing clip counts too, so two nested clips give three.
        var clips = _calls.OfType<DrawnCall.Clip>().Count(c => c.Rect != null);
        return $"{sprites.Count} pictures ({files} files), {_calls.OfType<DrawnCall.Shape>().Count()} shapes, " +
            $"{texts.Count} texts ({outlined} outlined), {clips} clips";
    }
}
