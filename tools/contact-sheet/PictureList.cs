/*
 * Reads catalog.json into a lookup by path, then walks the PNG files on disk and returns one
 * picture per file. The disk decides what appears: a catalogue entry without a file is left out,
 * and a file without an entry gets its group and name from its path.
 */
using System.Text.Json;

namespace HiddenIsles.ContactSheet;

/// <summary>
/// Every PNG under assets/art: those listed in catalog.json grouped by their category, the rest
/// (location backgrounds and their parts) by folder, so a picture missing from the catalog still shows.
/// </summary>
internal static class PictureList
{
    public static List<Picture> Read(string assetsRoot)
    {
        var artRoot = Path.Combine(assetsRoot, "art");
        var catalogPath = Path.Combine(artRoot, "catalog.json");
        // Keys are paths relative to assets/art with forward slashes, compared case-sensitively.
        // If two entries share a path, the later one wins.
        var listed = new Dictionary<string, Picture>(StringComparer.Ordinal);
        using (var catalog = JsonDocument.Parse(File.ReadAllText(catalogPath)))
        {
            if (!catalog.RootElement.TryGetProperty("pictures", out var pictures) || pictures.ValueKind != JsonValueKind.Array)
            {
                throw new InvalidDataException($"{catalogPath}: no \"pictures\" array.");
            }
            var index = 0;
            foreach (var entry in pictures.EnumerateArray())
            {
                var path = Field(entry, "path", catalogPath, index);
                listed[path] = new Picture("art/" + path, Field(entry, "category", catalogPath, index), Field(entry, "name", catalogPath, index), true);
                index++;
            }
        }
        var all = new List<Picture>();
        // Sorting fixes the order on each machine; the sheet's groups and thumbnails follow it.
        foreach (var file in Directory.GetFiles(artRoot, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Windows separators are turned into the form the catalogue uses, or the lookup would
            // miss.
            var relative = Path.GetRelativePath(artRoot, file).Replace('\\', '/');
            // An unlisted "locations/beach.png" gets the group "locations" and the name "beach".
            all.Add(listed.TryGetValue(relative, out var picture)
                ? picture
                : new Picture("art/" + relative, Path.GetDirectoryName(relative)!.Replace('\\', '/'), Path.GetFileNameWithoutExtension(relative), false));
        }
        return all;
    }

    private static string Field(JsonElement entry, string name, string file, int index) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new InvalidDataException($"{file}: pictures[{index}] has no text field \"{name}\".");
}
