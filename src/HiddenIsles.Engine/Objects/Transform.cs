using System.Numerics;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Objects;

/// <summary>
/// Where an object sits relative to its parent. World objects work in world units. UI objects
/// (under a <see cref="Canvas"/>) work in reference-canvas units for their local values, and their
/// <see cref="Position"/> is in device-screen pixels (origin bottom-left, y up).
/// </summary>
public sealed class Transform
{
    public readonly GameObject gameObject;
    /// <summary>Offset from the parent; for a UI object, from its anchor point in the parent's rect.</summary>
    public Vector3 localPosition;
    /// <summary>Scale of this object and its children; a negative component mirrors the picture.</summary>
    public Vector3 localScale = Vector3.One;
    /// <summary>Turn about z in degrees, counter-clockwise.</summary>
    public float localRotation;

    internal Transform(GameObject owner) => gameObject = owner;

    public Transform? Parent => gameObject.Parent?.transform;

    /// <summary>World position (device-screen pixels for UI objects). Setting it moves the local position.</summary>
    public Vector3 Position
    {
        get
        {
            ComputeFrame(out var frame, out _);
            return new Vector3(frame.Translation, WorldZ());
        }
        set
        {
            var placement = ComputePlacement(out _);
            Matrix3x2.Invert(placement, out var inverse);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            var parentZ = gameObject.Parent == null ? 0f : gameObject.Parent.transform.WorldZ();
            localPosition = new Vector3(local, value.Z - parentZ);
        }
    }

    /// <summary>A point of this object's local space in world space (screen pixels for UI objects).</summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        ComputeFrame(out var frame, out _);
        return Vector2.Transform(local, frame);
    }

    /// <summary>A world point (screen pixels for UI objects) in this object's local space.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        ComputeFrame(out var frame, out _);
        Matrix3x2.Invert(frame, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    /// <summary>Scale, then turn, then move by <paramref name="origin"/> + <see cref="localPosition"/>.</summary>
    internal Matrix3x2 LocalMatrix(Vector2 origin)
    {
        var m = Matrix3x2.CreateScale(localScale.X, localScale.Y);
        if (localRotation != 0f)
        {
            m *= Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f));
        }
        m.Translation += origin + new Vector2(localPosition.X, localPosition.Y);
        return m;
    }

    internal float WorldZ()
    {
        var z = 0f;
        for (var o = gameObject; o != null && o.canvas == null; o = o.Parent)
        {
            z += o.transform.localPosition.Z;
        }
        return z;
    }

    /// <summary>
    /// Local-to-world matrix of this object; for UI objects world means screen pixels. Returns whether the
    /// object is UI; <paramref name="rectSize"/> is its rect size in local units (UI only).
    /// </summary>
    internal bool ComputeFrame(out Matrix3x2 frame, out Vector2 rectSize)
    {
        if (gameObject.canvas != null)
        {
            frame = gameObject.canvas.ScreenFrame(out rectSize);
            return true;
        }
        var placement = ComputePlacement(out var isUi, out rectSize);
        frame = LocalMatrix(Vector2.Zero) * placement;
        return isUi;
    }

    private Matrix3x2 ComputePlacement(out bool isUi) => ComputePlacement(out isUi, out _);

    /// <summary>The matrix that <see cref="localPosition"/> is expressed in (parent frame plus anchor offset).</summary>
    private Matrix3x2 ComputePlacement(out bool isUi, out Vector2 rectSize)
    {
        var parent = gameObject.Parent;
        if (parent == null)
        {
            isUi = false;
            rectSize = Vector2.Zero;
            return Matrix3x2.Identity;
        }
        isUi = parent.transform.ComputeFrame(out var parentFrame, out var parentSize);
        if (!isUi)
        {
            rectSize = Vector2.Zero;
            return parentFrame;
        }
        var offset = UiRect.Place(gameObject.uiRect, parentSize, out rectSize);
        return Matrix3x2.CreateTranslation(offset) * parentFrame;
    }
}
