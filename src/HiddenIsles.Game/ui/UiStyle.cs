using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// The fonts and interface pictures every widget is built from, read through the asset library.
/// Fonts are looked up at once, so a missing font file fails when the scene is built, naming the file.
/// </summary>
public sealed class UiStyle
{
    public const string TitleFontPath = "fonts/LuckiestGuy-Regular.ttf";
    public const string BoldFontPath = "fonts/Fredoka-Bold.ttf";
    public const string BodyFontPath = "fonts/Fredoka-SemiBold.ttf";

    private readonly AssetLibrary _assets;

    public UiStyle(AssetLibrary assets)
    {
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
        TitleFont = assets.Font(TitleFontPath);
        BoldFont = assets.Font(BoldFontPath);
        BodyFont = assets.Font(BodyFontPath);
    }

    /// <summary>Luckiest Guy: titles and ribbons.</summary>
    public FontAsset TitleFont { get; }
    /// <summary>Fredoka Bold: buttons, counters, badges.</summary>
    public FontAsset BoldFont { get; }
    /// <summary>Fredoka SemiBold: descriptions and captions.</summary>
    public FontAsset BodyFont { get; }

    /// <summary>An interface picture by name: "coin" is assets/art/ui/coin.png.</summary>
    public Texture Icon(string name) => _assets.Texture($"art/ui/{name}.png");
}
