using System.Numerics;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Shell;

/// <summary>
/// A band over every scene while the data folder refuses writes: the game plays on, and the player
/// knows that this session's progress will not be kept, and where it would have been. It lets taps through.
/// </summary>
public static class DataFolderNotice
{
    public const string Name = "DataFolderNotice";
    /// <summary>Over every scene's canvases.</summary>
    public const int CanvasOrder = 10_000;

    private const float TopBar = Level.TopPanelView.Height;

    /// <summary>Shows the band on the application-wide object when the platform reports the folder unwritable.</summary>
    public static void ShowIfUnwritable(Application app)
    {
        var folder = app.Platform.DataFolder;
        if (folder.IsWritable)
        {
            return;
        }
        var style = new UiStyle(app.Assets);
        var root = app.Persistent.CreateChild(Name);
        root.AddComponent<Canvas>().sortingOrder = CanvasOrder;
        // Just under the top bar, where it hides no counter or button.
        var band = UiNode.Shape(root, "Band", UiAnchor.Top, new Vector2(0f, -TopBar - 70f), new Vector2(1000f, 110f),
            Palette.Coral.Bottom.WithAlpha(0.88f), null, 30f).gameObject;
        Labels.Caption(band, style, "Text", $"PROGRESS WILL NOT BE KEPT\n{folder.Path} CANNOT BE WRITTEN", new Vector2(960f, 100f),
            TypeScale.Small);
    }
}
