using System.Numerics;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// Makes a world object a pointer target: a box in the object's local space, turned and scaled with it.
/// A <see cref="size"/> of zero takes the bounds of the object's <see cref="SpriteRenderer"/>. Among world
/// targets under the pointer the frontmost wins: the highest drawing order (the sprite's
/// <see cref="SpriteRenderer.sortingOrder"/>, or <see cref="sortingOrder"/> when the object has no sprite),
/// then the later in the hierarchy. Disabled, it is not hit.
/// </summary>
public sealed class BoxCollider : Component
{
    /// <summary>Width and height in local units; zero means the sprite's bounds.</summary>
    public Vector2 size;
    public Vector2 offset;
    /// <summary>Drawing order used for hit tests when the object has no sprite.</summary>
    public int sortingOrder;

    public Vector2 LocalSize
    {
        get
        {
            if (size != Vector2.Zero)
            {
                return size;
            }
            var sprite = gameObject.GetComponent<SpriteRenderer>();
            return sprite?.LocalSize ?? Vector2.Zero;
        }
    }

    internal int HitOrder
    {
        get
        {
            var sprite = gameObject.GetComponent<SpriteRenderer>();
            return sprite?.sortingOrder ?? sortingOrder;
        }
    }

    /// <summary>Whether a world point lies in the box, given the object's local-to-world matrix.</summary>
    internal bool Contains(Matrix3x2 frame, Vector2 world)
    {
        if (!Matrix3x2.Invert(frame, out var inverse))
        {
            return false;
        }
        var local = Vector2.Transform(world, inverse) - offset;
        var half = LocalSize * 0.5f;
        return MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y;
    }
}
