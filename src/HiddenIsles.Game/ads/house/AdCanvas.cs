using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// The canvas the local services draw on in a scene, over everything the game draws (its loading cover
/// included), with a dim layer of its own: an outside service's window lies over the game's, never under.
/// Made on first use in each scene.
/// </summary>
public sealed class AdCanvas : Component
{
    public const string Name = "AdCanvas";
    public const int SortingOrder = 100;

    public UiStyle style = null!;
    public Popups popups = null!;
    public Canvas canvas = null!;

    public static AdCanvas In(Scene scene)
    {
        if (scene.Find(Name)?.GetComponent<AdCanvas>() is { } existing)
        {
            return existing;
        }
        var root = scene.CreateObject(Name);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        var view = root.AddComponent<AdCanvas>();
        view.canvas = canvas;
        view.style = new UiStyle(scene.Application.Assets);
        view.popups = new Popups(view.style, Dimmers.Create(root), new Silent());
        return view;
    }

    // The services' windows belong to no scene's sound manager, so they play none of the game's effects.
    private sealed class Silent : IClickEffect
    {
        public void ButtonClick()
        {
        }
    }
}
