using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The loading cover of either scene, shown while the next scene or location is prepared: ocean blue
/// with the map bobbing, the support address and the version at the bottom. It swallows every press.
/// </summary>
public static class LoaderView
{
    public sealed record Parts(GameObject Root, Text Support, Text Version);

    public static Parts Build(GameObject canvas, UiStyle style)
    {
        var loader = UiNode.Layer(canvas, "Loader", Palette.Ocean.Top, Palette.Ocean.Edge, 0f, catchesPointer: true).gameObject;
        var compass = UiNode.Picture(loader, "Map", style.Icon("map"), new Vector2(260f, 260f), UiAnchor.Center, new Vector2(0f, 80f)).gameObject;
        var bob = compass.AddComponent<Animation>();
        bob.AddClip(new AnimationClip("bob", 1.2f, WrapMode.Loop)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadInOut), new Keyframe(0.6f, new Vector3(1.12f, 1.12f, 1f), Easing.QuadInOut),
                new Keyframe(1.2f, Vector3.One)));
        bob.playAutomatically = true;
        var support = Labels.Caption(loader, style, "Support", "", new Vector2(900f, 120f), TypeScale.Small)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 190f)).RequireComponent<Text>();
        var version = Labels.Caption(loader, style, "Version", "", new Vector2(400f, 60f), TypeScale.Small)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 90f)).RequireComponent<Text>();
        loader.SetActive(false);
        return new Parts(loader, support, version);
    }
}
