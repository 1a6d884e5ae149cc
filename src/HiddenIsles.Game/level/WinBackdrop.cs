using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;

namespace HiddenIsles.Game.Level;

/// <summary>
/// Behind the win window: the place just played, blurred and dimmed, so the window belongs to that level
/// rather than to a plain blue sheet. A location without a blurred picture keeps the sheet's own colours.
/// </summary>
public sealed class WinBackdrop : Component, IAwake, IUpdate
{
    public static readonly Color Dimmed = new(0.52f, 0.56f, 0.66f);

    public HogMain hogMain = null!;
    public Image image = null!;

    /// <summary>The blurred picture of each location of the scene, by location number.</summary>
    public IReadOnlyDictionary<int, Texture> blurred = new Dictionary<int, Texture>();

    private Color _plain;
    private Color? _plainBottom;

    /// <summary>The sheet's own colours, as built, for a location without a blurred picture.</summary>
    public void Awake() => (_plain, _plainBottom) = (image.color, image.gradientBottom);

    public void Update()
    {
        var location = hogMain.currentLocation;
        if (location != null && blurred.TryGetValue(location.levelNumber, out var texture))
        {
            image.texture = texture;
            image.color = Dimmed;
            image.gradientBottom = null;
        }
        else
        {
            image.texture = null;
            image.color = _plain;
            image.gradientBottom = _plainBottom;
        }
    }
}
