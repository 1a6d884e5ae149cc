namespace HiddenIsles.Engine.Objects;

/// <summary>
/// Scene start: runs once, after every <see cref="IAwake.Awake"/> of the objects that joined together.
/// A scene's builder fixes the order (<see cref="Scenes.Scene.StartInOrder"/>) and can hand a
/// controller's start to another controller (<see cref="Scenes.Scene.StartedByOther"/>); the rest
/// start in the order their components were added.
/// </summary>
public interface IStart
{
    void Start();
}
