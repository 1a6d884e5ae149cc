/*
 * Draws a fixed test page and overlays the latest input on it. Frame only records touches, zoom
 * and pan into fields, and Pause and Resume keep a flag and a count; Draw rebuilds the whole page
 * from those fields on each call. Positions are in device pixels from the top left, while touches
 * arrive measured from the bottom left, so Draw flips their y before marking them.
 */
using System.Numerics;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.RenderBench;

/// <summary>
/// A still page of everything the renderer draws (gradient panels and buttons, outlines, circles,
/// text from small to huge with outlines, mirrored and rotated sprites, clipping, aligned
/// multi-line text) plus a marker where the pointer is, for checking looks and pointer mapping
/// in screenshots.
/// </summary>
internal sealed class ShowcaseLoop(AssetLibrary assets, int width, int height) : IFrameLoop
{
    private const string Sample = "Find 12 objects — “quick” ’n’ easy… 3 × 4 − 2 é ñ ü ß";

    private readonly FontAsset _body = assets.Font(UiStyle.BodyFontPath);
    private readonly FontAsset _title = assets.Font(UiStyle.TitleFontPath);
    /// <summary>
    /// Ordinal order makes the choice of pictures repeatable, since GetFiles promises no order. Up
    /// to three are taken, and their paths are made relative to the asset root with forward
    /// slashes.
    /// </summary>
    private readonly Texture[] _props = [.. Directory.GetFiles(assets.FullPath("art/props"), "*.png").Order(StringComparer.Ordinal).Take(3)
        .Select(p => assets.Texture(Path.GetRelativePath(assets.Root, p).Replace('\\', '/')))];
    /// <summary>
    /// Null until the first touch, then the last position, kept after release so the marker stays
    /// on the page.
    /// </summary>
    private Vector2? _touch;
    private int _touches;
    private int _pauses;
    private bool _paused;
    private float _zoom;
    private Vector2? _pan;

    public int ScreenWidth => width;
    public int ScreenHeight => height;
    public int RequestedFrameRate => 60;

    public void Frame(float deltaSeconds, InputFrame input)
    {
        // The count follows the current input, so after release the page shows 0 fingers beside
        // the kept position.
        _touches = input.TouchCount;
        // Steps add up over the whole run, whereas the pan position is replaced while the
        // secondary button is held and otherwise kept.
        _zoom += input.zoomSteps;
        _pan = input.secondaryHeld ? input.secondaryPosition : _pan;
        if (input.TouchCount > 0)
        {
            _touch = input.touches[0];
        }
    }

