/*
 * Re-anchors an already built widget and returns it, so calls chain without losing the widget's
 * own type; the view overload only forwards its root object to the GameObject overload.
 */
using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>Places a built widget in its parent: <c>Buttons.Create(...).Place(UiAnchor.Bottom, new(0, 240))</c>.</summary>
public static class UiPlacement
{
    public static T Place<T>(this T view, UiAnchor anchor, Vector2 position) where T : IUiView
    {
        view.Root.Place(anchor, position);
        return view;
    }

    public static GameObject Place(this GameObject o, UiAnchor anchor, Vector2 position)
    {
        // The rect must already exist; its size stays as built.
        var rect = o.RequireComponent<UiRect>();
        rect.anchor = anchor;
        rect.AnchoredPosition = position;
        return o;
    }
}
