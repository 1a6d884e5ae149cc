using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.State;

/// <summary>
/// Lives on the application-wide object beside the progress: when the window loses focus or the
/// application ends, every save still on its way waits until it is on disk (a phone may end a paused
/// game without warning); once a frame it passes on what the background writer logged.
/// </summary>
public sealed class SaveFlush : Component, IUpdate, IApplicationPause, IApplicationQuit
{
    public BaseConfig baseConfig = null!;

    public void Update() => baseConfig.HandOverSaveLog();

    public void OnApplicationPause() => baseConfig.Flush();

    public void OnApplicationQuit() => baseConfig.Flush();
}
