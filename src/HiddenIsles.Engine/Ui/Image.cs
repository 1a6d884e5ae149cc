using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Engine.Ui;

/// <summary>
/// A picture stretched over its object's <see cref="UiRect"/>, or, without a texture, a plain rounded
/// rectangle of <see cref="color"/>. Catches the pointer while <see cref="raycastTarget"/> is set, even
/// when fully transparent (dimming covers and blockers rely on that).
/// </summary>
public sealed class Image : Component
{
    public Texture? texture;
    /// <summary>Tint of the picture, or the rectangle's colour; alpha 0 draws nothing.</summary>
    public Color color = Color.White;
    /// <summary>Colour of a plain rectangle's bottom edge, shaded from <see cref="color"/> at the top; null draws it flat.
    /// Its alpha is multiplied by <see cref="color"/>'s, so fading the image fades both.</summary>
    public Color? gradientBottom;
    /// <summary>Corner radius of a plain rectangle, in reference units.</summary>
    public float cornerRadius;
    public FillMethod fillMethod = FillMethod.None;
    /// <summary>Shown part from 0 to 1 when <see cref="fillMethod"/> is not <see cref="FillMethod.None"/>.</summary>
    public float fillAmount = 1f;
    public bool fillFromEnd;
    public bool raycastTarget = true;
}
