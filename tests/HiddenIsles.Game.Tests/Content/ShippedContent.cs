using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Tests.Content;

/// <summary>The content the game ships with, read once for the whole test run as the game reads it at start.</summary>
internal static class ShippedContent
{
    public static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    private static readonly Lazy<GameContent> _value = new(() => GameContent.Load(AssetsRoot));

    public static GameContent Value => _value.Value;
}
