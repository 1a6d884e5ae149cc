using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>
/// Keeps a hint in sight: a slowly turning, breathing star over the hinted object that stays until the
/// object is found, or its tap target goes for another reason (a restart, the level's end). The burst
/// alone is over in about a second, too soon to see where it was on a busy picture.
/// </summary>
public sealed class HintMarker : Component, IUpdate
{
    /// <summary>The star's size in world units at rest, about one and a half objects.</summary>
    public const float Size = 2.2f;

    /// <summary>Drawn over the whole picture, found objects included.</summary>
    public const int Order = CurrentMask.FoundOrder + 4;

    public static readonly AnimationClip BreatheClip = new AnimationClip("breathe", 1.6f, WrapMode.Loop)
        .Scale(new Keyframe(0f, Vector3.One, Easing.QuadInOut), new Keyframe(0.8f, new Vector3(1.25f, 1.25f, 1f), Easing.QuadInOut),
            new Keyframe(1.6f, Vector3.One))
        .Rotation(new Keyframe(0f, 0f), new Keyframe(1.6f, -90f))
        .Alpha(new Keyframe(0f, 0.95f, Easing.QuadInOut), new Keyframe(0.8f, 0.6f, Easing.QuadInOut), new Keyframe(1.6f, 0.95f));

    private CurrentMask? _target;
    private Animation _breathe = null!;

    /// <summary>The object marked, while its tap target is shown.</summary>
    public CurrentMask? Target => _target;

    /// <summary>Shows the marker on <paramref name="target"/>, taking it off any other.</summary>
    public void Mark(CurrentMask target)
    {
        _target = target;
        transform.Position = target.transform.Position;
        gameObject.SetActive(true);
        _breathe.Play();
    }

    public void Update()
    {
        if (_target == null || !_target.gameObject.ActiveInHierarchy)
        {
            _target = null;
            gameObject.SetActive(false);
        }
    }

    /// <summary>The marker under <paramref name="parent"/>, hidden until a hint.</summary>
    public static HintMarker Build(GameObject parent, Texture star)
    {
        var o = parent.CreateChild("HintMarker");
        var marker = o.AddComponent<HintMarker>();
        var picture = o.CreateChild("Star");
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.texture = star;
        sprite.pixelsPerUnit = star.Width / Size;
        sprite.sortingOrder = Order;
        sprite.color = new Color(1f, 0.93f, 0.55f);
        marker._breathe = picture.AddComponent<Animation>();
        marker._breathe.AddClip(BreatheClip);
        o.SetActive(false);
        return marker;
    }
}
