namespace HiddenIsles.Engine.Raylib.Hosting;

/// <summary>
/// When the window takes the game away from the player: minimised, or focus lost after it was once
/// had. A window that never had focus (a virtual display without a window manager) is not away, or
/// the game would never run there. Each change is reported once.
/// </summary>
public sealed class FocusPause
{
    private bool _hadFocus;

    public bool IsPaused { get; private set; }

    /// <summary>Takes this frame's window state and says whether the game pauses, resumes or goes on as it was.</summary>
    public PauseChange Update(bool focused, bool minimised)
    {
        _hadFocus |= focused;
        var away = minimised || (_hadFocus && !focused);
        if (away == IsPaused)
        {
            return PauseChange.None;
        }
        IsPaused = away;
        return away ? PauseChange.Pause : PauseChange.Resume;
    }
}
