using System.Globalization;
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// A house ad over the whole screen, on the game's popup window: the creative's title on the ribbon, its big
/// picture slowly drifting, its other pictures bobbing under it, its line of text, and a clear way out. An
/// interstitial counts down in the close button's place and then offers the close button and CONTINUE; a
/// rewarded video shows its time running out on a bar and can be closed from the first moment.
/// </summary>
public sealed class FullScreenAdCard : Component, IUpdate, IDestroy
{
    public enum Format
    {
        Interstitial,
        Rewarded,
    }

    public const string InterstitialName = "InterstitialAd";
    public const string RewardedName = "RewardedAd";
    public const float Margin = 40f;
    public const float MaxWidth = 1100f;
    /// <summary>On a tall phone the card keeps a card's shape instead of stretching to a strip.</summary>
    public const float MaxHeight = 1760f;

    public PopupView popup = null!;
    public Format format;
    public float seconds;
    public Text countdownText = null!;
    /// <summary>Stands where the close button will be while an interstitial counts down.</summary>
    public GameObject? countdownBadge;
    public Text? countdownBadgeText;
    public ProgressBarView? progress;
    public GameObject continueButton = null!;
    /// <summary>Called once: when the player closes the card, or when it goes with its scene unclosed.</summary>
    public Action? closed;
    /// <summary>The rewarded video's end; null for an interstitial.</summary>
    public Action? earned;

    private float _left;
    private bool _ended;
    private bool _closed;
    private int _shownSecond = -1;
    private bool _shownEnded;

    /// <summary>Time left of the countdown.</summary>
    public float SecondsLeft => _left;

    /// <summary>The close button is there to tap.</summary>
    public bool CanClose => popup.close is { } close && close.Root.ActiveSelf;

