/*
 * Turns the map's island and building files into typed records. Both public methods go through
 * Read, which deserializes with one shared set of strict options. Malformed JSON and a top-level
 * null surface as InvalidDataException, while file errors such as a missing file pass through
 * unchanged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HiddenIsles.Game.Content;

/// <summary>Reads the map's two content files, assets/content/islands.json and assets/content/buildings.json.</summary>
public static class MapContentLoader
{
    public const string IslandsFile = "content/islands.json";
    public const string BuildingsFile = "content/buildings.json";

    /// <summary>
    /// An unknown field raises JsonException, so a misspelt name stops the load instead of being
    /// ignored.
    /// </summary>
    private static readonly JsonSerializerOptions _options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static MapIslands LoadIslands(string assetsRoot) => Read<MapIslands>(assetsRoot, IslandsFile);

    public static MapBuildings LoadBuildings(string assetsRoot) => Read<MapBuildings>(assetsRoot, BuildingsFile);

    private static T Read<T>(string assetsRoot, string file)
    {
        var path = Path.Combine(assetsRoot, file);
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), _options)
                   ?? throw new InvalidDataException($"assets/{file} holds null.");
        }
        catch (JsonException e)
        {
            // LineNumber counts from 0, hence the + 1.
            throw new InvalidDataException($"assets/{file}, field '{e.Path}', line {e.LineNumber + 1}: {e.Message}", e);
        }
    }
}
