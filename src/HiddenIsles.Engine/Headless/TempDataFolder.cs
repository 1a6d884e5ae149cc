using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Engine.Headless;

/// <summary>A fresh, empty data folder under the system's temp folder, deleted with everything in it on dispose.</summary>
public sealed class TempDataFolder : IDataFolder, IDisposable
{
    public TempDataFolder()
    {
        Path = Directory.CreateTempSubdirectory("hidden-isles-").FullName;
    }

    public string Path { get; }

    /// <summary>What the folder reports; a test sets it to false to play as on a folder that refuses writes.</summary>
    public bool IsWritable { get; set; } = true;

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
