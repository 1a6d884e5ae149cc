/*
 * Creates the map's sprites from content data and stores in Main the objects that game code moves
 * or switches later. Build lays the island tiles first, then the buildings, the two vehicles and
 * the four tool animations; what covers what is set by sorting orders, not by that sequence. Each
 * picture goes through Sprite, which scales a texture to a width in world units. Build must run
 * before MapCamera.CameraInit, which reads the buildings' heights and moves the vehicles.
 */
using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Map;

/// <summary>
/// The map's world: the three painted islands, every building with its three looks, the two vehicles
/// and the working animations that stand at a building under construction.
/// </summary>
public static class MapWorldView
{
    public const int IslandOrder = -100;
    /// <summary>Buildings lower on the island stand in front: order rises as y falls.</summary>
    public const int BuildingOrderBase = 100;
    /// <summary>
    /// A building would have to stand at y = -132 to reach this order, so vehicles are drawn over
    /// buildings, and the working tools over both.
    /// </summary>
    public const int VehicleOrder = 2000;
    public const int WorkingOrder = 2100;
    public const float WorkingSize = 0.8f;
    public const string ShadowTexture = "art/locations/parts/shadow.png";
    /// <summary>The building pictures stand on a base this far below their centre, as a share of their size.</summary>
    public const float FootBelowCentre = 0.4f;
    public const float ShadowWidth = 1.1f;
    public const float ShadowFlatten = 0.28f;

    public static void Build(Scene scene, Main main, MapIslands islands, IReadOnlyList<BuildingData> buildings)
    {
        var assets = scene.Application.Assets;
        var world = scene.CreateObject("Islands");
        foreach (var island in islands.Islands)
        {
            // The island's root is given no position, so the tile coordinates in the data must
            // already include the 10 unit step between islands.
            var root = world.CreateChild("Island" + island.Number);
            for (var i = 0; i < island.Tiles.Count; i++)
            {
                var tile = island.Tiles[i];
                var sprite = Sprite(root, "Tile" + i, assets, tile.Texture, tile.Width, IslandOrder);
                sprite.transform.localPosition = new Vector3(tile.X, tile.Y, 0f);
            }
        }

        var parent = scene.CreateObject("Buildings");
        var built = new Building[buildings.Count];
        for (var i = 0; i < buildings.Count; i++)
        {
            built[i] = BuildOne(parent, main, buildings[i], assets);
        }
        // The array keeps the order of the list. CameraInit uses the current building number as an
        // index into it, so reordering the data changes the height at which the camera starts.
        main.buildingObj = built;

        // The list needs at least two vehicles, or the index throws, and their order matters:
        // CameraInit moves the first from island 2 onwards and the second only on island 3.
        main.transport1 = Vehicle(scene, assets, islands.Vehicles[0]);
        main.transport2 = Vehicle(scene, assets, islands.Vehicles[1]);

        main.hammerAction = Working(scene, assets, "HammerAction", "art/tools/hammer.png");
        main.axAction = Working(scene, assets, "AxAction", "art/tools/axe.png");
        main.pickAction = Working(scene, assets, "PickAction", "art/tools/pick.png");
        main.wandAction = Working(scene, assets, "WandAction", "art/tools/wand.png");
    }

