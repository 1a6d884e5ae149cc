using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Assets;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Drawing;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Level;

/// <summary>
/// Builds one location from its data: the painted background, the decoys, the findable objects with
/// their tap targets and extra parts, and their panel pictures. Every picture is drawn at the size the
/// data gives it in world units.
/// </summary>
public static class LocationView
{
    /// <summary>Drawing order of the background, under every decoy and object.</summary>
    public const int BackgroundOrder = -1;

    /// <summary>
    /// Screens wider than the picture's shape (tablets) show space above and below the location; the picture's
    /// own colours, blurred and dimmed, fill it so the place seems to go on out of focus and out of the light.
    /// A dimmed copy of the picture itself read as ghosts of its things.
    /// </summary>
    public const float SurroundScale = 3f;

    public static readonly Color SurroundTint = new(0.55f, 0.58f, 0.66f);

    /// <summary>
    /// The location under <paramref name="parent"/>, hidden, with its panel pictures in a holder under
    /// <paramref name="pictures"/> (a UI object of the object panel).
    /// </summary>
    public static CurrentLocation Build(GameObject parent, GameObject pictures, LocationData data, AnimationClip foundClip,
        AssetLibrary assets)
    {
        var root = parent.CreateChild(NameOf(data.LevelNumber));
        root.SetActive(false);
        var location = root.AddComponent<CurrentLocation>();
        location.levelNumber = data.LevelNumber;

        var background = assets.Texture(data.Background);
        var pictureSize = new Vector2(data.Width, data.Height);
        if (data.Surround != null)
        {
            Sprite(root, "Surround", assets.Texture(data.Surround), Vector2.Zero, pictureSize * SurroundScale, 0f, BackgroundOrder - 1,
                flipX: false).color = SurroundTint;
        }
        Sprite(root, "Background", background, Vector2.Zero, pictureSize, 0f, BackgroundOrder, flipX: false);

        LocationLifeView.Build(root, data.Life, assets);

        LocationTint.TryParse(data.Tint, out var rgb);
        var tint = Color.FromHex(rgb);
        var decor = root.CreateChild("Decor");
        for (var i = 0; i < data.Decor.Count; i++)
        {
            Placed(decor, $"Decor {i}", data.Decor[i], assets).color = tint;
        }

        var items = root.CreateChild("Items");
        var parts = root.CreateChild("Parts");
        var masks = root.CreateChild("Masks");
        var holder = pictures.CreateChild($"Images {data.LevelNumber:00}");
        holder.AddComponent<UiRect>().size = Vector2.Zero;
        location.images = holder;

        var all = new CurrentMask[data.Objects.Count];
        for (var i = 0; i < all.Length; i++)
        {
            all[i] = FindableObject(items, parts, masks, holder, data.Objects[i], foundClip, assets, tint);
            all[i].currentLocation = location;
        }
        location.currentMask = all;
        return location;
    }

    /// <summary>A panel picture pops into its slot when its object is listed.</summary>
    public static readonly AnimationClip ListedClip = new AnimationClip("listed", 0.3f)
        .Scale(new Keyframe(0f, new Vector3(0.3f, 0.3f, 1f), Easing.BackOut), new Keyframe(0.3f, Vector3.One));

    /// <summary>Name of a location's object: "Location 07".</summary>
    public static string NameOf(int levelNumber) => $"Location {levelNumber:00}";

    private static CurrentMask FindableObject(GameObject items, GameObject parts, GameObject masks, GameObject holder,
        LocationObject data, AnimationClip foundClip, AssetLibrary assets, Color tint)
    {
        var at = new Vector2(data.X, data.Y);
        var size = new Vector2(data.Width, data.Height);

        // The picture keeps scale 1 at rest (the found clip and the restart rely on it), so its size
        // comes from the sprite's pixels per unit; the data keeps each picture's own aspect.
        var texture = assets.Texture(data.Texture);
        var item = items.CreateChild(data.Name);
        item.transform.localPosition = new Vector3(at, 0f);
        item.transform.localRotation = data.Rotation;
        var sprite = item.AddComponent<SpriteRenderer>();
        sprite.texture = texture;
        sprite.pixelsPerUnit = texture.Width / data.Width;
        sprite.sortingOrder = data.Order;
        sprite.color = tint;
        item.AddComponent<Animation>().AddClip(foundClip);

        var secondary = new GameObject[data.Secondary.Count];
        for (var k = 0; k < secondary.Length; k++)
        {
            secondary[k] = Placed(parts, $"{data.Name} part {k}", data.Secondary[k], assets).gameObject;
        }

        var target = masks.CreateChild(data.Name);
        target.transform.localPosition = new Vector3(at, 0f);
        target.transform.localRotation = data.Rotation;
        var collider = target.AddComponent<BoxCollider>();
        collider.size = size;
        collider.sortingOrder = data.Order;
        target.SetActive(false);

        var panelTexture = assets.Texture(data.PanelTexture);
        var frame = holder.CreateChild(data.Name);
        frame.AddComponent<UiRect>().size = new Vector2(panelTexture.Width, panelTexture.Height);
        var picture = frame.AddComponent<Image>();
        picture.texture = panelTexture;
        picture.raycastTarget = false;
        frame.AddComponent<Animation>().AddClip(ListedClip);
        frame.SetActive(false);

        var mask = target.AddComponent<CurrentMask>();
        mask.item = item;
        mask.itemFrame = frame;
        mask.defoltOrderLayer = data.Order;
        mask.itemSecondary = secondary;
        return mask;
    }

    private static SpriteRenderer Placed(GameObject parent, string name, LocationSprite data, AssetLibrary assets) =>
        Sprite(parent, name, assets.Texture(data.Texture), new Vector2(data.X, data.Y), new Vector2(data.Width, data.Height),
            data.Rotation, data.Order, data.FlipX);

    /// <summary>A sprite stretched by its object's scale to <paramref name="size"/> world units.</summary>
    private static SpriteRenderer Sprite(GameObject parent, string name, Texture texture, Vector2 at, Vector2 size,
        float rotation, int order, bool flipX)
    {
        var o = parent.CreateChild(name);
        o.transform.localPosition = new Vector3(at, 0f);
        o.transform.localRotation = rotation;
        var sprite = o.AddComponent<SpriteRenderer>();
        sprite.texture = texture;
        sprite.sortingOrder = order;
        var natural = sprite.LocalSize;
        o.transform.localScale = new Vector3(size.X / natural.X * (flipX ? -1f : 1f), size.Y / natural.Y, 1f);
        return sprite;
    }
}
