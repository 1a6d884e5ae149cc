using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Ui;

/// <summary>
/// The rectangle of a UI object, in reference-canvas units (1080 × 1920 scaled to the device, see
/// <see cref="Canvas"/>). The rect's centre sits at <see cref="AnchoredPosition"/> from the anchor point
/// of the parent's rect; it turns and scales about its centre with the object's transform. A UI object
/// without a UiRect fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    public UiAnchor anchor = UiAnchor.Center;
    /// <summary>Width and height; for the stretch anchors, what is added to the parent's size.</summary>
    public Vector2 size = new(100f, 100f);

    /// <summary>The centre's offset from the anchor point: the x and y of <see cref="Transform.localPosition"/>.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(transform.localPosition.X, transform.localPosition.Y);
        set => transform.localPosition = new Vector3(value, transform.localPosition.Z);
    }

    /// <summary>The rect's size now, in reference units (stretch anchors resolved against the parent).</summary>
    public Vector2 Size
    {
        get
        {
            transform.ComputeFrame(out _, out var resolved);
            return resolved;
        }
    }

    /// <summary>The rect's centre in device-screen pixels (origin bottom-left, y up).</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            transform.ComputeFrame(out var frame, out _);
            return frame.Translation;
        }
    }

    /// <summary>Bounds of the rect in device-screen pixels (origin bottom-left, y up).</summary>
    public RectF ScreenRect
    {
        get
        {
            transform.ComputeFrame(out var frame, out var resolved);
            return Bounds(frame, resolved);
        }
    }

    internal override void OnAttached()
    {
        if (gameObject.uiRect != null)
        {
            throw new InvalidOperationException($"'{gameObject.Path}' already has a UiRect.");
        }
        gameObject.uiRect = this;
    }

    /// <summary>Anchor point in the parent's local units (origin at the parent's centre) and the resolved size.</summary>
    internal static Vector2 Place(UiRect? rect, Vector2 parentSize, out Vector2 rectSize)
    {
        if (rect == null)
        {
            rectSize = parentSize;
            return Vector2.Zero;
        }
        var half = parentSize * 0.5f;
        rectSize = rect.size;
        switch (rect.anchor)
        {
            case UiAnchor.Top: return new Vector2(0f, half.Y);
            case UiAnchor.Bottom: return new Vector2(0f, -half.Y);
            case UiAnchor.Left: return new Vector2(-half.X, 0f);
            case UiAnchor.Right: return new Vector2(half.X, 0f);
            case UiAnchor.TopLeft: return new Vector2(-half.X, half.Y);
            case UiAnchor.TopRight: return half;
            case UiAnchor.BottomLeft: return -half;
            case UiAnchor.BottomRight: return new Vector2(half.X, -half.Y);
            case UiAnchor.Stretch:
                rectSize = parentSize + rect.size;
                return Vector2.Zero;
            case UiAnchor.TopStretch:
                rectSize = new Vector2(parentSize.X + rect.size.X, rect.size.Y);
                return new Vector2(0f, half.Y);
            case UiAnchor.BottomStretch:
                rectSize = new Vector2(parentSize.X + rect.size.X, rect.size.Y);
                return new Vector2(0f, -half.Y);
            default: return Vector2.Zero;
        }
    }

    /// <summary>Axis-aligned bounds of a centred rect of <paramref name="rectSize"/> under <paramref name="frame"/>.</summary>
    internal static RectF Bounds(Matrix3x2 frame, Vector2 rectSize)
    {
        var h = rectSize * 0.5f;
        var a = Vector2.Transform(new Vector2(-h.X, -h.Y), frame);
        var b = Vector2.Transform(new Vector2(h.X, -h.Y), frame);
        var c = Vector2.Transform(new Vector2(h.X, h.Y), frame);
        var d = Vector2.Transform(new Vector2(-h.X, h.Y), frame);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>Whether a point (in the frame's space) lies inside the centred rect.</summary>
    internal static bool Contains(Matrix3x2 frame, Vector2 rectSize, Vector2 point)
    {
        if (!Matrix3x2.Invert(frame, out var inverse))
        {
            return false;
        }
        var local = Vector2.Transform(point, inverse);
        return MathF.Abs(local.X) <= rectSize.X * 0.5f && MathF.Abs(local.Y) <= rectSize.Y * 0.5f;
    }
}
