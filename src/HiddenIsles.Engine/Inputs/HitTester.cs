/*
 * Resolves a screen point to one object by two searches that run in order. TopmostAt first gathers
 * the enabled canvases of the persistent and current scenes, sorts them and walks each tree from
 * the last drawn object back, returning at the first hit. Only if no UI is hit does it convert the
 * point to world space and visit every active world object, keeping the best collider in fields.
 * Those fields and the canvas list are reused between calls, so a search must finish before
 * another starts on the same instance.
 */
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
    private Vector2 _worldPoint;
    private BoxCollider? _best;
    private int _bestOrder;
    private int _bestSeq;
    private int _seq;

    public GameObject? TopmostAt(Vector2 screenPoint)
    {
        _canvases.Clear();
        // Persistent canvases are collected first, so on equal sorting orders the current scene's
        // canvases sort later and are tested before them.
        CollectCanvases(application.PersistentScene);
        if (application.CurrentScene != null)
        {
            CollectCanvases(application.CurrentScene);
        }
        SortCanvases(_canvases);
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
        var camera = application.CurrentScene?.MainCamera;
        // World targets need the current scene's camera; without one, persistent world objects
        // cannot be hit either.
        if (camera == null)
        {
            return null;
        }
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        _worldPoint = new Vector2(world.X, world.Y);
        // Clearing the best hit is enough to void the old order and sequence, which are read only
        // when it is set.
        _best = null;
        // The counter restarts once for both scenes, so on equal orders an object of the current
        // scene beats a persistent one.
        _seq = 0;
        HitWorldScene(application.PersistentScene);
        HitWorldScene(application.CurrentScene!);
        return _best?.gameObject;
    }

    /// <summary>Canvases in drawing order: by sorting order, then scene order (stable).</summary>
    internal static void SortCanvases(List<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            // The strict comparison keeps equal orders in collection order: A2, B0, C2 becomes B0,
            // A2, C2, and the backward walk then tries C2 first.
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
        // A disabled canvas is left out, but its children are still searched for canvases of their
        // own.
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

    private void CollectCanvases(Scene scene)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            FindCanvases(scene.Roots[i], _canvases);
        }
    }

    private static GameObject? HitUi(GameObject o, Matrix3x2 frame, Vector2 size, Vector2 point)
    {
        var children = o.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            // A child with its own canvas is skipped because it is tested from its own entry in
            // the canvas list, at its own sorting order.
            if (!child.ActiveSelf || child.canvas != null)
            {
                continue;
            }
            var offset = UiRect.Place(child.uiRect, size, out var childSize);
            // The local matrix comes first because row vectors are transformed left to right:
            // child space to parent, then parent to screen.
            var childFrame = child.transform.LocalMatrix(offset) * frame;
            var hit = HitUi(child, childFrame, childSize, point);
            if (hit != null)
            {
                return hit;
            }
        }
        // Tested after the children, since they are drawn over their parent. A child may be hit
        // outside its parent's bounds.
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
        // Numbers objects parent first, so a child outranks its parent when their orders are
        // equal.
        var seq = _seq++;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is BoxCollider box && box.enabled && !box.destroyed && box.Contains(frame, _worldPoint))
            {
                var order = box.HitOrder;
                // With equal orders the later object wins: order 5 at sequence 7 replaces order 5
                // at sequence 3. Two boxes on one object share a sequence, so the first one stays.
                if (_best == null || order > _bestOrder || (order == _bestOrder && seq > _bestSeq))
                {
                    _best = box;
                    _bestOrder = order;
                    _bestSeq = seq;
                }
            }
        }
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            HitWorld(children[i], frame);
        }
    }
}
