namespace HiddenIsles.Engine.Objects;

/// <summary>
/// Runs once at the flush point after <see cref="Component.Destroy"/> of the object (or an ancestor),
/// or when the object's scene is replaced; the component's sequences and delayed calls have already ended.
/// </summary>
public interface IDestroy
{
    void OnDestroy();
}