    private static Building BuildOne(GameObject parent, Main main, BuildingData data, AssetLibrary assets)
    {
        var o = parent.CreateChild("Building" + data.BuildingNumber);
        o.transform.localPosition = new Vector3(data.X, data.Y, 0f);
        // One step of order is 0.1 world units of height. At y = 0 the order is 100 + 580 = 680,
        // at y = 10 it is 580, and at MapDrag.Top, 48, it is 200. Above y = 58 it would fall below
        // the base.
        var order = BuildingOrderBase + (int)MathF.Round((MapDrag.Top + 10f - data.Y) * 10f);
        var building = o.AddComponent<Building>();
        building.main = main;
        building.buildingNumber = data.BuildingNumber;
        // The kind must match a BuildingType name exactly, including case; an unknown one throws
        // and stops the build.
        building.buildingType = Enum.Parse<BuildingType>(data.Kind);
        building.coinsCost = data.CoinsCost;
        building.starCountReward = data.StarCountReward;
        building.last = data.Last;
        // A soft patch of shade under the building's foot sets it on the ground.
        var shadow = Sprite(o, "Shadow", assets, ShadowTexture, data.Size * ShadowWidth, order - 1);
        // A building of size 2 gets a shadow 2.2 wide, 0.8 below its centre, squeezed to 0.28 of
        // its height. Its order is one less than the building's, so it lies behind its own
        // picture.
        shadow.transform.localPosition = new Vector3(0f, -data.Size * FootBelowCentre, 0f);
        shadow.transform.localScale = new Vector3(1f, ShadowFlatten, 1f);
        shadow.color = new Engine.Backends.Color(1f, 1f, 1f, 0.55f);
        // The three looks share position, width and order, so switching between them leaves the
        // building in its place.
        building.broken = Sprite(o, "Broken", assets, data.Broken, data.Size, order).gameObject;
        building.process = Sprite(o, "Process", assets, data.Process, data.Size, order).gameObject;
        building.complete = Sprite(o, "Complete", assets, data.Complete, data.Size, order).gameObject;
        return building;
    }

    private static GameObject Vehicle(Scene scene, AssetLibrary assets, VehicleData data)
    {
        var o = scene.CreateObject(data.Name);
        o.transform.localPosition = new Vector3(data.X, data.Y, 0f);
        // The hull is a child because the roll animates its local position and rotation.
        // CameraInit sets the x of the parent, and the two would overwrite each other on a single
        // object.
        var hull = Sprite(o, "Hull", assets, data.Texture, data.Size, VehicleOrder).gameObject;
        // A gentle roll on the swell.
        var roll = hull.AddComponent<Animation>();
        roll.AddClip(new AnimationClip("roll", 3.2f, WrapMode.Loop)
            .Rotation(new Keyframe(0f, -3f, Easing.QuadInOut), new Keyframe(1.6f, 3f, Easing.QuadInOut), new Keyframe(3.2f, -3f))
            .Position(new Keyframe(0f, Vector3.Zero, Easing.QuadInOut), new Keyframe(1.6f, new Vector3(0f, 0.06f, 0f), Easing.QuadInOut),
                new Keyframe(3.2f, Vector3.Zero)));
        roll.playAutomatically = true;
        return o;
    }

    /// <summary>The kind's tool, hidden until a building of that kind is under construction, swinging at it.</summary>
    private static GameObject Working(Scene scene, AssetLibrary assets, string name, string texture)
    {
        var o = scene.CreateObject(name);
        var tool = Sprite(o, "Tool", assets, texture, WorkingSize, WorkingOrder).gameObject;
        // The offset is on the tool, so the parent can be put right at a building's position and
        // the tool appears up and to the right of its centre.
        tool.transform.localPosition = new Vector3(0.45f, 0.45f, 0f);
        var swing = tool.AddComponent<Animation>();
        // The stroke from 25 to -35 degrees takes 0.25 seconds and the return 0.45, which reads as
        // a quick blow and a slower lift. Equal first and last keys keep the loop smooth.
        swing.AddClip(new AnimationClip("work", 0.7f, WrapMode.Loop)
            .Rotation(new Keyframe(0f, 25f, Easing.QuadIn), new Keyframe(0.25f, -35f, Easing.QuadOut), new Keyframe(0.7f, 25f)));
        swing.playAutomatically = true;
        o.SetActive(false);
        return o;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, AssetLibrary assets, string texture, float width, int order)
    {
        var sprite = parent.CreateChild(name).AddComponent<SpriteRenderer>();
        sprite.texture = assets.Texture(texture);
        // Dividing the texture's pixels by the wanted width gives that width whatever the image's
        // resolution: 512 pixels at width 0.8 make 640 pixels per unit. The height follows the
        // picture's proportions. The width must be above zero.
        sprite.pixelsPerUnit = sprite.texture.Width / width;
        sprite.sortingOrder = order;
        return sprite;
    }
}
