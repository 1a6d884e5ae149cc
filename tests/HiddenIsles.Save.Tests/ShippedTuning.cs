using HiddenIsles.Game.Content;

namespace HiddenIsles.Save.Tests;

/// <summary>The tuning the game ships with, read once for every test that needs a tuned progress object.</summary>
internal static class ShippedTuning
{
    public static readonly string AssetsRoot = Path.Combine(AppContext.BaseDirectory, "assets");

    public static Tuning Value { get; } = new ContentReader(AssetsRoot).Read<Tuning>(Tuning.File);
}
