namespace HiddenIsles.Game.Ui;

public enum PanelKind
{
    /// <summary>Deep ocean blue: bars and panels over the scene (top panel, object panel).</summary>
    Ocean,
    /// <summary>Sand cream: content cards and popup windows.</summary>
    Sand,
}
