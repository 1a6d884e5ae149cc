namespace HiddenIsles.Engine.Backends;

/// <summary>An axis-aligned rectangle: <c>x</c>, <c>y</c> is its corner with the smallest coordinates.</summary>
public readonly struct RectF(float x, float y, float width, float height)
{
    public readonly float x = x;
    public readonly float y = y;
    public readonly float width = width;
    public readonly float height = height;

    public float Right => x + width;
    public float Top => y + height;
    public bool Contains(float px, float py) => px >= x && px <= x + width && py >= y && py <= y + height;
    public override string ToString() => $"({x}, {y}, {width} x {height})";
}
