using System.Globalization;

namespace HiddenIsles.Game.Content;

/// <summary>
/// The map's islands as stored in assets/content/islands.json: the sea behind them, the camera's size
/// and height range, each island's picture in tiles, and the two vehicles that cross between them.
/// </summary>
public sealed record MapIslands : IContentRecord
{
    public const string File = "content/islands.json";

    /// <summary>The sea's colour, "#rrggbb": the camera clears to it, so the sea goes on past the pictures.</summary>
    public required string Sea { get; init; }

    /// <summary>The map camera's half-height in world units.</summary>
    public required float CameraSize { get; init; }
    public required float CameraBottom { get; init; }
    public required float CameraTop { get; init; }

    /// <summary>Islands 1 to 3, left to right.</summary>
    public required IReadOnlyList<IslandData> Islands { get; init; }

    /// <summary>The vehicle from island 1 to 2, then the one from island 2 to 3.</summary>
    public required IReadOnlyList<VehicleData> Vehicles { get; init; }

    /// <summary>The sea colour as a number 0xRRGGBB.</summary>
    public uint SeaRgb => uint.Parse(Sea.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    public void Check(ContentCheck check)
    {
        check.That(Sea.Length == 7 && Sea[0] == '#' && uint.TryParse(Sea.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _),
            "sea", $"must be a colour \"#rrggbb\", found \"{Sea}\".");
        check.Positive("cameraSize", CameraSize);
        check.That(CameraBottom < CameraTop, "cameraTop", $"must lie above cameraBottom ({CameraBottom}), found {CameraTop}.");
        check.That(Islands.Count == 3, "islands", $"needs the three islands, found {Islands.Count}.");
        for (var i = 0; i < Islands.Count; i++)
        {
            var island = Islands[i];
            var at = $"islands[{i}]";
            check.That(island.Number == i + 1, $"{at}.number", $"must be {i + 1}: islands are listed in order, found {island.Number}.");
            check.That(island.Left < island.Right, $"{at}.right", $"must lie right of left ({island.Left}), found {island.Right}.");
            check.That(island.Bottom < island.Top, $"{at}.top", $"must lie above bottom ({island.Bottom}), found {island.Top}.");
            check.Entries($"{at}.tiles", island.Tiles.Count, 1);
            for (var k = 0; k < island.Tiles.Count; k++)
            {
                var tile = island.Tiles[k];
                check.Picture($"{at}.tiles[{k}].texture", tile.Texture);
                check.Positive($"{at}.tiles[{k}].width", tile.Width);
                check.Positive($"{at}.tiles[{k}].height", tile.Height);
            }
        }
        check.That(Vehicles.Count == 2, "vehicles", $"needs the two vehicles, found {Vehicles.Count}.");
        for (var i = 0; i < Vehicles.Count; i++)
        {
            check.Text($"vehicles[{i}].name", Vehicles[i].Name);
            check.Picture($"vehicles[{i}].texture", Vehicles[i].Texture);
            check.Positive($"vehicles[{i}].size", Vehicles[i].Size);
        }
    }
}
