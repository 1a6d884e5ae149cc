/*
 * Draws a frame in two stages: Collect walks the persistent and current scenes to fill the world
 * and canvas lists, then Draw sorts and draws the world items and puts the canvases on top. The
 * lists, the sequence counter and the renderer are shared by the helpers for the length of one
 * Draw call, so calls must not overlap. Matrices act on row vectors, so a product reads from local
 * to parent to drawing space. Decompose splits the result into the rotation and size that the
 * renderer takes.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Particles;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Drawing;

/// <summary>
/// Turns the visible objects into renderer calls: world sprites and particles by drawing order through
/// the main camera, then each canvas in hierarchy order. Reuses its lists, so a steady frame allocates nothing.
/// </summary>
internal sealed class DrawPass
{
    private readonly List<WorldItem> _world = new(512);
    private readonly List<Canvas> _canvases = new(4);
    /// <summary>
    /// The sort is not stable, so the collection number settles ties: of two items with order 5,
    /// the one collected first is drawn first and lies behind.
    /// </summary>
    private static readonly Comparison<WorldItem> _byDrawingOrder =
        static (x, y) => x.order != y.order ? x.order.CompareTo(y.order) : x.seq.CompareTo(y.seq);
    /// <summary>
    /// Set only while Draw runs; the drawing helpers rely on it.
    /// </summary>
    private IRenderer _renderer = null!;
    private int _seq;

    public void Draw(Application application, IRenderer renderer)
    {
        _renderer = renderer;
        var scene = application.CurrentScene;
        var camera = scene?.MainCamera;
        // A disabled camera still supplies the background, although the world is then not drawn.
        renderer.BeginFrame(application.ScreenWidth, application.ScreenHeight, camera?.backgroundColor ?? Color.Black);
        _world.Clear();
        _canvases.Clear();
        _seq = 0;
        // Collected first, so at equal sorting order persistent objects lie behind those of the
        // current scene.
        Collect(application.PersistentScene);
        if (scene != null)
        {
            Collect(scene);
        }
        // Without an enabled main camera the world is skipped, but the canvases below are still
        // drawn.
        if (camera != null && camera.enabled)
        {
            // A cached Comparison: List.Sort(IComparer) would wrap the comparer in a new delegate every frame.
            CollectionsMarshal.AsSpan(_world).Sort(_byDrawingOrder);
            var view = camera.WorldToDrawMatrix();
            var pixelsPerUnit = camera.PixelsPerUnit;
            for (var i = 0; i < _world.Count; i++)
            {
                var item = _world[i];
                if (item.drawable is SpriteRenderer sprite)
                {
                    DrawSprite(sprite, item.frame * view);
                }
                else
                {
                    ((ParticleEffect)item.drawable).DrawParticles(renderer, view, pixelsPerUnit);
                }
            }
        }
        HitTester.SortCanvases(_canvases);
        // Maps y to ScreenHeight - y, turning the y-up canvas frames into y-down pixels: on a
        // 1080-pixel screen, 100 becomes 980.
        var flip = new Matrix3x2(1f, 0f, 0f, -1f, 0f, application.ScreenHeight);
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var frame = canvas.ScreenFrame(out var size);
            DrawUi(canvas.gameObject, frame, size, flip);
        }
        renderer.EndFrame();
        // Drops the references to the collected components once the frame is drawn.
        _world.Clear();
        _renderer = null!;
    }

    /// <summary>Rotation (degrees, clockwise on screen) and signed scale of a matrix into drawing space (y down).</summary>
    internal static void Decompose(in Matrix3x2 m, out float rotationDegrees, out Vector2 scale)
    {
        // The length of the first row is the horizontal scale, since that row is where the x axis
        // lands.
        var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        float phi;
        // Drawing space flips y, so an unmirrored picture has a negative determinant here.
        if (det > 0f)
        {
            // A mirrored picture is measured from the opposite x axis and the sign goes to sx. A
            // vertical flip thus comes out as a half turn plus a horizontal mirror, which looks
            // the same.
            phi = MathF.Atan2(-m.M12, -m.M11);
            sx = -sx;
        }
        else
        {
            phi = MathF.Atan2(m.M12, m.M11);
        }
        // Measures the second row along the turned y axis. With rows (100, 0) and (0, -50) phi is
        // 0 and sy is 50, so an upright picture gets a positive height.
        var sy = m.M21 * MathF.Sin(phi) - m.M22 * MathF.Cos(phi);
        rotationDegrees = phi * (180f / MathF.PI);
        scale = new Vector2(sx, sy);
    }

    private void Collect(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            CollectWorld(roots[i], Matrix3x2.Identity);
        }
    }

    private void CollectWorld(GameObject o, Matrix3x2 parentFrame)
    {
        // Returning before the children are visited hides the whole subtree.
        if (!o.ActiveSelf)
        {
            return;
        }
        // Objects under a canvas are laid out by DrawUi, so the world walk stops here; a disabled
        // canvas therefore hides everything below it.
        if (o.canvas != null)
        {
            if (o.canvas.enabled)
            {
                HitTester.FindCanvases(o, _canvases);
            }
            return;
        }
        var frame = o.transform.LocalMatrix(Vector2.Zero) * parentFrame;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.enabled || c.destroyed)
            {
                continue;
            }
            if (c is SpriteRenderer sprite && sprite.texture != null)
            {
                // Numbers are handed out parent first, then children in order, so at equal sorting
                // order a child covers its parent.
                _world.Add(new WorldItem(sprite.sortingOrder, _seq++, sprite, frame));
            }
            else if (c is ParticleEffect effect && effect.HasLiveParticles)
            {
                // The frame is stored but not used for effects: Draw passes DrawParticles only the
                // view and its scale.
                _world.Add(new WorldItem(effect.sortingOrder, _seq++, effect, frame));
            }
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectWorld(children[i], frame);
        }
    }

    private void DrawSprite(SpriteRenderer sprite, Matrix3x2 m)
    {
        if (sprite.color.a <= 0f)
        {
            return;
        }
        var texture = sprite.texture!;
        Decompose(m, out var rotation, out var scale);
        // The scale keeps its sign, because a negative size tells the renderer to mirror.
        _renderer.DrawTexture(texture, new RectF(0f, 0f, texture.Width, texture.Height), m.Translation,
            sprite.LocalSize * scale, rotation, sprite.color);
    }

    /// <summary>
    /// Draws the object's own components before its children, so children appear on top. Children
    /// build on the y-up frame rather than on m, otherwise the flip would be applied twice.
    /// </summary>
    private void DrawUi(GameObject o, Matrix3x2 frame, Vector2 size, Matrix3x2 flip)
    {
        var m = frame * flip;
        var components = o.Components;
        // Found in a separate pass because a button may come after its image in the list. The last
        // enabled button wins, and the tint reaches only this object's images.
        var tint = Color.White;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Button button && button.enabled)
            {
                tint = button.Tint;
            }
        }
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.enabled || c.destroyed)
            {
                continue;
            }
            switch (c)
            {
                case Image image:
                    DrawImage(image, m, size, tint);
                    break;
                case Text text:
                    DrawText(text, m, size);
                    break;
                case ParticleEffect effect when effect.HasLiveParticles:
                    // Uses the flip and a scale of 1 in place of the camera's view, so these
                    // particles are placed in screen pixels.
                    effect.DrawParticles(_renderer, flip, 1f);
                    break;
            }
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A child with its own canvas is not drawn as part of this one; Draw goes through the
            // collected canvases separately.
            if (!child.ActiveSelf || child.canvas != null)
            {
                continue;
            }
            var offset = UiRect.Place(child.uiRect, size, out var childSize);
            DrawUi(child, child.transform.LocalMatrix(offset) * frame, childSize, flip);
        }
    }

    private void DrawImage(Image image, Matrix3x2 m, Vector2 size, Color tint)
    {
        var color = Multiply(image.color, tint);
        if (color.a <= 0f)
        {
            return;
        }
        var texture = image.texture;
        var shown = size;
        // The centre is an offset from the middle of the image in its own y-up units, moved only
        // by a partial fill.
        var centre = Vector2.Zero;
        var source = texture == null ? default : new RectF(0f, 0f, texture.Width, texture.Height);
        if (image.fillMethod != FillMethod.None)
        {
            var f = Math.Clamp(image.fillAmount, 0f, 1f);
            if (f <= 0f)
            {
                return;
            }
            var tw = texture?.Width ?? 0;
            var th = texture?.Height ?? 0;
            if (image.fillMethod == FillMethod.Horizontal)
            {
                shown.X = size.X * f;
                // Keeps the filled part against its edge: width 200 at 0.25 shows 50 units centred
                // on -75, or on 75 when filling from the end.
                centre.X = (size.X - shown.X) * (image.fillFromEnd ? 0.5f : -0.5f);
                // The source is cut by the same fraction, so the picture is uncovered rather than
                // squeezed.
                source = image.fillFromEnd ? new RectF(tw * (1f - f), 0f, tw * f, th) : new RectF(0f, 0f, tw * f, th);
            }
            else
            {
                shown.Y = size.Y * f;
                centre.Y = (size.Y - shown.Y) * (image.fillFromEnd ? 0.5f : -0.5f);
                // Texture rows count down from the top, so a fill from the bottom takes the last
                // rows: height 64 at 0.25 reads 16 rows from row 48.
                source = image.fillFromEnd ? new RectF(0f, 0f, tw, th * f) : new RectF(0f, th * (1f - f), tw, th * f);
            }
        }
        Decompose(m, out var rotation, out var scale);
        // Sent through the whole matrix so that the offset follows the object's rotation and
        // scale.
        var at = Vector2.Transform(centre, m);
        if (texture != null)
        {
            _renderer.DrawTexture(texture, source, at, shown * scale, rotation, color);
            return;
        }
        var w = MathF.Abs(shown.X * scale.X);
        var h = MathF.Abs(shown.Y * scale.Y);
        // Capped at half the shorter side: a radius of 30 on a 40 x 20 rectangle becomes 10.
        var radius = MathF.Min(image.cornerRadius * MathF.Abs(scale.Y), MathF.Min(w, h) * 0.5f);
        // The image's alpha is multiplied into the lower colour too, so fading the image fades
        // both ends of the gradient.
        var bottom = image.gradientBottom is { } g ? Multiply(g.WithAlpha(g.a * image.color.a), tint) : color;
        _renderer.DrawRect(new RectF(at.X - w * 0.5f, at.Y - h * 0.5f, w, h), radius, color, bottom);
    }

    private void DrawText(Text text, Matrix3x2 m, Vector2 size)
    {
        // Tested before the font, so a Text without a font throws only once it has something to
        // show.
        if (text.color.a <= 0f || text.text.Length == 0)
        {
            return;
        }
        var font = text.font ?? throw new InvalidOperationException(
            $"Text '{text.gameObject.Path}' has no font; give it a FontAsset from the asset library.");
        Decompose(m, out _, out var scale);
        var w = MathF.Abs(size.X * scale.X);
        var h = MathF.Abs(size.Y * scale.Y);
        // Font size and outline both follow the vertical scale, which keeps their proportion.
        var k = MathF.Abs(scale.Y);
        var at = m.Translation;
        _renderer.DrawText(text.text, font, text.fontSize * k, new RectF(at.X - w * 0.5f, at.Y - h * 0.5f, w, h),
            text.alignment, text.color, text.outlineWidth * k, text.outlineColor);
    }

    /// <summary>
    /// Multiplies channel by channel, so white leaves the other colour unchanged.
    /// </summary>
    private static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);

    private readonly struct WorldItem(int order, int seq, Component drawable, Matrix3x2 frame)
    {
        public readonly int order = order;
        public readonly int seq = seq;
        public readonly Component drawable = drawable;
        public readonly Matrix3x2 frame = frame;
    }
}
