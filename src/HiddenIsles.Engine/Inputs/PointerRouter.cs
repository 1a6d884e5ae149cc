/*
 * Route compares the current touches with the state left by its previous call and takes one of
 * three steps: begin a press, report movement, or release and perhaps click. The hit object is
 * stored at the press, and each event then searches upward from it afresh, so press, drag and
 * release may be handled by different ancestors. Every call ends by saving the touch count and
 * positions, which the next call needs to notice a changed finger or movement. Cancel returns to
 * the idle state without sending anything.
 */
using System.Numerics;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// Turns the first finger into press, drag and release events. The press goes to the topmost target
/// under it; that target keeps the pointer (drags, release, click) until every finger is lifted.
/// Each event goes to the nearest object, from the target up through its ancestors, that has an
/// enabled handler for it.
/// </summary>
internal sealed class PointerRouter(Application application)
{
    private readonly HitTester _hits = new(application);
    /// <summary>
    /// Object hit at the press. Null while a press is down means it hit nothing, and later drags
    /// and the release are then sent to nobody.
    /// </summary>
    private GameObject? _captured;
    private bool _down;
    private int _lastCount;
    /// <summary>
    /// First finger's last known position; the release uses it, because no touch is left to read by
    /// then.
    /// </summary>
    private Vector2 _last;
    private Vector2 _pressPosition;

    public HitTester Hits => _hits;

    public void Route()
    {
        var input = application.Input;
        var count = input.TouchCount;
        if (!_down && count > 0)
        {
            _down = true;
            _last = input.GetTouch(0);
            _pressPosition = _last;
            _captured = _hits.TopmostAt(_last);
            SendDown(new PointerEventData(_last, Vector2.Zero, _pressPosition, count));
        }
        else if (_down && count > 0)
        {
            var position = input.GetTouch(0);
            if (count != _lastCount)
            {
                // A finger came or went: the first finger may now be another one, so no jump is reported.
                _last = position;
            }
            // Movement of another finger also counts, so a two-finger gesture with a still first
            // finger sends a drag whose delta is zero. With one finger going from (100, 200) to
            // (110, 205), the delta is (10, 5).
            var moved = position != _last || TouchesMoved(input);
            if (moved)
            {
                var delta = position - _last;
                _last = position;
                SendDrag(new PointerEventData(position, delta, _pressPosition, count));
            }
        }
        else if (_down && count == 0)
        {
            _down = false;
            // Kept in a local so the router is already idle when handlers run; the release and
            // click below no longer depend on the field.
            var target = _captured;
            _captured = null;
            var release = new PointerEventData(_last, Vector2.Zero, _pressPosition, 0);
            SendUp(target, release);
            // The release handler may have destroyed the target or an ancestor, in which case no
            // click follows.
            if (target != null && !target.IsDestroyed)
            {
                var clickHandler = Find<IPointerClickHandler>(target);
                var over = _hits.TopmostAt(_last);
                // Compares the handling objects, not the objects hit: pressing a button's label
                // and releasing over its icon still clicks if both lead up to the same handler.
                if (clickHandler != null && over != null && Find<IPointerClickHandler>(over) == clickHandler)
                {
                    Send(clickHandler, release);
                }
            }
        }
        _lastCount = count;
        CopyTouches(input);
    }

    /// <summary>Drops the press without events (the application was paused).</summary>
    public void Cancel()
    {
        // A finger still down at the next Route counts as a new press, with a new target and press
        // position.
        _down = false;
        _captured = null;
        _lastCount = 0;
    }

    private readonly List<Vector2> _previousTouches = new(4);

    private bool TouchesMoved(Input input)
    {
        // After a finger came or went, indexes no longer match the same fingers, so positions are
        // not compared.
        if (_previousTouches.Count != input.TouchCount)
        {
            return false;
        }
        // Starts at 1 because Route compares the first finger with _last itself.
        for (var i = 1; i < input.TouchCount; i++)
        {
            if (_previousTouches[i] != input.GetTouch(i))
            {
                return true;
            }
        }
        return false;
    }

    private void CopyTouches(Input input)
    {
        _previousTouches.Clear();
        for (var i = 0; i < input.TouchCount; i++)
        {
            _previousTouches.Add(input.GetTouch(i));
        }
    }

    private void SendDown(PointerEventData data)
    {
        var handler = _captured == null ? null : Find<IPointerDownHandler>(_captured);
        if (handler == null)
        {
            return;
        }
        var components = handler.Components;
        // Indexed rather than foreach, since a handler may add components to this list. IsLive is
        // read again before each call, so a component disabled or destroyed by an earlier handler
        // is skipped.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerDownHandler h && components[i].IsLive)
            {
                h.OnPointerDown(data);
            }
        }
    }

    private void SendDrag(PointerEventData data)
    {
        // Unlike at the press, the target may have been destroyed since it was hit; IsDestroyed
        // also covers its ancestors.
        var handler = _captured == null || _captured.IsDestroyed ? null : Find<IDragHandler>(_captured);
        if (handler == null)
        {
            return;
        }
        var components = handler.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDragHandler h && components[i].IsLive)
            {
                h.OnDrag(data);
            }
        }
    }

    private static void SendUp(GameObject? target, PointerEventData data)
    {
        var handler = target == null || target.IsDestroyed ? null : Find<IPointerUpHandler>(target);
        if (handler == null)
        {
            return;
        }
        var components = handler.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerUpHandler h && components[i].IsLive)
            {
                h.OnPointerUp(data);
            }
        }
    }

    private static void Send(GameObject handler, PointerEventData data)
    {
        var components = handler.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerClickHandler h && components[i].IsLive)
            {
                h.OnPointerClick(data);
            }
        }
    }

    /// <summary>The target or its nearest ancestor with an enabled, live <typeparamref name="T"/>.</summary>
    private static GameObject? Find<T>(GameObject target) where T : class
    {
        for (var o = target; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsLive)
                {
                    return o;
                }
            }
        }
        return null;
    }
}
