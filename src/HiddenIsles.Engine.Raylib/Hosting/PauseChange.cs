namespace HiddenIsles.Engine.Raylib.Hosting;

/// <summary>What the host does to the game this frame because of its window's focus and minimised state.</summary>
public enum PauseChange
{
    None,
    Pause,
    Resume,
}
