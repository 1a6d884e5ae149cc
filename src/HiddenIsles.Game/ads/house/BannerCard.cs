using System.Numerics;
using HiddenIsles.Engine.Animations;
using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Platform.Ads;
using HiddenIsles.Engine.Scenes;
using HiddenIsles.Engine.Ui;
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Ui;

namespace HiddenIsles.Game.Ads.House;

/// <summary>
/// A house banner: a strip across the screen's edge with the creative's picture, title and text and an
/// "AD" tag. It takes the presses that land on it, so nothing behind it reacts through it.
/// </summary>
public static class BannerCard
{
    public const string Name = "BannerAd";

    /// <summary>
    /// The height of an anchored adaptive banner for a screen, in screen pixels: an eighth of its width, but
    /// never more than a fourteenth of its height, inside the band both scenes keep free for it.
    /// </summary>
    public static float HeightPixels(int screenWidth, int screenHeight) => MathF.Floor(MathF.Min(screenWidth / 8f, screenHeight / 14f));

    public static GameObject Build(Scene scene, HouseAdCreative creative, AdSize size, AdPosition position)
    {
        var layer = AdCanvas.In(scene);
        var style = layer.style;
        var app = scene.Application;
        var scale = layer.canvas.Scale;
        var screen = layer.canvas.ReferenceSize;
        var widthPixels = size.Width == AdSize.FullWidth ? app.ScreenWidth : Math.Min(size.Width, app.ScreenWidth);
        var band = new Vector2(widthPixels / scale, HeightPixels(app.ScreenWidth, app.ScreenHeight) / scale);
        var anchor = position == AdPosition.Top ? UiAnchor.Top : UiAnchor.Bottom;
        var y = position == AdPosition.Top ? -band.Y * 0.5f : band.Y * 0.5f;

        var root = UiNode.Create(layer.gameObject, Name, band, anchor, new Vector2(0f, y));
        // Under the service's dim layer, so a consent form or a full-screen ad darkens it with the rest.
        root.SetSiblingIndex(0);
        UiNode.Layer(root, "Edge", Palette.Ocean.Edge, null, 0f, catchesPointer: true);
        UiNode.Face(root, "Face", Palette.Sand, 0f, new Vector2(0f, -6f), new Vector2(0f, position == AdPosition.Top ? 3f : -3f));

        var h = band.Y;
        var art = app.Assets.Texture(creative.Pictures[^1]);
        var side = h * 0.82f;
        var picture = UiNode.Picture(root, "Art", art, new Vector2(side, side), UiAnchor.Left, new Vector2(h * 0.6f, 0f));
        var bob = picture.gameObject.AddComponent<Animation>();
        bob.clip = new AnimationClip("bob", 1.8f, WrapMode.Loop)
            .Scale(new Keyframe(0f, Vector3.One, Easing.QuadInOut), new Keyframe(0.9f, new Vector3(1.08f, 1.08f, 1f), Easing.QuadInOut),
                new Keyframe(1.8f, Vector3.One));
        bob.playAutomatically = true;

        var textLeft = h * 1.2f;
        var tagWidth = h * 0.9f;
        var textWidth = MathF.Min(band.X, screen.X) - textLeft - tagWidth - 30f;
        UiNode.Label(root, "Title", creative.Title, style.TitleFont, h * 0.34f, Palette.Ocean.Bottom, 0f, Palette.Ink,
            new Vector2(textWidth, h * 0.42f), UiAnchor.Left, new Vector2(textLeft + textWidth * 0.5f, h * 0.18f), TextAlignment.Left);
        // One line on the strip: the cards' line breaks are for their wider text.
        UiNode.Label(root, "Text", creative.Text.Replace('\n', ' '), style.BodyFont, h * 0.2f, Palette.Cocoa, 0f, Palette.Cocoa,
            new Vector2(textWidth, h * 0.36f), UiAnchor.Left, new Vector2(textLeft + textWidth * 0.5f, -h * 0.2f), TextAlignment.Left);

        var tag = UiNode.Shape(root, "AdTag", UiAnchor.Right, new Vector2(-tagWidth * 0.5f - 16f, 0f), new Vector2(tagWidth * 0.7f, h * 0.34f),
            Palette.Gold.Top, Palette.Gold.Bottom, h * 0.17f);
        UiNode.Label(tag.gameObject, "Label", "AD", style.BoldFont, h * 0.24f, Palette.TextLight, 3f, Palette.Gold.Edge,
            new Vector2(tagWidth * 0.7f, h * 0.34f));
        return root;
    }
}
