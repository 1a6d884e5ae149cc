using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// Builds the branches overlay: a canvas of its own, drawn over the location and under the level's
/// controls, with a green shade that catches taps and leafy branches that spring in from the screen's
/// edges, sway for a moment and sweep out again.
/// </summary>
public static class BranchesView
{
    public const string BranchTexture = "art/ui/branch.png";
    /// <summary>How long the level stays blocked.</summary>
    public const float Duration = 3f;
    public const float BranchSize = 820f;

    private const float InTime = 0.4f;
    private const float OutTime = 0.4f;
    private const float Stagger = 0.05f;
    /// <summary>How far outside its resting place a branch waits before it springs in.</summary>
    private const float Travel = 1000f;

    private static readonly Color _shadeColor = Color.FromHex(0x143D12, 0.5f);

    /// <summary>Where each branch rests: the screen edge it grows from, its centre's offset from there, its turn and mirror.</summary>
    private readonly record struct Placement(UiAnchor Edge, Vector2 At, float Rotation, bool Mirror);

    // The picture runs from its stem at the lower left to its tip at the upper right (45°); each turn
    // points the tip into the screen from the edge the stem sits on. The lowest stems hide behind the
    // object panel, so nothing grows out of the room kept for the banner.
    private static readonly Placement[] _layout =
    [
        new(UiAnchor.Left, new Vector2(220f, 720f), -30f, false),
        new(UiAnchor.Left, new Vector2(260f, 180f), -52f, false),
        new(UiAnchor.Left, new Vector2(230f, -380f), -38f, false),
        new(UiAnchor.Left, new Vector2(250f, -560f), -20f, false),
        new(UiAnchor.Right, new Vector2(-240f, 470f), 38f, true),
        new(UiAnchor.Right, new Vector2(-220f, -80f), 56f, true),
        new(UiAnchor.Right, new Vector2(-250f, -520f), 20f, true),
        new(UiAnchor.Top, new Vector2(-260f, -210f), -140f, false),
        new(UiAnchor.Top, new Vector2(300f, -230f), -125f, false),
        new(UiAnchor.Bottom, new Vector2(-180f, 700f), 50f, false),
        new(UiAnchor.Bottom, new Vector2(340f, 680f), 35f, false),
    ];

    /// <summary>
    /// The overlay as a root of <paramref name="scene"/>, hidden. <paramref name="sortingOrder"/> puts its
    /// canvas between the world and the level's controls.
    /// </summary>
    public static Branches Build(Scene scene, HogMain hogMain, AssetLibrary assets, int sortingOrder)
    {
        var root = scene.CreateObject("Branches");
        root.AddComponent<Canvas>().sortingOrder = sortingOrder;

        var shade = root.CreateChild("Shade");
        var shadeRect = shade.AddComponent<UiRect>();
        shadeRect.anchor = UiAnchor.Stretch;
        shadeRect.size = Vector2.Zero;
        var shadeImage = shade.AddComponent<Image>();
        shadeImage.color = _shadeColor;
        // The shade is the blocker: while it is shown no tap reaches the location.
        shadeImage.raycastTarget = true;

        var texture = assets.Texture(BranchTexture);
        var clip = new AnimationClip(Branches.ClipName, Duration)
            .Track(AnimatedProperty.Alpha, shade.name,
                new Keyframe(0f, 0f), new Keyframe(InTime, _shadeColor.a), new Keyframe(Duration - OutTime, _shadeColor.a),
                new Keyframe(Duration, 0f));
        for (var i = 0; i < _layout.Length; i++)
        {
            var place = _layout[i];
            var name = $"Branch {i}";
            var branch = root.CreateChild(name);
            var rect = branch.AddComponent<UiRect>();
            rect.anchor = place.Edge;
            rect.size = new Vector2(BranchSize, BranchSize);
            rect.AnchoredPosition = place.At;
            branch.transform.localRotation = place.Rotation;
            branch.transform.localScale = new Vector3(place.Mirror ? -1f : 1f, 1f, 1f);
            var image = branch.AddComponent<Image>();
            image.texture = texture;
            image.raycastTarget = false;
            AddBranchTracks(clip, name, place, i * Stagger);
        }
        clip.Event(Duration, o => o.RequireComponent<Branches>().BranchesOff());

        var branches = root.AddComponent<Branches>();
        branches.hogMain = hogMain;
        branches.branchesAnimation = root.AddComponent<Animation>();
        branches.branchesAnimation.AddClip(clip);
        root.SetActive(false);
        return branches;
    }

    /// <summary>Springs in from off screen, sways on its stem, then sweeps back out the way it came.</summary>
    private static void AddBranchTracks(AnimationClip clip, string name, Placement place, float delay)
    {
        var rest = new Vector3(place.At, 0f);
        var away = rest + new Vector3(Outward(place.Edge) * Travel, 0f);
        var arrived = delay + InTime;
        var leave = Duration - OutTime - delay * 0.5f;
        clip.Track(AnimatedProperty.Position, name,
            new Keyframe(0f, away, Easing.Step), new Keyframe(delay, away, Easing.BackOut), new Keyframe(arrived, rest),
            new Keyframe(leave, rest, Easing.CubicIn), new Keyframe(Duration, away));
        var sway = place.Mirror ? -4f : 4f;
        clip.Track(AnimatedProperty.Rotation, name,
            new Keyframe(0f, place.Rotation), new Keyframe(arrived, place.Rotation, Easing.QuadInOut),
            new Keyframe((arrived + leave) * 0.5f, place.Rotation + sway, Easing.QuadInOut), new Keyframe(leave, place.Rotation));
    }

    private static Vector2 Outward(UiAnchor edge) => edge switch
    {
        UiAnchor.Left => new Vector2(-1f, 0f),
        UiAnchor.Right => new Vector2(1f, 0f),
        UiAnchor.Top => new Vector2(0f, 1f),
        _ => new Vector2(0f, -1f),
    };
}
