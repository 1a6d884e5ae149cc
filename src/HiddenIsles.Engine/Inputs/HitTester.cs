using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Engine.Inputs;

/// <summary>
/// Finds the topmost pointer target under a screen point: UI first, canvases from the top one down and
/// inside each in reverse drawing order; then world colliders, frontmost first. Hidden objects and
/// disabled components are never hit.
/// </summary>
internal sealed class HitTester(Application application)
{
    private readonly List<Canvas> _canvases = new(4);
    private readonly List<WorldHit> _worldHits = new(8);
    private Vector2 _worldPoint;
    private int _seq;

    private readonly record struct WorldHit(BoxCollider Box, int Order, int Seq);

    public GameObject? TopmostAt(Vector2 screenPoint)
    {
        try
        {
            var ui = UiAt(screenPoint);
            if (ui != null)
            {
                return ui;
            }
            HitWorldAt(screenPoint);
            WorldHit? best = null;
            foreach (var hit in _worldHits)
            {
                if (best == null || Compare(hit, best.Value) < 0)
                {
                    best = hit;
                }
            }
            return best?.Box.gameObject;
        }
        finally
        {
            ForgetHits();
        }
    }

    /// <summary>
    /// The object whose <typeparamref name="T"/> takes an event aimed at a screen point. A UI target catches
    /// every event, so covers and popups block what lies behind them: its own handler or its nearest
    /// ancestor's gets it, and with none it is swallowed. World colliders are asked front to back; one
    /// without such a handler lets the event through to the ones behind it.
    /// </summary>
    /// <param name="target">The target that took the event (the handler's object or one under it); null when none did.</param>
    public GameObject? HandlerAt<T>(Vector2 screenPoint, out GameObject? target) where T : class
    {
        try
        {
            target = UiAt(screenPoint);
            if (target != null)
            {
                return HandlerOf<T>(target);
            }
            HitWorldAt(screenPoint);
            _worldHits.Sort(Compare);
            foreach (var hit in _worldHits)
            {
                var handler = HandlerOf<T>(hit.Box.gameObject);
                if (handler != null)
                {
                    target = hit.Box.gameObject;
                    return handler;
                }
            }
            return null;
        }
        finally
        {
            ForgetHits();
        }
    }

    /// <summary>Whether the object would still be hit somewhere: shown, not destroyed, and a UI target or an enabled collider.</summary>
    public static bool IsTarget(GameObject o)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy)
        {
            return false;
        }
        if (IsRaycastTarget(o))
        {
            return true;
        }
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is BoxCollider box && box.enabled)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The target or its nearest ancestor with an enabled, live <typeparamref name="T"/>.</summary>
    public static GameObject? HandlerOf<T>(GameObject target) where T : class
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

    /// <summary>
    /// Calls <paramref name="visit"/> on the shown objects under the canvases, front to back (the order
    /// the pointer meets them), until it returns true.
    /// </summary>
    public bool VisitUiFrontToBack(Func<GameObject, bool> visit)
    {
        try
        {
            CollectCanvases();
            for (var i = _canvases.Count - 1; i >= 0; i--)
            {
                if (Visit(_canvases[i].gameObject, visit))
                {
                    return true;
                }
            }
            return false;
        }
        finally
        {
            ForgetHits();
        }

        static bool Visit(GameObject o, Func<GameObject, bool> visit)
        {
            var children = o.Children;
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (child.ActiveSelf && child.canvas == null && Visit(child, visit))
                {
                    return true;
                }
            }
            return visit(o);
        }
    }

    /// <summary>Canvases in drawing order: by sorting order, then scene order (stable).</summary>
    internal static void SortCanvases(List<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].sortingOrder > item.sortingOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = item;
        }
    }

    internal static void FindCanvases(GameObject o, List<Canvas> into)
    {
        if (!o.ActiveSelf)
        {
            return;
        }
        if (o.canvas != null && o.canvas.enabled)
        {
            into.Add(o.canvas);
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            FindCanvases(children[i], into);
        }
    }

    internal static bool IsRaycastTarget(GameObject o)
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.enabled)
            {
                continue;
            }
            if (c is RaycastTarget || c is Button || (c is Image image && image.raycastTarget) || (c is Text text && text.raycastTarget))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The scratch lists let go of what they found, so a replaced scene is not kept alive until the next press.</summary>
    private void ForgetHits()
    {
        _canvases.Clear();
        _worldHits.Clear();
    }

    private void CollectCanvases()
    {
        _canvases.Clear();
        CollectCanvases(application.PersistentScene);
        if (application.CurrentScene != null)
        {
            CollectCanvases(application.CurrentScene);
        }
        SortCanvases(_canvases);
    }

    private void CollectCanvases(Scene scene)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            FindCanvases(scene.Roots[i], _canvases);
        }
    }

    private GameObject? UiAt(Vector2 screenPoint)
    {
        CollectCanvases();
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var canvas = _canvases[i];
            var frame = canvas.ScreenFrame(out var size);
            var hit = HitUi(canvas.gameObject, frame, size, screenPoint);
            if (hit != null)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>Front first: the higher drawing order, then the later in the hierarchy.</summary>
    private static int Compare(WorldHit a, WorldHit b) => a.Order != b.Order ? b.Order.CompareTo(a.Order) : b.Seq.CompareTo(a.Seq);

    /// <summary>Fills the world hits list with every enabled collider under the point.</summary>
    private void HitWorldAt(Vector2 screenPoint)
    {
        _worldHits.Clear();
        var camera = application.CurrentScene?.MainCamera;
        if (camera == null)
        {
            return;
        }
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        _worldPoint = new Vector2(world.X, world.Y);
        _seq = 0;
        HitWorldScene(application.PersistentScene);
        HitWorldScene(application.CurrentScene!);
    }

    private static GameObject? HitUi(GameObject o, Matrix3x2 frame, Vector2 size, Vector2 point)
    {
        var children = o.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.canvas != null)
            {
                continue;
            }
            var offset = UiRect.Place(child.uiRect, size, out var childSize);
            var childFrame = child.transform.LocalMatrix(offset) * frame;
            var hit = HitUi(child, childFrame, childSize, point);
            if (hit != null)
            {
                return hit;
            }
        }
        return IsRaycastTarget(o) && UiRect.Contains(frame, size, point) ? o : null;
    }

    private void HitWorldScene(Scene scene)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            HitWorld(scene.Roots[i], Matrix3x2.Identity);
        }
    }

    private void HitWorld(GameObject o, Matrix3x2 parentFrame)
    {
        if (!o.ActiveSelf || o.canvas != null)
        {
            return;
        }
        var frame = o.transform.LocalMatrix(Vector2.Zero) * parentFrame;
        var seq = _seq++;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is BoxCollider box && box.enabled && !box.destroyed && box.Contains(frame, _worldPoint))
            {
                _worldHits.Add(new WorldHit(box, box.HitOrder, seq));
            }
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            HitWorld(children[i], frame);
        }
    }
}
