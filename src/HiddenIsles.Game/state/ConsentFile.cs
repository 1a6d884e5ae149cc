using System.Text.Json;

namespace HiddenIsles.Game.State;

/// <summary>
/// The player's answer to the advertising consent form, in its own small file beside the save: whether
/// advertisements may be requested. No file means no answer yet. A file that cannot be read as an answer is
/// reported naming the file and the field and counts as no answer, so the form asks again; the save is
/// never touched.
/// </summary>
public sealed class ConsentFile(string folder)
{
    public const string FileName = "consent.json";
    public const string Field = "adsAllowed";

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    /// <summary>The stored answer, or null when there is none.</summary>
    /// <exception cref="ConsentFileException">The file is there but holds no readable answer.</exception>
    public bool? Read()
    {
        if (!File.Exists(Path))
        {
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path));
            if (document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(Field, out var allowed)
                && allowed.ValueKind is JsonValueKind.True or JsonValueKind.False)
            {
                return allowed.GetBoolean();
            }
            throw new ConsentFileException($"{Path}: field '{Field}' must be true or false; the consent form will ask again.");
        }
        catch (JsonException e)
        {
            throw new ConsentFileException($"{Path}: field '{Field}' cannot be read ({e.Message}); the consent form will ask again.", e);
        }
    }

    /// <summary>Writes the answer in the old one's place as the save is written, so a crash leaves one whole answer.</summary>
    /// <exception cref="IOException">The folder refuses the file.</exception>
    public void Write(bool adsAllowed) => DurableFiles.Replace(Path,
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, bool> { [Field] = adsAllowed }), DurableFiles.OpenTemporary);
}
