namespace HiddenIsles.Game.Ui;

/// <summary>How a <see cref="PopupView"/> comes and goes.</summary>
public enum PopupKind
{
    /// <summary>A window over the scene: the shared dim layer goes under it, it pops in and out with its clips.</summary>
    Dialog,
    /// <summary>A full page: shown and hidden at once, no dimming (the page background is the navigation's).</summary>
    Page,
}
