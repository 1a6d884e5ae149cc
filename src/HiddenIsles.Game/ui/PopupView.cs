using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// One popup window or full page, built by <see cref="Popups"/>. Its root covers the whole screen and
/// catches every press while it is shown, so nothing behind an open popup acts; the visible part is
/// <see cref="window"/>, its contents go under <see cref="body"/>. A navigation operation's <c>...On</c>
/// calls <see cref="Open"/> and its <c>...Off</c> calls <see cref="Close"/>, then each does its own extras.
/// </summary>
public sealed class PopupView : Component, IBackHandler
{
    public PopupKind kind;
    /// <summary>The scene's dim layer; dialogs only.</summary>
    public Dimmer? dimmer;
    /// <summary>Plays <see cref="PopupClips.In"/> and <see cref="PopupClips.Out"/> on the root; dialogs only.</summary>
    public Animation? animation;
    public IClickEffect? click;
    public GameObject window = null!;
    public GameObject body = null!;
    public Text title = null!;
    /// <summary>The close or back button; null when the popup has none (dialogs closed by their own buttons).</summary>
    public ButtonView? close;
    /// <summary>What Esc does while this is the frontmost open popup (its closing operation); null: Esc does nothing then.</summary>
    public Action? back;

    /// <summary>The full-screen root that is shown and hidden. Move the card with <c>window.Place(...)</c>, never the root.</summary>
    public GameObject Root => gameObject;

    /// <summary>From <see cref="Open"/> until <see cref="Close"/> or <see cref="CloseAtOnce"/>; a closing dialog is no longer open while its clip plays.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Click (when the player opened it), then for a dialog the dim layer under it, the window shown and
    /// "popupIn"; a page is shown at once. A press held on what it now covers is cancelled.
    /// </summary>
    public void Open(bool withClick = true)
    {
        if (withClick)
        {
            click?.ButtonClick();
        }
        Application.CancelPointer();
        IsOpen = true;
        if (kind == PopupKind.Dialog)
        {
            RequireDimmer().Cover(gameObject);
            gameObject.SetActive(true);
            RequireAnimation().Play(PopupClips.In);
        }
        else
        {
            gameObject.SetActive(true);
        }
    }

    /// <summary>
    /// Click, then for a dialog the dim layer hidden (whatever else is open) and "popupOut", which takes
    /// the window away at its end; a page is hidden at once.
    /// </summary>
    public void Close(bool withClick = true)
    {
        if (withClick)
        {
            click?.ButtonClick();
        }
        IsOpen = false;
        if (kind == PopupKind.Dialog)
        {
            RequireDimmer().Hide();
            RequireAnimation().Play(PopupClips.Out);
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    /// <summary>Hidden this instant, with no click and no clip, the dim layer with it (a link that leaves the game).</summary>
    public void CloseAtOnce()
    {
        IsOpen = false;
        animation?.Stop();
        window.transform.localScale = Vector3.One;
        gameObject.SetActive(false);
        dimmer?.Hide();
    }

    /// <summary>The frontmost open popup holds Esc: it runs <see cref="back"/>, and nothing behind it is asked.</summary>
    public bool OnBack()
    {
        if (!IsOpen)
        {
            return false;
        }
        back?.Invoke();
        return true;
    }

    private Dimmer RequireDimmer() => dimmer ?? throw new InvalidOperationException(
        $"The dialog '{gameObject.Path}' has no dim layer; build it with Popups, which is given the scene's Dimmer.");

    private Animation RequireAnimation() => animation ?? throw new InvalidOperationException(
        $"The dialog '{gameObject.Path}' has no clips; build it with Popups.Create.");
}
