using System.Numerics;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Headless;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Level;
using HiddenIsles.Game.Scenes;

namespace HiddenIsles.ContactSheet;

/// <summary>
/// Every location at rest, built by the level's own location builder and shown whole through a level
/// camera, one screen each; <see cref="Program"/> draws them one after another into a grid.
/// </summary>
internal sealed class LocationSheet(GameContent content)
{
    /// <summary>Pixels of one location on the sheet: its 20 x 14 units at 50 pixels a unit.</summary>
    public const int TileWidth = 1000;
    public const int TileHeight = 700;

    private readonly List<GameObject> _locations = new();

    public IReadOnlyList<LocationData> Locations => content.Locations;

    public void Build(Scene scene)
    {
        var camera = scene.CreateObject("Camera").AddComponent<Camera>();
        camera.transform.localPosition = new Vector3(0f, 0f, HiddenIsles.Game.Level.Locations.CameraZ);
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var pictures = canvas.CreateChild("Pictures");
        pictures.AddComponent<UiRect>();
        pictures.SetActive(false);
        var root = scene.CreateObject("Locations");
        var foundClip = HogScene.FoundClip();
        foreach (var data in content.Locations)
        {
            camera.orthographicSize = data.Height * 0.5f;
            _locations.Add(LocationView.Build(root, pictures, data, foundClip, scene.Application.Assets).gameObject);
        }
    }

    /// <summary>Shows location <paramref name="index"/> (0-based) and hides the others.</summary>
    public void Show(int index)
    {
        for (var i = 0; i < _locations.Count; i++)
        {
            _locations[i].SetActive(i == index);
        }
    }
}
