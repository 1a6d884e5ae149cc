using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Drawing;

/// <summary>
/// Draws a texture in the world through the main camera, centred on its object. Its size in world
/// units is the texture's pixels divided by <see cref="pixelsPerUnit"/>, times the object's scale
/// (negative scale mirrors it). Sprites are drawn by <see cref="sortingOrder"/>, lowest first; equal
/// orders in hierarchy order.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public Texture? texture;
    public Color color = Color.White;
    public int sortingOrder;
    public float pixelsPerUnit = 100f;

    /// <summary>Size in the object's local units, before its scale.</summary>
    public Vector2 LocalSize => texture == null
        ? Vector2.Zero
        : new Vector2(texture.Width / pixelsPerUnit, texture.Height / pixelsPerUnit);
}