    public void Draw(IRenderer r)
    {
        var cream = Color.FromHex(0xFFF4DC);
        var brown = Color.FromHex(0x7A4A1E);
        r.BeginFrame(width, height, Color.FromHex(0x2E8FA8));
        r.DrawRect(new RectF(0, 0, width, 220), 0, Color.FromHex(0x4FC3E0), Color.FromHex(0x1F6F8A));
        r.DrawText("Hidden Isles", _title, 120, new RectF(0, 0, width, 220), TextAlignment.Center, Color.FromHex(0xFFD54A), 8, brown);

        var panel = new RectF(90, 280, width - 180, 640);
        r.DrawRect(panel, 48, cream, Color.FromHex(0xE9C98F));
        r.DrawRectOutline(panel, 48, 6, brown);
        // The clip lies 24 inside the panel on each side, so anything drawn until PopClip is cut
        // there.
        r.PushClip(new RectF(panel.x + 24, panel.y + 24, panel.width - 48, panel.height - 48));
        var y = panel.y + 30;
        foreach (var size in new[] { 18f, 24f, 32f, 44f, 60f, 84f })
        {
            r.DrawText($"{size:0}px {Sample}", _body, size, new RectF(panel.x + 30, y, panel.width - 60, size), TextAlignment.TopLeft, brown, 0, Color.Clear);
            // Each row advances by 1.25 times its size: the 18 px row moves y from 310 to 332.5.
            y += size * 1.25f;
        }
        // The 2000-wide box runs past the panel on a 1536-wide screen, so the clip at x 1422 has
        // something to cut.
        r.DrawText("Clipped at the panel's inner edge", _title, 72, new RectF(panel.x + 30, y + 10, 2000, 80), TextAlignment.TopLeft,
            Color.FromHex(0x2E8FA8), 4, Color.White);
        r.PopClip();

        Button(r, new RectF(120, 980, 380, 150), Color.FromHex(0x8BE04E), Color.FromHex(0x3E9B1C), "Play");
        Button(r, new RectF(width - 500, 980, 380, 150), Color.FromHex(0xFFB347), Color.FromHex(0xE0661B), "Shop");

        var cx = 160f;
        foreach (var radius in new[] { 8f, 20f, 40f, 64f })
        {
            r.DrawCircle(new Vector2(cx, 1260), radius, Color.FromHex(0xFFD54A));
            // Stepping by the diameter plus 60 puts the centres at 160, 236, 336 and 476.
            cx += radius * 2 + 60;
        }
        // With no pictures this row is left out; with one, all three indexes below come to 0, so
        // it is drawn three times.
        if (_props.Length > 0)
        {
            var p = _props[0];
            var full = new RectF(0, 0, p.Width, p.Height);
            r.DrawTexture(p, full, new Vector2(720, 1260), new Vector2(160, 160), 0, Color.White);
            // The negative width asks for a mirrored sprite, still 160 wide about its centre.
            r.DrawTexture(_props[^1], full, new Vector2(900, 1260), new Vector2(-160, 160), 0, Color.White);
            r.DrawTexture(_props[Math.Min(1, _props.Length - 1)], full, new Vector2(560, 1260), new Vector2(48, 48), 30, Color.White.WithAlpha(0.8f));
        }

        var box = new RectF(90, 1400, width - 180, 300);
        // The outline shows the box that the three texts below share, so their alignment can be
        // judged against its edges.
        r.DrawRectOutline(box, 0, 3, Color.White);
        r.DrawText("Top left\nsecond line", _body, 40, box, TextAlignment.TopLeft, Color.White, 0, Color.Clear);
        r.DrawText("Centre", _body, 40, box, TextAlignment.Center, Color.White, 0, Color.Clear);
        r.DrawText("two lines\nbottom right", _body, 40, box, TextAlignment.BottomRight, Color.White, 0, Color.Clear);

        var pointer = _touch is { } t ? $"touch {t.X:0}, {t.Y:0} (bottom-left origin), fingers {_touches}" : "click anywhere";
        var pan = _pan is { } held ? $", pan at {held.X:0}, {held.Y:0}" : "";
        // The three-part format gives +2, -1 or a plain 0, so the zoom direction shows at a
        // glance.
        var status = $"{pointer}\n{(_paused ? "paused" : "running")}, paused {_pauses} times, zoom {_zoom:+0;-0;0}{pan}";
        r.DrawText(status, _body, 36, new RectF(0, 1740, width, 120), TextAlignment.Center, Color.White, 3, Color.FromHex(0x1F3F4A));
        if (_touch is { } at)
        {
            // Subtracting from the height turns the touch's y into the page's: 48 from the bottom
            // of a 2048 screen is drawn at 2000.
            r.DrawCircle(new Vector2(at.X, height - at.Y), 18, Color.FromHex(0xFF3B30));
            r.DrawRectOutline(new RectF(at.X - 30, height - at.Y - 30, 60, 60), 30, 4, Color.White);
        }
        r.EndFrame();
    }

    public void Pause()
    {
        _paused = true;
        // Counts every call, and Resume leaves the number alone.
        _pauses++;
    }

    public void Resume() => _paused = false;

    private void Button(IRenderer r, RectF rect, Color top, Color bottom, string label)
    {
        // The shadow goes first, 10 lower, so the button covers all but its bottom edge. A radius
        // of half the height makes the ends round: 75 for a height of 150.
        r.DrawRect(new RectF(rect.x, rect.y + 10, rect.width, rect.height), rect.height * 0.5f, Color.Black.WithAlpha(0.25f), Color.Black.WithAlpha(0.25f));
        r.DrawRect(rect, rect.height * 0.5f, top, bottom);
        r.DrawRectOutline(rect, rect.height * 0.5f, 5, Color.White);
        r.DrawText(label, _title, 72, rect, TextAlignment.Center, Color.White, 5, Color.FromHex(0x1F3F4A));
    }
}
