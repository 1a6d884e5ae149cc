using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// What lies over the whole level, win window included: the tutorial pointer, the "no internet"
/// notice and the loading cover with the support address and the version.
/// </summary>
public static class LevelOverlayView
{
    public const int CanvasOrder = 2;
    public const string NoticeClip = "notice";
    public const float NoticeSeconds = 2.2f;

    public static void Build(Scene scene, HogMain hogMain)
    {
        var style = new UiStyle(scene.Application.Assets);
        var localization = hogMain.hogLocalization;
        var canvas = scene.CreateObject("OverlayCanvas");
        canvas.AddComponent<Canvas>().sortingOrder = CanvasOrder;

        // The pointer leads to the win window's home button, so it must lie over the window.
        hogMain.hand.SetParent(canvas);

        var notice = UiNode.Create(canvas, "NoInternet", new Vector2(760f, 300f), UiAnchor.Center, new Vector2(0f, -80f));
        UiNode.Layer(notice, "Shadow", Palette.Shadow, null, 60f, new Vector2(10f, 6f), new Vector2(0f, -14f));
        UiNode.Layer(notice, "Rim", Palette.Coral.Edge, null, 60f, new Vector2(10f, 10f));
        UiNode.Face(notice, "Face", Palette.Coral, 56f);
        UiNode.Picture(notice, "Icon", style.Icon("no-internet"), new Vector2(170f, 170f), UiAnchor.Left, new Vector2(130f, 0f));
        localization.noInternetText = Labels.Title(notice, style, "Text", "", new Vector2(500f, 240f), TypeScale.PopupTitle)
            .gameObject.Place(UiAnchor.Right, new Vector2(-280f, 0f)).RequireComponent<Text>();
        var shown = notice.AddComponent<Animation>();
        shown.AddClip(new AnimationClip(NoticeClip, NoticeSeconds)
            .Scale(new Keyframe(0f, new Vector3(0.2f, 0.2f, 1f), Easing.BackOut), new Keyframe(0.3f, Vector3.One),
                new Keyframe(NoticeSeconds - 0.25f, Vector3.One, Easing.BackIn), new Keyframe(NoticeSeconds, new Vector3(0f, 0f, 1f)))
            .Event(NoticeSeconds, o =>
            {
                o.SetActive(false);
                o.transform.localScale = Vector3.One;
            }));
        notice.SetActive(false);
        hogMain.noInternet = notice;

        var loader = UiNode.Layer(canvas, "Loader", Palette.Ocean.Top, Palette.Ocean.Edge, 0f, catchesPointer: true).gameObject;
        var compass = UiNode.Picture(loader, "Map", style.Icon("map"), new Vector2(260f, 260f), UiAnchor.Center, new Vector2(0f, 80f)).gameObject;
        var bob = compass.AddComponent<Animation>();
        bob.AddClip(new AnimationClip("bob", 1.2f, WrapMode.Loop)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadInOut), new Keyframe(0.6f, new Vector3(1.12f, 1.12f, 1f), Easing.QuadInOut),
                new Keyframe(1.2f, Vector3.One)));
        bob.playAutomatically = true;
        localization.supportText = Labels.Caption(loader, style, "Support", "", new Vector2(900f, 120f), TypeScale.Small)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 190f)).RequireComponent<Text>();
        localization.versionText = Labels.Caption(loader, style, "Version", "", new Vector2(400f, 60f), TypeScale.Small)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 90f)).RequireComponent<Text>();
        loader.SetActive(false);
        hogMain.loader = loader;
    }
}
