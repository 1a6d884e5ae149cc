/*
 * Maps float colour channels to raylib bytes, rounding and then clamping: 0.5 becomes 128 and 1.2
 * becomes 255.
 */
using EngineColor = HiddenIsles.Engine.Backends.Color;
using RaylibColor = Raylib_cs.Color;

namespace HiddenIsles.Engine.Raylib.Rendering;

public static class ColorConversion
{
    public static RaylibColor ToRaylib(this EngineColor c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
