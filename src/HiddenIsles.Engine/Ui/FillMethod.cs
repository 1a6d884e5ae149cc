namespace HiddenIsles.Engine.Ui;

/// <summary>How an <see cref="Image"/> shows a <see cref="Image.fillAmount"/> below 1.</summary>
public enum FillMethod
{
    /// <summary>Always whole.</summary>
    None,
    /// <summary>Grows from the left edge (or the right, with <see cref="Image.fillFromEnd"/>).</summary>
    Horizontal,
    /// <summary>Grows from the bottom edge (or the top, with <see cref="Image.fillFromEnd"/>).</summary>
    Vertical,
}
