using System.Numerics;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// Turns what the host saw in a frame into routed events. The first finger gives press, drag and
/// release: the press goes to the topmost target under it, which keeps the pointer (drags, release,
/// click) until every finger is lifted, or gets a cancel when it goes away first. The secondary button
/// gives secondary drags to the target it was pressed on; the zoom gesture goes to the target at the
/// pointer; the back key to the frontmost handler that takes it; a letter key to the frontmost
/// <see cref="KeyShortcut"/> of that key, when a press at its button's middle would reach the button. Each event goes to the nearest object,
/// from the target up through its ancestors, that has an enabled handler for it.
/// </summary>
internal sealed class PointerRouter(Application application)
{
    private readonly HitTester _hits = new(application);
    private readonly List<Vector2> _previousTouches = new(4);
    private GameObject? _captured;
    private GameObject? _cancelHandler;
    private bool _down;
    private bool _cancelled;
    private int _lastCount;
    private Vector2 _last;
    private Vector2 _pressPosition;

    private bool _secondaryDown;
    private GameObject? _secondaryTarget;
    private GameObject? _secondaryHandler;
    private Vector2 _secondaryLast;
    private Vector2 _secondaryPressPosition;

    public HitTester Hits => _hits;

    public void Route(InputFrame frame)
    {
        RoutePress(application.Input);
        RouteSecondary(frame);
        RouteZoom(frame);
        if (frame.backPressed)
        {
            _hits.VisitUiFrontToBack(SendBack);
        }
        foreach (var key in frame.keysPressed)
        {
            RouteShortcut(key);
        }
    }

    /// <summary>The frontmost shown button with the key taps, when a press at its middle would reach it.</summary>
    private void RouteShortcut(char key)
    {
        Button? found = null;
        _hits.VisitUiFrontToBack(o =>
        {
            if (o.GetComponent<KeyShortcut>() is { IsLive: true } shortcut && shortcut.key == key && o.GetComponent<Button>() is { } button)
            {
                found = button;
                return true;
            }
            return false;
        });
        if (found is not { interactable: true } target || target.gameObject.uiRect is not { } rect)
        {
            return;
        }
        var hit = _hits.TopmostAt(rect.ScreenCenter);
        if (hit != null && HitTester.HandlerOf<IPointerClickHandler>(hit) == target.gameObject)
        {
            target.onClick?.Invoke();
        }
    }

    /// <summary>
    /// Ends the held press with a cancel to its holder and stops the secondary drag; the pointer is then
    /// ignored until every finger and the secondary button are lifted. Nothing happens when nothing is held.
    /// </summary>
    public void Cancel()
    {
        if (_down && !_cancelled)
        {
            CancelPress();
        }
        _secondaryHandler = null;
    }

    private void RoutePress(Input input)
    {
        var count = input.TouchCount;
        if (_down && !_cancelled && _captured != null && !HitTester.IsTarget(_captured))
        {
            CancelPress();
        }
        if (!_down && count > 0)
        {
            _down = true;
            _last = input.GetTouch(0);
            _pressPosition = _last;
            _captured = _hits.TopmostAt(_last);
            // Found now: by the time of a cancel the target may be destroyed and cut off from its ancestors.
            _cancelHandler = _captured == null ? null : HitTester.HandlerOf<IPointerCancelHandler>(_captured);
            Send<IPointerDownHandler>(_captured, new PointerEventData(_last, Vector2.Zero, _pressPosition, count), static (h, e) => h.OnPointerDown(e));
        }
        else if (_down && count > 0 && !_cancelled)
        {
            var position = input.GetTouch(0);
            if (count != _lastCount)
            {
                // A finger came or went: the first finger may now be another one, so no jump is reported.
                _last = position;
            }
            if (position != _last || TouchesMoved(input))
            {
                var delta = position - _last;
                _last = position;
                Send<IDragHandler>(_captured, new PointerEventData(position, delta, _pressPosition, count), static (h, e) => h.OnDrag(e));
            }
        }
        else if (_down && count == 0)
        {
            _down = false;
            if (_cancelled)
            {
                _cancelled = false;
            }
            else
            {
                Release();
            }
        }
        _lastCount = count;
        CopyTouches(input);
    }

