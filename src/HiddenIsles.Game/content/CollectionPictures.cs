using System.Text.Json;

namespace HiddenIsles.Game.Content;

/// <summary>
/// The collection item pictures listed in assets/art/catalog.json (category "collection"), in
/// collection order by their "index". There are fewer pictures than collection items; item i shows
/// picture i modulo their count, so the sets repeat in the same order.
/// </summary>
public static class CollectionPictures
{
    public const string CatalogPath = "art/catalog.json";

    /// <summary>Asset paths of the pictures ("art/collection/moon.png"), by index.</summary>
    /// <exception cref="InvalidDataException">The catalog is missing, malformed or lists no collection picture; the message names the file and field.</exception>
    public static IReadOnlyList<string> Load(string assetsRoot)
    {
        var path = Path.Combine(assetsRoot, CatalogPath);
        JsonDocument document;
        try
        {
            using var stream = File.OpenRead(path);
            document = JsonDocument.Parse(stream);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"Art catalog {path} cannot be read: {e.Message}", e);
        }
        using (document)
        {
            if (!document.RootElement.TryGetProperty("pictures", out var pictures) || pictures.ValueKind != JsonValueKind.Array)
            {
                throw new InvalidDataException($"Art catalog {path}, field 'pictures': must be a list of pictures.");
            }
            var found = new List<(int Index, string Path)>();
            var i = 0;
            foreach (var picture in pictures.EnumerateArray())
            {
                if (picture.TryGetProperty("category", out var category) && category.ValueKind == JsonValueKind.String
                    && category.GetString() == "collection")
                {
                    if (!picture.TryGetProperty("index", out var index) || index.ValueKind != JsonValueKind.Number || !index.TryGetInt32(out var at)
                        || !picture.TryGetProperty("path", out var file) || file.ValueKind != JsonValueKind.String)
                    {
                        throw new InvalidDataException($"Art catalog {path}, field 'pictures[{i}]': a collection picture needs a whole 'index' and a 'path'.");
                    }
                    found.Add((at, "art/" + file.GetString()));
                }
                i++;
            }
            if (found.Count == 0)
            {
                throw new InvalidDataException($"Art catalog {path}, field 'pictures': lists no picture of category 'collection'.");
            }
            return [.. found.OrderBy(f => f.Index).Select(f => f.Path)];
        }
    }

    /// <summary>The picture of collection item <paramref name="item"/>.</summary>
    public static string For(IReadOnlyList<string> pictures, int item) => pictures[item % pictures.Count];
}
