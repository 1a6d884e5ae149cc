using System.Text.Json;

namespace HiddenIsles.Game.Content;

/// <summary>Opens a content file as a JSON document, each failure naming the file.</summary>
internal static class ContentJson
{
    /// <summary>
    /// Parses <paramref name="path"/>; <paramref name="what"/> starts each message ("Tuning file") and
    /// <paramref name="error"/> turns the message and its cause into the loader's own exception.
    /// </summary>
    public static JsonDocument Parse(string path, string what, Func<string, Exception, Exception> error)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return JsonDocument.Parse(stream);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw error($"{what} {path} is missing.", e);
        }
        catch (JsonException e)
        {
            throw error($"{what} {path} is not valid JSON: {e.Message}", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw error($"{what} {path} cannot be read: {e.Message}", e);
        }
    }
}
