using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Ui;

/// <summary>
/// The scene's one dim layer (<c>blackTransparentBg</c>): a full-screen darkness that catches every press.
/// Opening a dialog moves it right under that dialog, so however many are open there is one darkness,
/// under the newest. Closing any dialog hides it, whatever else is open.
/// </summary>
public sealed class Dimmer : Component
{
    /// <summary>Shows the layer just under <paramref name="window"/>, among the window's siblings, filling their parent.</summary>
    public void Cover(GameObject window)
    {
        var parent = window.Parent ?? throw new InvalidOperationException(
            $"The popup '{window.Path}' must lie under a canvas for the dim layer to go under it.");
        if (gameObject.Parent != parent)
        {
            gameObject.SetParent(parent);
        }
        var at = window.SiblingIndex;
        gameObject.SetSiblingIndex(gameObject.SiblingIndex < at ? at - 1 : at);
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);
}