    private void Release()
    {
        var target = _captured;
        _captured = null;
        _cancelHandler = null;
        var release = new PointerEventData(_last, Vector2.Zero, _pressPosition, 0);
        Send<IPointerUpHandler>(target, release, static (h, e) => h.OnPointerUp(e));
        if (target == null || target.IsDestroyed)
        {
            return;
        }
        var clickHandler = HitTester.HandlerOf<IPointerClickHandler>(target);
        var over = _hits.TopmostAt(_last);
        if (clickHandler != null && over != null && HitTester.HandlerOf<IPointerClickHandler>(over) == clickHandler)
        {
            SendTo<IPointerClickHandler, PointerEventData>(clickHandler, release, static (h, e) => h.OnPointerClick(e));
        }
    }

    private void CancelPress()
    {
        var handler = _cancelHandler;
        _captured = null;
        _cancelHandler = null;
        _cancelled = true;
        if (handler != null)
        {
            SendTo<IPointerCancelHandler, PointerEventData>(handler, new PointerEventData(_last, Vector2.Zero, _pressPosition, _lastCount),
                static (h, e) => h.OnPointerCancel(e));
        }
    }

    private void RouteSecondary(InputFrame frame)
    {
        if (!frame.secondaryHeld)
        {
            _secondaryDown = false;
            _secondaryHandler = null;
            return;
        }
        var position = frame.secondaryPosition;
        if (!_secondaryDown)
        {
            _secondaryDown = true;
            _secondaryPressPosition = position;
            _secondaryHandler = _hits.HandlerAt<ISecondaryDragHandler>(position, out _secondaryTarget);
        }
        else if (position != _secondaryLast && _secondaryHandler != null)
        {
            if (HitTester.IsTarget(_secondaryTarget!))
            {
                var data = new PointerEventData(position, position - _secondaryLast, _secondaryPressPosition, 0);
                SendTo<ISecondaryDragHandler, PointerEventData>(_secondaryHandler, data, static (h, e) => h.OnSecondaryDrag(e));
            }
            else
            {
                // Its target went away (hidden, destroyed, switched off): this drag pans nothing more.
                _secondaryHandler = null;
            }
        }
        _secondaryLast = position;
    }

    private void RouteZoom(InputFrame frame)
    {
        if (frame.zoomSteps == 0f)
        {
            return;
        }
        var at = frame.pointerPosition ?? new Vector2(application.ScreenWidth * 0.5f, application.ScreenHeight * 0.5f);
        var handler = _hits.HandlerAt<IZoomHandler>(at, out _);
        if (handler != null)
        {
            SendTo<IZoomHandler, ZoomEventData>(handler, new ZoomEventData(at, frame.zoomSteps), static (h, e) => h.OnZoom(e));
        }
    }

    private static bool SendBack(GameObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IBackHandler h && components[i].IsLive && h.OnBack())
            {
                return true;
            }
        }
        return false;
    }

    private bool TouchesMoved(Input input)
    {
        if (_previousTouches.Count != input.TouchCount)
        {
            return false;
        }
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

    /// <summary>Sends to the target's nearest object with a <typeparamref name="T"/>, if the target is still there.</summary>
    private static void Send<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var handler = target == null || target.IsDestroyed ? null : HitTester.HandlerOf<T>(target);
        if (handler != null)
        {
            SendTo(handler, data, call);
        }
    }

    /// <summary>Every live <typeparamref name="T"/> of the handler's object gets the event.</summary>
    private static void SendTo<T, TData>(GameObject handler, TData data, Action<T, TData> call) where T : class
    {
        var components = handler.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T h && components[i].IsLive)
            {
                call(h, data);
            }
        }
    }
}
