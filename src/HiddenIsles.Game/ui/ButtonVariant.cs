namespace HiddenIsles.Game.Ui;

/// <summary>What a button does, which decides its colour.</summary>
public enum ButtonVariant
{
    /// <summary>Leaf green: go on, play, confirm.</summary>
    Primary,
    /// <summary>Sky blue: settings, back, later, navigation.</summary>
    Secondary,
    /// <summary>Coral: close, cancel.</summary>
    Danger,
    /// <summary>Sunset gold: claim, spin, buy.</summary>
    Reward,
}
