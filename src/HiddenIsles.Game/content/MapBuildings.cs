/*
 * Holds the map's buildings as read from JSON and checks the rules the list must keep. Check walks
 * the entries in file order and hands each rule to the given ContentCheck under a path such as
 * buildings[2].size. List position and building number must agree, so moving or inserting an entry
 * means renumbering those after it.
 */
namespace HiddenIsles.Game.Content;

/// <summary>assets/content/buildings.json: every building of the three islands, in the order they are built.</summary>
public sealed record MapBuildings : IContentRecord
{
    public const string File = "content/buildings.json";

    /// <summary>The kinds a building may be, as written in the file.</summary>
    public static readonly string[] Kinds = ["Build", "Wood", "Stone", "Magic"];

    public required IReadOnlyList<BuildingData> Buildings { get; init; }

    public void Check(ContentCheck check)
    {
        check.Entries("buildings", Buildings.Count, 1);
        for (var i = 0; i < Buildings.Count; i++)
        {
            var b = Buildings[i];
            var at = $"buildings[{i}]";
            // Numbers start at 0: the third entry must carry 2.
            check.That(b.BuildingNumber == i, $"{at}.buildingNumber", $"must be {i}, its place in the list, found {b.BuildingNumber}.");
            check.Within($"{at}.island", b.Island, 1, 3);
            // The match is case-sensitive, so "wood" does not pass for "Wood".
            check.That(Kinds.Contains(b.Kind), $"{at}.kind", $"must be one of {string.Join(", ", Kinds)}, found \"{b.Kind}\".");
            check.Positive($"{at}.size", b.Size);
            check.AtLeast($"{at}.coinsCost", b.CoinsCost, 0);
            check.AtLeast($"{at}.starCountReward", b.StarCountReward, 0);
            check.Picture($"{at}.broken", b.Broken);
            check.Picture($"{at}.process", b.Process);
            check.Picture($"{at}.complete", b.Complete);
        }
    }
}
