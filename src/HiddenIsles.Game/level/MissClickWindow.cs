namespace HiddenIsles.Game.Level;

/// <summary>
/// The window in which miss-clicks are counted. It runs on play time, so time spent paused does not
/// count; when it ends the misses counted in it are forgotten.
/// </summary>
public sealed class MissClickWindow(HogMain hogMain)
{
    /// <summary>Each frame, while a window is open.</summary>
    public void Tick()
    {
        if (!hogMain.missClick)
        {
            return;
        }
        hogMain.missClickTime -= hogMain.Time.DeltaTime;
        if (hogMain.missClickTime <= 0f)
        {
            Close();
        }
    }

    /// <summary>No misses counted, its full time ahead.</summary>
    public void Close()
    {
        hogMain.missClick = false;
        hogMain.missClickCount = 0;
        hogMain.missClickTime = hogMain.baseConfig.missClickTime;
    }
}
