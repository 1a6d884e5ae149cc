namespace HiddenIsles.Game.State;

public enum SaveLoadOutcome
{
    /// <summary>The save file was read.</summary>
    Loaded,

    /// <summary>The save file was missing or damaged and the backup was read instead.</summary>
    Recovered,

    /// <summary>No readable save: a first start, or every copy was damaged and has been set aside.</summary>
    None,
}
