using System.Text.Json.Serialization;

namespace HiddenIsles.Game.Content;

/// <summary>
/// The art catalogue, assets/art/catalog.json, as far as the game reads it: the pictures with their
/// category. The art tools write more (sources, themes, sizes), which the game leaves to them.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed record ArtCatalog : IContentRecord
{
    public const string File = "art/catalog.json";

    public const string CollectionCategory = "collection";

    public required IReadOnlyList<CatalogPicture> Pictures { get; init; }

    /// <summary>The collection pictures in collection order, by their index.</summary>
    public CollectionPictures Collection() =>
        new([.. Pictures.Where(p => p.Category == CollectionCategory).OrderBy(p => p.Index).Select(p => "art/" + p.Path)]);

    public void Check(ContentCheck check)
    {
        var any = false;
        for (var i = 0; i < Pictures.Count; i++)
        {
            var picture = Pictures[i];
            if (picture.Category != CollectionCategory)
            {
                continue;
            }
            any = true;
            check.That(picture.Index is >= 0, $"pictures[{i}].index", "a collection picture needs an index of 0 or more, its place in the collection.");
            check.Picture($"pictures[{i}].path", "art/" + picture.Path);
        }
        check.That(any, "pictures", $"lists no picture of category '{CollectionCategory}'.");
    }
}
