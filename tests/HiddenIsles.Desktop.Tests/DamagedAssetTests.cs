/*
 * Loads assets through AssetLibrary twice over: once as shipped, once deliberately broken. The
 * first test walks the shipped folder and loads each file by its extension. The second takes rows
 * from Damages, writes a spoiled copy of one asset under a temporary root and checks the error
 * that loading it raises. The static shipped library only supplies source paths and bytes; damaged
 * copies go to the temporary root, which xUnit creates anew for each test case and Dispose
 * removes.
 */
using HiddenIsles.Engine.Assets;

namespace HiddenIsles.Desktop.Tests;

/// <summary>Every font, picture and sound is checked whole before raylib sees it; a damaged copy is named in one line.</summary>
public sealed class DamagedAssetTests : IDisposable
{
    private static readonly AssetLibrary _shipped = new();
    private readonly string _root = Directory.CreateTempSubdirectory("hidden-isles-damaged-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Every_shipped_font_picture_and_sound_passes_the_checks()
    {
        // Paths become relative with forward slashes, the form asset names take elsewhere, such as
        // "art/ui/coin.png", so Windows separators make no difference.
        var files = Directory.EnumerateFiles(_shipped.Root, "*.*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(_shipped.Root, f).Replace('\\', '/'))
            .ToList();
        var assets = new AssetLibrary();

        foreach (var file in files)
        {
            // Loading is the check itself: a refused file throws and fails the test. Other
            // extensions fall through as plain strings, and the cast to object gives the differing
            // arms a common type.
            _ = Path.GetExtension(file) switch
            {
                ".png" => assets.Texture(file),
                ".ogg" or ".wav" => assets.Audio(file),
                ".ttf" => (object)assets.Font(file),
                _ => file,
            };
        }

        // Without these, a wrong or empty root would let the loop pass having loaded nothing.
        Assert.Contains(files, f => f.EndsWith(".ttf", StringComparison.Ordinal));
        Assert.Contains(files, f => f.EndsWith(".ogg", StringComparison.Ordinal));
    }

    private const string Font = "fonts/Fredoka-Bold.ttf";
    private const string Picture = "art/ui/coin.png";
    private const string Sound = "audio/sfx/axe.ogg";

    /// <summary>
    /// Each row holds the asset, the damage to apply and a fragment the error must contain. The
    /// damage text is also the key of the switch in the test, so a new wording needs an arm there.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { Font, "cut in half", "cut short in its" },
        { Font, "first 200 bytes", "cut short" },
        { Font, "byte flipped in the middle", "checksum does not match" },
        { Font, "empty", "too short to be a font" },
        { Font, "a picture instead", "not a TrueType or OpenType font" },
        { Picture, "cut in half", "cut short" },
        { Picture, "first 200 bytes", "cut short" },
        { Picture, "byte flipped in the middle", "the CRC does not match" },
        { Picture, "empty", "not a PNG file" },
        { Picture, "a sound instead", "not a PNG file" },
        { Sound, "cut in half", "cut short: page" },
        { Sound, "first 200 bytes", "cut short" },
        { Sound, "byte flipped in the middle", "does not match" },
        { Sound, "empty", "not an Ogg file" },
        { Sound, "a font instead", "not an Ogg file" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_copy_is_refused_in_one_line_naming_the_file_and_what_is_wrong(string asset, string damage, string problem)
    {
        var bytes = File.ReadAllBytes(_shipped.FullPath(asset));
        var damaged = damage switch
        {
            "cut in half" => bytes[..(bytes.Length / 2)],
            "first 200 bytes" => bytes[..200],
            "byte flipped in the middle" => Flip(bytes, bytes.Length / 2),
            "empty" => [],
            "a picture instead" => File.ReadAllBytes(_shipped.FullPath(Picture)),
            "a sound instead" => File.ReadAllBytes(_shipped.FullPath(Sound)),
            "a font instead" => File.ReadAllBytes(_shipped.FullPath(Font)),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };
        // The copy keeps its relative path under the temporary root, so the same asset name
        // reaches it through a library opened there.
        var path = Path.Combine(_root, asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, damaged);
        var assets = new AssetLibrary(_root);

        // Assert.Throws accepts this exact exception type only, so a decoder's own exception would
        // fail the test.
        var error = Assert.Throws<AssetException>(() => Path.GetExtension(asset) switch
        {
            ".png" => assets.Texture(asset),
            ".ogg" => assets.Audio(asset),
            _ => (object)assets.Font(asset),
        });

        Assert.Contains(path, error.Message);
        Assert.Contains(problem, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a nonzero mask changes the byte whatever its value, 0x00 becoming 0x5A for
        // instance, while the length stays the same. Working on a clone leaves the caller's array
        // intact.
        copy[at] ^= 0x5A;
        return copy;
    }
}
