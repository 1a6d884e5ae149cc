/*
 * Builds the list of sprites that SpriteScene turns into scene objects. The constructor does all
 * the work: it loads up to eight pictures, then draws each sprite's place, size and angle from a
 * seeded random sequence. The list does not change afterwards, so runs with the same pictures,
 * count and screen size measure the same scene.
 */
using System.Numerics;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.RenderBench;

/// <summary>The sprites both loops draw: a fixed scatter over the device screen, cycling through a few pictures.</summary>
internal sealed class SpriteField
{
    /// <summary>
    /// Center is in device pixels from the top-left, and Size is the drawn width in pixels.
    /// </summary>
    public readonly record struct Sprite(Texture Texture, Vector2 Center, float Size, float RotationDegrees);

    public SpriteField(AssetLibrary assets, int count, int screenWidth, int screenHeight)
    {
        var pictures = Directory.GetFiles(assets.FullPath("art/props"), "*.png").Order(StringComparer.Ordinal).Take(8)
            .Select(path => assets.Texture(Path.GetRelativePath(assets.Root, path).Replace('\\', '/'))).ToArray();
        // Without this check the modulo below would divide by zero.
        if (pictures.Length == 0)
        {
            throw new InvalidOperationException($"No pictures under {assets.FullPath("art/props")} to draw.");
        }
        // The fixed seed makes runs comparable. Each sprite takes four draws in the order x, y,
        // size, angle, so reordering them changes the whole scatter.
        var random = new Random(7);
        // Sizes run from 96 to just under 256 pixels. ToArray is needed because a lazy query would
        // draw new random values each time it was read.
        Sprites = Enumerable.Range(0, count).Select(i => new Sprite(
            pictures[i % pictures.Length],
            new Vector2(random.NextSingle() * screenWidth, random.NextSingle() * screenHeight),
            96f + random.NextSingle() * 160f,
            random.NextSingle() * 360f)).ToArray();
    }

    public IReadOnlyList<Sprite> Sprites { get; }
}
