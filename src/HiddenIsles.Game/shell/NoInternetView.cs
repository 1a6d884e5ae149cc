using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The "no internet" notice of either scene: a coral card that pops in, stays a moment and shrinks away
/// by its own default clip, which also hides it. No dimming and no close button.
/// </summary>
public static class NoInternetView
{
    public const string NoticeClip = "notice";
    public const float NoticeSeconds = 2.2f;

    public sealed record Parts(Animation Notice, Text Text);

    public static Parts Build(GameObject canvas, UiStyle style)
    {
        var notice = UiNode.Create(canvas, "NoInternet", new Vector2(760f, 300f), UiAnchor.Center, new Vector2(0f, -80f));
        UiNode.Layer(notice, "Shadow", Palette.Shadow, null, 60f, new Vector2(10f, 6f), new Vector2(0f, -14f));
        UiNode.Layer(notice, "Rim", Palette.Coral.Edge, null, 60f, new Vector2(10f, 10f));
        UiNode.Face(notice, "Face", Palette.Coral, 56f);
        UiNode.Picture(notice, "Icon", style.Icon("no-internet"), new Vector2(170f, 170f), UiAnchor.Left, new Vector2(130f, 0f));
        var text = Labels.Title(notice, style, "Text", "", new Vector2(500f, 240f), TypeScale.PopupTitle)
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
        return new Parts(shown, text);
    }
}
