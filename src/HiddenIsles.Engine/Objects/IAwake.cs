namespace HiddenIsles.Engine.Objects;

/// <summary>
/// Runs once when the component's object joins a scene: for objects made by a scene builder, after
/// the whole scene is built and before any <see cref="IStart.Start"/> of that scene; for objects made
/// while playing, at the flush point of the frame they were made in. Runs for hidden objects too.
/// </summary>
public interface IAwake
{
    void Awake();
}
