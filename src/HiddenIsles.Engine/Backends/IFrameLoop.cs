namespace HiddenIsles.Engine.Backends;

/// <summary>What a host (the desktop window or the headless host) drives each frame.</summary>
public interface IFrameLoop
{
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    /// <summary>Frames per second the running scene asked for.</summary>
    int RequestedFrameRate { get; }
    /// <summary>A scene was asked for and is not swapped in yet (what is drawn is about to be replaced).</summary>
    bool IsLoadingScene => false;
    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> (the loop clamps long frames) with the input seen during it.</summary>
    void Frame(float deltaSeconds, InputFrame input);
    /// <summary>Draws the current scene; changing the object tree from here is an error.</summary>
    void Draw(IRenderer renderer);
    /// <summary>The application lost focus or was minimised.</summary>
    void Pause();
    /// <summary>The application came back after <see cref="Pause"/>.</summary>
    void Resume();
}
