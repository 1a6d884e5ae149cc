using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Animations;

/// <summary>
/// A call at a time of a clip. Either a fixed operation of a controller, or one that receives the
/// animated object (use that form for clips shared by copied objects).
/// </summary>
public sealed class AnimationEvent
{
    private readonly Action? _action;
    private readonly Action<GameObject>? _objectAction;

    public AnimationEvent(float time, Action action)
    {
        Time = time;
        _action = action ?? throw new ArgumentNullException(nameof(action));
    }

    public AnimationEvent(float time, Action<GameObject> action)
    {
        Time = time;
        _objectAction = action ?? throw new ArgumentNullException(nameof(action));
    }

    public float Time { get; }

    internal void Fire(GameObject animated)
    {
        if (_action != null)
        {
            _action();
        }
        else
        {
            _objectAction!(animated);
        }
    }
}
