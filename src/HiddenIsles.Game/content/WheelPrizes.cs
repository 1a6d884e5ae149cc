namespace HiddenIsles.Game.Content;

/// <summary>
/// The daily reward wheel's prizes from assets/content/wheel.json, in the wheel's order: prize i sits on
/// segment i (clockwise from the top) and wins with the weight i of the tuning's dailyRewardItemChance.
/// </summary>
public sealed record WheelPrizes : IContentRecord
{
    public const string File = "content/wheel.json";

    public const string Coins = "coins";
    public const string Crystals = "crystals";
    public const string Hint = "hint";
    public const string Key = "key";

    /// <summary>The segments of the wheel's picture.</summary>
    public const int Segments = 8;

    public required IReadOnlyList<WheelPrize> Prizes { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(Prizes.Count == Segments, "prizes", $"needs one prize per segment of the wheel ({Segments}), found {Prizes.Count}.");
        for (var i = 0; i < Prizes.Count; i++)
        {
            var name = Prizes[i].NameItem;
            check.That(name is Coins or Crystals or Hint or Key, $"prizes[{i}].nameItem",
                $"must be one of \"{Coins}\", \"{Crystals}\", \"{Hint}\", \"{Key}\", found \"{name}\".");
            check.AtLeast($"prizes[{i}].itemCount", Prizes[i].ItemCount, 1);
        }
    }
}
