using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// The consent form, on the game's popup window: what the ads are, and ACCEPT and DECLINE side by side in
/// the same size and colour, so neither answer is pushed. No close button and no Esc: the form wants an answer.
/// </summary>
public sealed class ConsentForm : Component
{
    public const string Name = "ConsentForm";
    public const string Title = "YOUR PRIVACY";
    public const string Question =
        "HIDDEN ISLES IS FREE WITH ADS.\nTHEY SHOW ONLY THE GAME'S OWN\nPLACES, ISLANDS AND TREASURES,\nAND NOTHING ABOUT YOU\nLEAVES THIS DEVICE.\n\nMAY WE SHOW THEM?";
    public const string Later = "YOU CAN CHANGE YOUR ANSWER\nWITH ADS CHOICE IN THE SETTINGS.";
    public static readonly Vector2 Size = new(960f, 1080f);
    public static readonly Vector2 ButtonSize = new(380f, 140f);

    public PopupView popup = null!;
    public GameObject acceptButton = null!;
    public GameObject declineButton = null!;
    /// <summary>The answer shown as chosen when the form opens again; null on the first ask.</summary>
    public Text current = null!;

    private Action<bool>? _answered;

    public static ConsentForm Build(Scene scene, bool? answer, Action<bool> answered)
    {
        var layer = AdCanvas.In(scene);
        var style = layer.style;
        var popup = layer.popups.Create(layer.gameObject, Name, Title, Size, onClose: null);
        var form = popup.gameObject.AddComponent<ConsentForm>();
        form.popup = popup;
        form._answered = answered;

        var body = popup.body;
        Labels.Body(body, style, "Question", Question, new Vector2(Size.X - 140f, 520f)).gameObject.Place(UiAnchor.Top, new Vector2(0f, -290f));
        form.current = Labels.Body(body, style, "Current", answer switch
        {
            true => "YOU HAVE ACCEPTED ADS.",
            false => "YOU HAVE DECLINED ADS.",
            null => "",
        }, new Vector2(Size.X - 140f, 60f), TypeScale.Small);
        form.current.gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 330f));
        form.declineButton = Buttons.Create(body, style, "DeclineButton", "DECLINE", ButtonVariant.Secondary, ButtonSize, () => form.Answer(false))
            .Place(UiAnchor.Bottom, new Vector2(-ButtonSize.X * 0.5f - 20f, 200f)).Root;
        form.acceptButton = Buttons.Create(body, style, "AcceptButton", "ACCEPT", ButtonVariant.Secondary, ButtonSize, () => form.Answer(true))
            .Place(UiAnchor.Bottom, new Vector2(ButtonSize.X * 0.5f + 20f, 200f)).Root;
        Labels.Body(body, style, "Later", Later, new Vector2(Size.X - 140f, 100f), TypeScale.Small).gameObject.Place(UiAnchor.Bottom,
            new Vector2(0f, 60f));
        popup.Open(withClick: false);
        return form;
    }

    public void Answer(bool allowed)
    {
        if (_answered is not { } answered)
        {
            return;
        }
        _answered = null;
        popup.Close(withClick: false);
        Invoke(() => Destroy(gameObject), PopupClips.CreateOut().Duration);
        answered(allowed);
    }
}
