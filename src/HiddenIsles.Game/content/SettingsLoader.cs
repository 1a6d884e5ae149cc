using System.Text.Json;

namespace HiddenIsles.Game.Content;

/// <summary>Reads assets/content/settings.json: one object of non-empty texts, every field required, no others.</summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";

    private static readonly string[] _fields = ["supportEmail", "storePageLink", "privacyPolicyLink", "termsOfUseLink"];

    /// <summary>The settings file under an assets folder.</summary>
    public static string PathIn(string assetsRoot) => Path.Combine(assetsRoot, "content", FileName);

    /// <exception cref="SettingsException">The file is missing, malformed or a field is missing, empty or unknown; the message names the file and field.</exception>
    public static Settings Load(string path)
    {
        using var document = ContentJson.Parse(path, "Settings file", (message, e) => new SettingsException(message, e));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new SettingsException($"Settings file {path}: must hold one object of named texts.");
        }
        foreach (var property in root.EnumerateObject())
        {
            if (Array.IndexOf(_fields, property.Name) < 0)
            {
                throw new SettingsException($"Settings file {path}, field '{property.Name}': is not a setting (known: {string.Join(", ", _fields)}).");
            }
        }
        return new Settings(Text(path, root, "supportEmail"), Text(path, root, "storePageLink"), Text(path, root, "privacyPolicyLink"),
            Text(path, root, "termsOfUseLink"));
    }

    private static string Text(string path, JsonElement root, string field)
    {
        if (!root.TryGetProperty(field, out var element))
        {
            throw new SettingsException($"Settings file {path}, field '{field}': is missing.");
        }
        if (element.ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(element.GetString()))
        {
            throw new SettingsException($"Settings file {path}, field '{field}': must be a non-empty text, found {element.GetRawText()}.");
        }
        return element.GetString()!;
    }
}
