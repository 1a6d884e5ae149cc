/*
 * Keeps a ring of miss marks and a ring of points popups, plus one opening card and one drag cue,
 * which Build creates hidden and Miss, Found and Opening show later. Build has to run first,
 * because it fills the rings and the fields the other methods read. Showing something means
 * setting its text or place, switching it on and playing its clip; an event at the end of the clip
 * switches it off again, so no update loop is needed here. Opening also re-arms the drag cue,
 * which Found then shows at most once until the next opening.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.State;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// What the level shows the player beside the rules: a mark where a tap missed, the points of a find
/// rising from the object, a card naming the place and the number of objects when a level opens, and
/// on the first level a cue that the picture can be dragged. None of it catches the pointer.
/// </summary>
public sealed class LevelFeedback : Component
{
    /// <summary>Marks and points on screen at once; a quicker tap takes over the oldest.</summary>
    public const int PoolSize = 4;

    public const float MarkSize = 84f;
    /// <summary>
    /// The climb of the label above its popup's root, not a screen height: the root stays at the
    /// object's point.
    /// </summary>
    public const float PointsRise = 150f;
    /// <summary>
    /// Both the clip's length and its closing keys derive from this: the card is full size from 0.3
    /// to 2.6 - 0.3 = 2.3 seconds. Below 0.6 the keys would fall out of order.
    /// </summary>
    public const float CardSeconds = 2.6f;
    /// <summary>
    /// Four hand sweeps of 0.85 seconds. The inner keys of the clip are plain numbers, so a change
    /// here alone alters only the last sweep, and a value under 2.55 puts the keys out of order.
    /// </summary>
    public const float DragCueSeconds = 3.4f;

    /// <summary>Shorter than this gap between the pan limits (world units), the picture fits and there is nothing to drag.</summary>
    public const float DragRoom = 0.5f;

    public HogMain hogMain = null!;

    private readonly Popup[] _marks = new Popup[PoolSize];
    private readonly Popup[] _points = new Popup[PoolSize];
    /// <summary>
    /// Counts the misses shown and is reduced to a slot only on use: the fifth miss has count 4,
    /// and 4 % 4 takes slot 0 again.
    /// </summary>
    private int _nextMark;
    private int _nextPoints;
    private GameObject _card = null!;
    private Text _cardPlace = null!;
    private Text _cardCount = null!;
    private Animation _cardAnimation = null!;
    private GameObject _dragCue = null!;
    private Animation _dragCueAnimation = null!;
    /// <summary>
    /// Empty until Build hands over the real names, so a lookup finds nothing instead of failing on
    /// null.
    /// </summary>
    private IReadOnlyDictionary<int, string> _places = new Dictionary<int, string>();
    /// <summary>
    /// Set when the cue appears and cleared by Opening, so later finds in the same level don't
    /// bring it back.
    /// </summary>
    private bool _dragCueShown;

    /// <summary>The miss mark or points popup last shown, for tests.</summary>
    public GameObject LastMark => _marks[(_nextMark + PoolSize - 1) % PoolSize].Root;
    /// <summary>
    /// The counter already points past the last popup, so one step back is taken by adding 3 before
    /// the modulo: after one find, (1 + 3) % 4 = 0. Before the first find it gives slot 3, still
    /// hidden and without text.
    /// </summary>
    public Text LastPoints => _points[(_nextPoints + PoolSize - 1) % PoolSize].Label!;
    public GameObject Card => _card;
    public Text CardPlace => _cardPlace;
    public Text CardCount => _cardCount;
    public GameObject DragCue => _dragCue;

    /// <summary>A tap on the picture that found nothing, at its screen point.</summary>
    public void Miss(Vector2 screen) => Show(_marks[_nextMark++ % PoolSize], new Vector3(screen, 0f));

    /// <summary>A find worth <paramref name="points"/>; on the first level it is also when dragging opens up.</summary>
    public void Found(CurrentMask mask, int points)
    {
        // Converted once, at the moment of the find: the points stay at that screen point even if
        // the camera moves afterwards.
        var screen = hogMain.hogCamera.WorldToScreenPoint(mask.transform.Position);
        var popup = _points[_nextPoints++ % PoolSize];
        popup.Label!.text = $"+{points}";
        Show(popup, new Vector3(screen.X, screen.Y, 0f));

        // A phone layout pans sideways and a tablet layout up and down, so only the limits of that
        // axis count. Limits at -1.2 and 1.2 leave 2.4 units of room, which is enough for the cue;
        // equal limits leave 0.
        var room = hogMain.screenType == ScreenType.Phone
            ? hogMain.cameraRight.X - hogMain.cameraLeft.X
            : hogMain.cameraUp.Y - hogMain.cameraDown.Y;
        // This is the player's level from the config, not the location's number that Opening
        // receives. Room of exactly DragRoom shows no cue.
        if (hogMain.baseConfig.Level == 1 && !_dragCueShown && room > DragRoom)
        {
            _dragCueShown = true;
            _dragCue.SetActive(true);
            _dragCueAnimation.Play();
        }
    }

    /// <summary>A level opens: the card names the place and how many objects it asks for.</summary>
    public void Opening(int levelNumber, int count)
    {
        // A location without a name still gets its card, with only the count on it.
        _cardPlace.text = _places.TryGetValue(levelNumber, out var place) ? place.ToUpperInvariant() : "";
        _cardCount.text = count == 1 ? "FIND 1 OBJECT" : $"FIND {count} OBJECTS";
        // The next level can open in the same scene with this same component, so a cue still
        // playing from the level before is hidden and may be shown anew.
        _dragCueShown = false;
        _dragCue.SetActive(false);
        // The end event of the last run left the card inactive, so it must be switched on for each
        // opening.
        _card.SetActive(true);
        _cardAnimation.Play();
    }

    /// <summary>
    /// Moves the root while the clip animates its child, so the placement and the clip's own
    /// position keys don't overwrite each other. The root is placed before it is switched on, so it
    /// doesn't appear at its previous spot.
    /// </summary>
    private static void Show(Popup popup, Vector3 screen)
    {
        popup.Root.transform.Position = screen;
        popup.Root.SetActive(true);
        popup.Animation.Play();
    }

    /// <summary>The feedback layer on the level's canvas, over the picture and under the controls built after it.</summary>
    public static LevelFeedback Build(GameObject canvas, UiStyle style, HogMain hogMain, IReadOnlyDictionary<int, string> places)
    {
        var layer = UiNode.Create(canvas, "Feedback", Vector2.Zero, UiAnchor.Stretch);
        var feedback = layer.AddComponent<LevelFeedback>();
        feedback.hogMain = hogMain;
        feedback._places = places;
        for (var i = 0; i < PoolSize; i++)
        {
            feedback._marks[i] = MissMark(layer, style, i);
            feedback._points[i] = Points(layer, style, i);
        }
        (feedback._card, feedback._cardPlace, feedback._cardCount, feedback._cardAnimation) = OpeningCard(layer, style);
        (feedback._dragCue, feedback._dragCueAnimation) = DragCueView(layer, style);
        return feedback;
    }

    /// <summary>
    /// Root is what gets placed and switched on or off; Animation sits on its child. Label is null
    /// for miss marks and set for points, which is what the null-forgiving reads of it rely on.
    /// </summary>
    private sealed record Popup(GameObject Root, Animation Animation, Text? Label = null);

    /// <summary>
    /// Pops up to full size in 0.18 seconds, stays opaque until 0.4 and has faded out at 0.7, when
    /// the root is hidden. One clip serves the whole ring, because the event receives the object it
    /// plays on.
    /// </summary>
    public static readonly AnimationClip MarkClip = new AnimationClip("miss", 0.7f)
        .Scale(new Keyframe(0f, new Vector3(0.4f, 0.4f, 1f), Easing.BackOut), new Keyframe(0.18f, Vector3.One),
            new Keyframe(0.7f, new Vector3(0.85f, 0.85f, 1f)))
        .Alpha(new Keyframe(0f, 1f), new Keyframe(0.4f, 1f, Easing.QuadIn), new Keyframe(0.7f, 0f))
        .Event(0.7f, HideParent);

    /// <summary>
    /// The position keys start at zero, relative to the root, so the same clip works wherever the
    /// find was. The label leaves by shrinking from 0.65 seconds on, not by fading.
    /// </summary>
    public static readonly AnimationClip PointsClip = new AnimationClip("points", 0.9f)
        .Position(new Keyframe(0f, Vector3.Zero, Easing.QuadOut), new Keyframe(0.9f, new Vector3(0f, PointsRise, 0f)))
        .Scale(new Keyframe(0f, new Vector3(0.5f, 0.5f, 1f), Easing.BackOut), new Keyframe(0.2f, Vector3.One),
            new Keyframe(0.65f, Vector3.One, Easing.QuadIn), new Keyframe(0.9f, new Vector3(0.2f, 0.2f, 1f)))
        .Event(0.9f, HideParent);

    /// <summary>
    /// Plays on the card itself, so the end event hides that object. HideParent would switch off
    /// the whole feedback layer here.
    /// </summary>
    public static readonly AnimationClip CardClip = new AnimationClip("card", CardSeconds)
        .Scale(new Keyframe(0f, new Vector3(0.6f, 0.6f, 1f), Easing.BackOut), new Keyframe(0.3f, Vector3.One),
            new Keyframe(CardSeconds - 0.3f, Vector3.One, Easing.BackIn), new Keyframe(CardSeconds, new Vector3(0f, 0f, 1f)))
        .Event(CardSeconds, o => o.SetActive(false));

    // The hand sweeps left and right twice, the way the finger should go.
    public static readonly AnimationClip DragCueClip = new AnimationClip("drag", DragCueSeconds)
        .Track(AnimatedProperty.Position, "Hand", new Keyframe(0f, new Vector3(-130f, -20f, 0f), Easing.QuadInOut),
            new Keyframe(0.85f, new Vector3(130f, -20f, 0f), Easing.QuadInOut), new Keyframe(1.7f, new Vector3(-130f, -20f, 0f), Easing.QuadInOut),
            new Keyframe(2.55f, new Vector3(130f, -20f, 0f), Easing.QuadInOut), new Keyframe(DragCueSeconds, new Vector3(-130f, -20f, 0f)))
        .Scale(new Keyframe(0f, new Vector3(0.6f, 0.6f, 1f), Easing.BackOut), new Keyframe(0.3f, Vector3.One),
            new Keyframe(DragCueSeconds - 0.3f, Vector3.One, Easing.BackIn), new Keyframe(DragCueSeconds, new Vector3(0f, 0f, 1f)))
        .Event(DragCueSeconds, o => o.SetActive(false));

    /// <summary>
    /// The parent exists because the two clips that use this are added to children of a popup root.
    /// </summary>
    private static void HideParent(GameObject animated) => animated.Parent!.SetActive(false);

    private static Popup MissMark(GameObject layer, UiStyle style, int index)
    {
        var root = UiNode.Create(layer, $"Miss {index}", Vector2.Zero, UiAnchor.BottomLeft);
        var picture = UiNode.Picture(root, "Mark", style.Icon("close"), new Vector2(MarkSize, MarkSize));
        picture.color = Palette.Coral.Top;
        var animation = picture.gameObject.AddComponent<Animation>();
        animation.AddClip(MarkClip);
        root.SetActive(false);
        return new Popup(root, animation);
    }

    private static Popup Points(GameObject layer, UiStyle style, int index)
    {
        var root = UiNode.Create(layer, $"Points {index}", Vector2.Zero, UiAnchor.BottomLeft);
        var label = UiNode.Label(root, "Points", "", style.TitleFont, TypeScale.Title, Palette.Gold.Top, 7f, Palette.Ink,
            new Vector2(320f, 110f));
        var animation = label.gameObject.AddComponent<Animation>();
        animation.AddClip(PointsClip);
        root.SetActive(false);
        return new Popup(root, animation, label);
    }

    private static (GameObject, Text, Text, Animation) OpeningCard(GameObject layer, UiStyle style)
    {
        var size = new Vector2(760f, 230f);
        var card = UiNode.Shape(layer, "OpeningCard", UiAnchor.Center, new Vector2(0f, 330f), size, Palette.Gold.Edge,
            Palette.Gold.Edge, 44f).gameObject;
        // The negative size with the Stretch anchor insets the face, so the gold shape behind it
        // shows as a rim.
        UiNode.Shape(card, "Face", UiAnchor.Stretch, new Vector2(0f, 3f), new Vector2(-12f, -14f), Palette.Sky.Top, Palette.Ocean.Bottom, 38f);
        var place = UiNode.Label(card, "Place", "", style.TitleFont, TypeScale.PopupTitle, Palette.TextLight, 6f, Palette.Ink,
            new Vector2(size.X - 60f, 100f), UiAnchor.Top, new Vector2(0f, -70f));
        var count = UiNode.Label(card, "Count", "", style.BoldFont, TypeScale.Body, Palette.Gold.Top, 4f, Palette.Ink,
            new Vector2(size.X - 60f, 70f), UiAnchor.Bottom, new Vector2(0f, 62f));
        var animation = card.AddComponent<Animation>();
        animation.AddClip(CardClip);
        card.SetActive(false);
        // Both texts have the same type, so the compiler won't notice a swap: the place comes
        // first, then the count, as Build unpacks them.
        return (card, place, count, animation);
    }

    private static (GameObject, Animation) DragCueView(GameObject layer, UiStyle style)
    {
        var cue = UiNode.Create(layer, "DragCue", new Vector2(620f, 320f), UiAnchor.Center, new Vector2(0f, -60f));
        UiNode.Picture(cue, "Arrows", style.Icon("next"), new Vector2(96f, 96f), UiAnchor.Right, new Vector2(-60f, 40f));
        // The same "next" icon, mirrored by a negative x scale to point the other way.
        var back = UiNode.Picture(cue, "ArrowsBack", style.Icon("next"), new Vector2(96f, 96f), UiAnchor.Left, new Vector2(60f, 40f));
        back.transform.localScale = new Vector3(-1f, 1f, 1f);
        // The clip finds this child by the name "Hand", so the two must change together. Its
        // position equals the clip's first key.
        UiNode.Picture(cue, "Hand", style.Icon("hand"), new Vector2(170f, 170f), UiAnchor.Center, new Vector2(-130f, -20f));
        UiNode.Label(cue, "Caption", "DRAG TO LOOK AROUND", style.TitleFont, TypeScale.Counter, Palette.TextLight, 6f, Palette.Ink,
            new Vector2(700f, 80f), UiAnchor.Top, new Vector2(0f, 10f));
        // On the cue's root, so the scale keys act on arrows, hand and caption together while the
        // track moves only the hand.
        var animation = cue.AddComponent<Animation>();
        animation.AddClip(DragCueClip);
        cue.SetActive(false);
        return (cue, animation);
    }
}
