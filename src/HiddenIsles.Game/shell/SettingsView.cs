using System.Numerics;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// The settings window of either scene: the music and sound switches, each a pair of state buttons in one
/// place, then the support mail and the rate link; the map adds its privacy policy and terms of use links and
/// the ads choice, which shows the consent form again.
/// </summary>
public static class SettingsView
{
    public const string Name = "Settings";
    public const string Title = "SETTINGS";
    public const float SwitchSize = 180f;
    public const float ButtonSize = 132f;
    public static readonly Vector2 LinkSize = new(340f, 120f);

    /// <summary>The scene's operations behind the window's buttons; the map's own three (privacy, terms, ads choice) are null in a level.</summary>
    public sealed record Actions(Action Close, Action MusicOn, Action MusicOff, Action SoundOn, Action SoundOff, Action Support,
        Action Rate, MapLinks? Map);

    /// <summary>The map's privacy policy and terms of use links, and the consent form shown again.</summary>
    public sealed record MapLinks(Action Privacy, Action Terms, Action AdsChoice);

    public sealed record Parts(PopupView Popup, GameObject MusicOnButton, GameObject MusicOffButton, GameObject SoundOnButton,
        GameObject SoundOffButton);

    public static Parts Build(GameObject canvas, Popups popups, Actions actions)
    {
        var style = popups.Style;
        var map = actions.Map;
        var rowCount = map != null ? 3 : 1;
        var rowsHeight = LinkSize.Y * rowCount + 30f * (rowCount - 1);
        var size = new Vector2(860f, 570f + rowsHeight);
        var popup = popups.Create(canvas, Name, Title, size, actions.Close);
        var body = popup.body;

        // A tap on the shown button turns its switch to the other state.
        var music = Switch(body, style, "Music", "MUSIC", new Vector2(-190f, -140f), actions.MusicOff, actions.MusicOn);
        var sound = Switch(body, style, "Sound", "SOUND", new Vector2(190f, -140f), actions.SoundOff, actions.SoundOn);

        var rows = UiNode.Create(body, "Links", new Vector2(LinkSize.X * 2f + 40f, rowsHeight), UiAnchor.Bottom,
            new Vector2(0f, rowsHeight * 0.5f + 30f));
        Link(rows, style, "SupportButton", "SUPPORT", "mail", ButtonVariant.Secondary, UiAnchor.TopLeft, actions.Support);
        Link(rows, style, "RateButton", "RATE", "rate", ButtonVariant.Reward, UiAnchor.TopRight, actions.Rate);
        if (map != null)
        {
            Link(rows, style, "PrivacyButton", "PRIVACY", "privacy", ButtonVariant.Secondary, UiAnchor.Left, map.Privacy);
            Link(rows, style, "TermsButton", "TERMS", "terms", ButtonVariant.Secondary, UiAnchor.Right, map.Terms);
            Buttons.Create(rows, style, "AdsChoiceButton", "ADS CHOICE", ButtonVariant.Secondary, new Vector2(LinkSize.X * 2f + 40f, LinkSize.Y),
                map.AdsChoice, style.Icon("video")).Place(UiAnchor.Bottom, new Vector2(0f, LinkSize.Y * 0.5f));
        }
        return new Parts(popup, music.On, music.Off, sound.On, sound.Off);
    }

    /// <summary>The round button that opens the window, placed by the scene.</summary>
    public static ButtonView Button(GameObject parent, UiStyle style, Action open, float diameter = ButtonSize) =>
        Buttons.CreateRound(parent, "SettingsButton", style.Icon("settings"), ButtonVariant.Secondary, diameter, open);

    private static (GameObject On, GameObject Off) Switch(GameObject body, UiStyle style, string name, string caption, Vector2 at,
        Action turnOff, Action turnOn)
    {
        var root = UiNode.Create(body, name, new Vector2(SwitchSize + 60f, SwitchSize + 90f), UiAnchor.Top, at);
        var icon = name.ToLowerInvariant();
        var on = Buttons.CreateRound(root, name + "OnButton", style.Icon(icon + "-on"), ButtonVariant.Primary, SwitchSize, turnOff)
            .Place(UiAnchor.Top, new Vector2(0f, -SwitchSize * 0.5f)).Root;
        var off = Buttons.CreateRound(root, name + "OffButton", style.Icon(icon + "-off"), ButtonVariant.Danger, SwitchSize, turnOn)
            .Place(UiAnchor.Top, new Vector2(0f, -SwitchSize * 0.5f)).Root;
        Labels.Body(root, style, "Caption", caption, new Vector2(SwitchSize + 60f, 70f)).gameObject.Place(UiAnchor.Bottom, new Vector2(0f, 35f));
        return (on, off);
    }

    private static void Link(GameObject rows, UiStyle style, string name, string label, string icon, ButtonVariant variant, UiAnchor corner,
        Action onClick)
    {
        var x = corner is UiAnchor.TopLeft or UiAnchor.Left ? LinkSize.X * 0.5f : -LinkSize.X * 0.5f;
        var y = corner is UiAnchor.TopLeft or UiAnchor.TopRight ? -LinkSize.Y * 0.5f : 0f;
        Buttons.Create(rows, style, name, label, variant, LinkSize, onClick, style.Icon(icon)).Place(corner, new Vector2(x, y));
    }
}
