namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// The back key (Esc on the desktop). In the frame's input step the shown handlers under the canvases
/// are asked front to back, in the order the pointer would meet them, until one returns true.
/// </summary>
public interface IBackHandler
{
    /// <returns>True when this handler took the key (nothing behind it is asked).</returns>
    bool OnBack();
}
