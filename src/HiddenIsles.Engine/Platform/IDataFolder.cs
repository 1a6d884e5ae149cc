namespace HiddenIsles.Engine.Platform;

/// <summary>The application's private, persistent data folder.</summary>
public interface IDataFolder
{
    /// <summary>Absolute path of the folder; it exists.</summary>
    string Path { get; }

    /// <summary>False when the folder refuses new files: the game plays, but nothing it saves is kept.</summary>
    bool IsWritable { get; }
}
