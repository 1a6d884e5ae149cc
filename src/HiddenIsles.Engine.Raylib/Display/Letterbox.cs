using System.Numerics;

namespace HiddenIsles.Engine.Raylib.Display;

/// <summary>
/// Where the device screen sits inside a window: scaled to fit with its aspect kept, centred,
/// with bars on the two free sides. Window points are pixels with the origin at the top-left and
/// y down; device points are the engine's screen pixels, origin bottom-left and y up. Drawing and
/// pointer mapping both use <see cref="Destination"/>, so a hit area is exact after any resize.
/// </summary>
public readonly struct Letterbox
{
    public Letterbox(int deviceWidth, int deviceHeight, float windowWidth, float windowHeight)
    {
        if (deviceWidth <= 0 || deviceHeight <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(deviceWidth), $"A device screen needs a positive size, not {deviceWidth} x {deviceHeight}.");
        }
        DeviceWidth = deviceWidth;
        DeviceHeight = deviceHeight;
        var scale = MathF.Max(0f, MathF.Min(windowWidth / deviceWidth, windowHeight / deviceHeight));
        // Whole window pixels for the picture: the edges stay sharp and the bars even.
        var width = MathF.Round(deviceWidth * scale);
        var height = MathF.Round(deviceHeight * scale);
        var x = MathF.Floor((windowWidth - width) * 0.5f);
        var y = MathF.Floor((windowHeight - height) * 0.5f);
        Destination = (x, y, width, height);
    }

    public int DeviceWidth { get; }
    public int DeviceHeight { get; }

    /// <summary>The device picture in window pixels: left, top, width, height.</summary>
    public (float X, float Y, float Width, float Height) Destination { get; }

    /// <summary>Window pixels per device pixel (below 1 when the window is smaller than the device).</summary>
    public float Scale => Destination.Width / DeviceWidth;

    /// <summary>Whether <paramref name="window"/> falls on the device picture rather than on a bar.</summary>
    public bool Contains(Vector2 window)
    {
        var d = Destination;
        return window.X >= d.X && window.X < d.X + d.Width && window.Y >= d.Y && window.Y < d.Y + d.Height;
    }

    /// <summary>The device point under <paramref name="window"/>; points on a bar land on the nearest edge.</summary>
    public Vector2 WindowToDevice(Vector2 window)
    {
        var d = Destination;
        if (d.Width <= 0f || d.Height <= 0f)
        {
            return Vector2.Zero;
        }
        var x = (window.X - d.X) * DeviceWidth / d.Width;
        var yDown = (window.Y - d.Y) * DeviceHeight / d.Height;
        return new Vector2(Math.Clamp(x, 0f, DeviceWidth), Math.Clamp(DeviceHeight - yDown, 0f, DeviceHeight));
    }

    /// <summary>
    /// The whole window pixels covering a rectangle of the device picture given as drawing calls give it
    /// (top-left origin, y down), rounded outwards so a clip never cuts a pixel the rectangle touches.
    /// </summary>
    public (int X, int Y, int Width, int Height) Covering(float x, float y, float width, float height)
    {
        var d = Destination;
        var scaleX = d.Width / DeviceWidth;
        var scaleY = d.Height / DeviceHeight;
        var left = (int)MathF.Floor(d.X + x * scaleX);
        var top = (int)MathF.Floor(d.Y + y * scaleY);
        var right = (int)MathF.Ceiling(d.X + (x + width) * scaleX);
        var bottom = (int)MathF.Ceiling(d.Y + (y + height) * scaleY);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>The window pixel showing device point <paramref name="device"/>.</summary>
    public Vector2 DeviceToWindow(Vector2 device)
    {
        var d = Destination;
        return new Vector2(d.X + device.X * d.Width / DeviceWidth, d.Y + (DeviceHeight - device.Y) * d.Height / DeviceHeight);
    }
}
