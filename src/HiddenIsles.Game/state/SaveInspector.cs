using System.Text.Json;

namespace HiddenIsles.Game.State;

/// <summary>
/// Commands for players and support: show a save file as JSON, and write a save file from such JSON.
/// <c>--print-save FILE</c> and <c>--write-save JSON FILE</c> (JSON may be "-" for standard input).
/// </summary>
public static class SaveInspector
{
    public const string Usage = "usage: --print-save FILE | --write-save JSON FILE  (JSON may be - for standard input)";

    /// <summary>Runs an inspector command, or returns null when the arguments name none.</summary>
    /// <returns>The exit code: 0 done, 1 bad input, 2 bad arguments.</returns>
    public static int? Run(string[] args, TextReader input, TextWriter output, TextWriter error)
    {
        switch (args)
        {
            case ["--print-save", var save]:
                return PrintSave(save, output, error);
            case ["--write-save", var json, var save]:
                return WriteSave(json, save, input, output, error);
            case ["--print-save" or "--write-save", ..]:
                error.WriteLine(Usage);
                return 2;
            default:
                return null;
        }
    }

    public static int PrintSave(string savePath, TextWriter output, TextWriter error)
    {
        DataSave save;
        IReadOnlyList<string> missing;
        try
        {
            save = SaveFile.Read(savePath, new DataSave(), out missing);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            error.WriteLine($"{savePath}: no such file.");
            return 1;
        }
        catch (SaveFormatException e)
        {
            error.WriteLine($"{savePath} is not a readable save: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{savePath} cannot be read: {e.Message}");
            return 1;
        }
        output.WriteLine(SaveJson.ToJson(save, missing));
        if (missing.Count > 0)
        {
            error.WriteLine($"{savePath} holds no {string.Join(", ", missing)}; left out above.");
        }
        try
        {
            SaveRanges.CheckReadable(save, missing);
        }
        catch (SaveFormatException e)
        {
            // Shown all the same: support needs to see what the game set aside.
            error.WriteLine($"{savePath} is a save the game would not read: {e.Message} At start it sets such a file aside.");
        }
        return 0;
    }

    /// <summary>
    /// Writes the save atomically; a file already there is kept as FILE.bak. A record the game would
    /// refuse to read (too large, a value it cannot run with) is refused here, with the reader's words.
    /// </summary>
    public static int WriteSave(string jsonPath, string savePath, TextReader input, TextWriter output, TextWriter error)
    {
        DataSave save;
        try
        {
            var json = jsonPath == "-" ? input.ReadToEnd() : File.ReadAllText(jsonPath);
            save = SaveJson.FromJson(json);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            error.WriteLine($"{jsonPath}: no such file.");
            return 1;
        }
        catch (JsonException e)
        {
            error.WriteLine($"{jsonPath} is not a save record: {WithPlace(e)}");
            return 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{jsonPath} cannot be read: {e.Message}");
            return 1;
        }
        var snapshot = SaveWriter.ToBytes(save);
        try
        {
            SaveReader.ReadPlayable(snapshot, new DataSave());
        }
        catch (SaveFormatException e)
        {
            error.WriteLine($"{jsonPath} is a save the game would not read: {e.Message} Nothing was written.");
            return 1;
        }
        try
        {
            SaveFile.Write(savePath, snapshot);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{savePath} cannot be written: {e.Message}");
            return 1;
        }
        output.WriteLine($"Wrote {savePath}.");
        return 0;
    }

    // The JSON reader's own messages end in a place counted from 0, ours (the date-time checks) in none:
    // both get the member and the place counted from 1, as an editor shows it.
    private static string WithPlace(JsonException e)
    {
        var message = e.Message;
        var place = message.IndexOf(" Path: ", StringComparison.Ordinal);
        if (place >= 0)
        {
            message = message[..place];
        }
        var where = e.LineNumber is { } line ? $"line {line + 1}, column {e.BytePositionInLine + 1}" : null;
        return (e.Path, where) switch
        {
            (null, null) => message,
            (null, _) => $"{message} At {where}.",
            (_, null) => $"{message} Path: {e.Path}.",
            _ => $"{message} Path: {e.Path}, {where}.",
        };
    }
}
