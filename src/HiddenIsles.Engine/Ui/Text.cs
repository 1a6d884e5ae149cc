using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Ui;

/// <summary>Lines of text laid out in its object's <see cref="UiRect"/>: '\n' starts a new line, and a line wider than the rect breaks at its last space that fits.</summary>
public sealed class Text : Component
{
    public string text = "";
    public FontAsset? font;
    /// <summary>Height of a line in reference units.</summary>
    public float fontSize = 48f;
    public TextAlignment alignment = TextAlignment.Center;
    public Color color = Color.White;
    /// <summary>Outline around the glyphs in reference units; 0 draws none.</summary>
    public float outlineWidth;
    public Color outlineColor = Color.Black;
    /// <summary>Texts let the pointer through unless this is set (a button's label passes presses to the button).</summary>
    public bool raycastTarget;
}