    public static FullScreenAdCard Build(Scene scene, HouseAdCreative creative, Format format, float seconds, Action? earned)
    {
        var layer = AdCanvas.In(scene);
        var style = layer.style;
        var screen = layer.canvas.ReferenceSize;
        var size = new Vector2(MathF.Min(screen.X - 2f * Margin, MaxWidth), MathF.Min(screen.Y - 4f * Margin, MaxHeight));
        FullScreenAdCard? card = null;
        var popup = layer.popups.Create(layer.gameObject, format == Format.Interstitial ? InterstitialName : RewardedName,
            creative.Title, size, () => card!.Close());
        card = popup.gameObject.AddComponent<FullScreenAdCard>();
        card.popup = popup;
        card.format = format;
        card.seconds = seconds;
        card.earned = earned;
        card._left = seconds;

        var body = popup.body;
        var bodySize = size - new Vector2(2f * (Panels.Rim + Panels.Padding), Popups.RibbonHeight + 2f * Panels.Padding + 60f);
        Tag(body, style);
        Pictures(body, creative, bodySize, scene);
        Labels.Body(body, style, "Text", creative.Text, new Vector2(bodySize.X - 40f, 150f), TypeScale.Body)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 420f));

        card.countdownText = Labels.Body(body, style, "Countdown", "", new Vector2(bodySize.X - 40f, 70f), TypeScale.Small)
            .gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 300f)).RequireComponent<Text>();
        card.continueButton = Buttons.Create(body, style, "ContinueButton", "CONTINUE", ButtonVariant.Primary, Buttons.WideSize,
            () => card.Close()).Place(UiAnchor.Bottom, new Vector2(0f, Buttons.WideSize.Y * 0.5f + 40f)).Root;
        if (format == Format.Rewarded)
        {
            card.progress = ProgressBars.Create(body, style, "Progress", new Vector2(bodySize.X - 120f, 44f), 0f, Palette.Gold)
                .Place(UiAnchor.Bottom, new Vector2(0f, 240f));
            card.countdownText.gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 320f));
        }
        else
        {
            card.countdownBadge = CountdownBadge(popup, style, out var badgeText);
            card.countdownBadgeText = badgeText;
        }
        card.Refresh();
        popup.Open(withClick: false);
        return card;
    }

    public void Update()
    {
        if (_ended || _closed)
        {
            return;
        }
        _left = MathF.Max(0f, _left - Time.DeltaTime);
        if (_left <= 0f)
        {
            _ended = true;
            earned?.Invoke();
        }
        Refresh();
    }

    /// <summary>The player's way out: the close button, CONTINUE or, once it may be closed, Esc.</summary>
    public void Close()
    {
        if (_closed || !CanClose)
        {
            return;
        }
        _closed = true;
        popup.Close(withClick: false);
        // The closing clip plays out, then the card leaves the scene.
        Invoke(() => Destroy(gameObject), PopupClips.CreateOut().Duration);
        closed?.Invoke();
    }

    public void OnDestroy()
    {
        if (!_closed)
        {
            _closed = true;
            closed?.Invoke();
        }
    }

    private void Refresh()
    {
        if (progress is { } bar)
        {
            bar.Value = seconds <= 0f ? 1f : 1f - _left / seconds;
        }
        var second = (int)MathF.Ceiling(_left);
        // The rest changes only with the whole second shown or the end, so the frames between write no new texts.
        if (second == _shownSecond && _ended == _shownEnded)
        {
            return;
        }
        (_shownSecond, _shownEnded) = (second, _ended);
        var whole = second.ToString(CultureInfo.InvariantCulture);
        var closable = format == Format.Rewarded || _ended;
        popup.close!.Root.SetActive(closable);
        popup.back = closable ? Close : null;
        continueButton.SetActive(_ended);
        if (countdownBadge != null)
        {
            countdownBadge.SetActive(!closable);
            countdownBadgeText!.text = whole;
        }
        countdownText.text = (format, _ended) switch
        {
            (Format.Interstitial, false) => $"YOU CAN CLOSE THIS IN {whole}",
            (Format.Interstitial, true) => "THANKS FOR LOOKING!",
            (_, false) => $"VIDEO ENDS IN {whole}",
            _ => "THANKS FOR WATCHING! CLOSE IT TO GO ON",
        };
    }

    private static void Tag(GameObject body, UiStyle style)
    {
        var tag = UiNode.Shape(body, "AdTag", UiAnchor.TopLeft, new Vector2(60f, -30f), new Vector2(100f, 56f), Palette.Gold.Top,
            Palette.Gold.Bottom, 28f);
        UiNode.Label(tag.gameObject, "Label", "AD", style.BoldFont, TypeScale.Small, Palette.TextLight, 3f, Palette.Gold.Edge,
            new Vector2(100f, 56f));
    }

    /// <summary>The big picture fitted to the upper half of the card and drifting slowly; the others bob in a row under it.</summary>
    private static void Pictures(GameObject body, HouseAdCreative creative, Vector2 bodySize, Scene scene)
    {
        var assets = scene.Application.Assets;
        var main = assets.Texture(creative.Pictures[0]);
        var box = new Vector2(bodySize.X - 40f, bodySize.Y * 0.48f);
        var fit = MathF.Min(box.X / main.Width, box.Y / main.Height);
        var frame = UiNode.Create(body, "Picture", new Vector2(main.Width * fit, main.Height * fit), UiAnchor.Top,
            new Vector2(0f, -90f - box.Y * 0.5f));
        UiNode.Layer(frame, "Rim", Palette.Sand.Edge, null, 30f, new Vector2(16f, 16f));
        var picture = UiNode.Picture(frame, "Art", main, new Vector2(main.Width * fit, main.Height * fit));
        picture.cornerRadius = 24f;
        frame.AddComponent<Animation>().clip = new AnimationClip("drift", 6f, WrapMode.Loop)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadInOut), new Keyframe(3f, new Vector3(1.04f, 1.04f, 1f), Easing.QuadInOut),
                new Keyframe(6f, Vector3.One));
        frame.RequireComponent<Animation>().playAutomatically = true;

        var extras = creative.Pictures.Count - 1;
        const float Side = 170f;
        const float Pitch = 210f;
        for (var i = 0; i < extras; i++)
        {
            var x = (i - (extras - 1) * 0.5f) * Pitch;
            var y = -90f - box.Y - 40f - Side * 0.5f;
            var holder = UiNode.Create(body, $"Extra {i}", new Vector2(Side, Side), UiAnchor.Top, new Vector2(x, y));
            UiNode.Face(holder, "Plate", Palette.Sky, Side * 0.5f);
            UiNode.Picture(holder, "Art", assets.Texture(creative.Pictures[i + 1]), new Vector2(Side * 0.8f, Side * 0.8f));
            var bob = holder.AddComponent<Animation>();
            // Each has its own beat, so the row ripples instead of pulsing as one.
            var beat = 1.4f + 0.2f * i;
            bob.clip = new AnimationClip("bob", beat, WrapMode.Loop)
                .Scale(new Keyframe(0f, Vector3.One, Easing.QuadInOut), new Keyframe(beat * 0.5f, new Vector3(1.1f, 1.1f, 1f), Easing.QuadInOut),
                    new Keyframe(beat, Vector3.One));
            bob.playAutomatically = true;
        }
    }

    private static GameObject CountdownBadge(PopupView popup, UiStyle style, out Text number)
    {
        var size = Popups.CloseSize;
        var badge = UiNode.Create(popup.window, "CloseCountdown", new Vector2(size, size), UiAnchor.TopRight,
            new Vector2(-size * 0.22f, -size * 0.22f));
        UiNode.Layer(badge, "Rim", Palette.Well.Edge, null, size * 0.5f, new Vector2(8f, 8f));
        UiNode.Face(badge, "Face", Palette.Well, size * 0.5f);
        number = UiNode.Label(badge, "Seconds", "", style.BoldFont, TypeScale.Counter, Palette.TextLight, 4f, Palette.Ink,
            new Vector2(size, size));
        return badge;
    }
}
