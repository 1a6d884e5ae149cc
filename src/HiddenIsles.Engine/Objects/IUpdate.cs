namespace HiddenIsles.Engine.Objects;

/// <summary>
/// Runs once per frame after the frame's input, sequences and delayed calls, starting with the first
/// frame after the component's start; read the frame time from <see cref="Component.Time"/>. Hidden
/// objects are updated too; a disabled component (<see cref="Component.enabled"/> false) is not.
/// </summary>
public interface IUpdate
{
    void Update();
}
