using HiddenIsles.Game.State;

namespace HiddenIsles.Game.Content;

/// <summary>
/// assets/content/collection.json: the collection sets in order, five named items each, every item with a
/// picture of its own. Collection item i over the whole collection is <see cref="Item"/>(i).
/// </summary>
public sealed record CollectionSets : IContentRecord
{
    public const string File = "content/collection.json";

    public required IReadOnlyList<CollectionSetData> Sets { get; init; }

    /// <summary>Collection item <paramref name="item"/>, counted over the whole collection from 0.</summary>
    public CollectionItemData Item(int item) => Sets[CollectionSet.Of(item)].Items[CollectionSet.PositionOf(item)];

    /// <summary>The number of items of the whole collection.</summary>
    public int ItemCount => Sets.Count * CollectionSet.ItemsPerSet;

    public void Check(ContentCheck check)
    {
        check.Entries("sets", Sets.Count, 1);
        var pictures = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < Sets.Count; i++)
        {
            var set = Sets[i];
            var at = $"sets[{i}]";
            check.Text($"{at}.name", set.Name);
            check.That(set.Items.Count == CollectionSet.ItemsPerSet, $"{at}.items",
                $"must hold exactly {CollectionSet.ItemsPerSet} items, found {set.Items.Count}.");
            for (var j = 0; j < set.Items.Count; j++)
            {
                var item = set.Items[j];
                var itemAt = $"{at}.items[{j}]";
                check.Text($"{itemAt}.name", item.Name);
                check.Picture($"{itemAt}.picture", item.Picture);
                // A copied line would show one picture for two items and the player could not tell them apart.
                check.That(pictures.TryAdd(item.Picture, itemAt), $"{itemAt}.picture",
                    $"\"{item.Picture}\" is already the picture of {pictures.GetValueOrDefault(item.Picture)}; every item needs its own.");
            }
        }
    }
}
