using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Features;

/// <summary>
/// The loading cover of either scene, shown while the next scene or location is prepared: ocean blue
/// with the game's name, the map bobbing, a light running along a track while the work goes on, the
/// support address and the version at the bottom. It swallows every press.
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
        var name = Labels.Title(loader, style, "GameName", GameName, new Vector2(1000f, 170f), TypeScale.Hero)
            .gameObject.Place(UiAnchor.Center, new Vector2(0f, 360f)).RequireComponent<Text>();
        name.outlineColor = Palette.Gold.Edge;
        Busy(loader, style);
        var support = Labels.Caption(loader, style, "Support", "", new Vector2(900f, 120f), TypeScale.Small)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 190f)).RequireComponent<Text>();
        var version = Labels.Caption(loader, style, "Version", "", new Vector2(400f, 60f), TypeScale.Small)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 90f)).RequireComponent<Text>();
        loader.SetActive(false);
        return new Parts(loader, support, version);
    }

    public const string GameName = "HIDDEN ISLES";
    public const float TrackWidth = 440f;

    /// <summary>
    /// A light that runs to and fro along a track under a "LOADING" caption. A scene is built in one piece, so
    /// there is no share done to show; the motion says the game is at work, not stuck.
    /// </summary>
    private static void Busy(GameObject loader, UiStyle style)
    {
        var track = UiNode.Shape(loader, "Track", UiAnchor.Center, new Vector2(0f, -150f), new Vector2(TrackWidth, 36f), Palette.Well.Top,
            Palette.Well.Bottom, 18f).gameObject;
        var run = (TrackWidth - 130f) * 0.5f;
        var light = UiNode.Shape(track, "Light", UiAnchor.Center, new Vector2(-run, 0f), new Vector2(120f, 24f), Palette.Gold.Top,
            Palette.Gold.Bottom, 12f).gameObject;
        var sweep = light.AddComponent<Animation>();
        sweep.AddClip(new AnimationClip("sweep", 1.4f, WrapMode.Loop)
            .Position(new Keyframe(0f, new Vector3(-run, 0f, 0f), Easing.QuadInOut), new Keyframe(0.7f, new Vector3(run, 0f, 0f), Easing.QuadInOut),
                new Keyframe(1.4f, new Vector3(-run, 0f, 0f))));
        sweep.playAutomatically = true;
        Labels.Caption(loader, style, "Loading", "LOADING", new Vector2(500f, 70f), TypeScale.Body)
            .gameObject.Place(UiAnchor.Center, new Vector2(0f, -90f));
    }
}
