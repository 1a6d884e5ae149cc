using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>The "LEVEL n COMPLETE!" ribbon over the location, with the clip that pops it in.</summary>
public static class LevelCompleteView
{
    public const string AppearClip = "levelComplete";

    public sealed record Parts(Animation Caption, Text Text);

    public static Parts Build(GameObject canvas, FontAsset titleFont)
    {
        var size = new Vector2(980f, 210f);
        var root = LevelUi.Panel(canvas, "LevelComplete", UiAnchor.Center, new Vector2(0f, 120f), size, Color.FromHex(0xFFE066),
            Color.FromHex(0xFFA51F), 60f).gameObject;
        LevelUi.Panel(root, "Lip", UiAnchor.Stretch, new Vector2(0f, -8f), new Vector2(-20f, -30f), Color.FromHex(0xB35F16, 0f),
            Color.FromHex(0xB35F16, 0.35f), 50f);
        var text = LevelUi.Label(root, "Text", titleFont, 96f, Color.White, 8f, Color.FromHex(0xB35F16), UiAnchor.Stretch,
            new Vector2(0f, -4f), new Vector2(-60f, 0f));
        var caption = root.AddComponent<Animation>();
        caption.AddClip(new AnimationClip(AppearClip, 0.55f)
            .Scale(new Keyframe(0f, new Vector3(0.2f, 0.2f, 1f), Easing.BackOut), new Keyframe(0.4f, Vector3.One, Easing.QuadInOut),
                new Keyframe(0.55f, Vector3.One))
            .Alpha(new Keyframe(0f, 0f), new Keyframe(0.2f, 1f)));
        root.SetActive(false);
        return new Parts(caption, text);
    }
}
