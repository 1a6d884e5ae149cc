/*
 * Registers a scene whose callback rebuilds a SpriteField out of engine objects, so that the
 * benchmark goes through the engine's scene and camera work. Program calls Register first and then
 * loads the scene by Name. The callback sets up the camera and converts each sprite from device
 * pixels to world units, with the screen centre as the world origin.
 */
using System.Numerics;
using HiddenIsles.Engine;
using HiddenIsles.Engine.Cameras;
using HiddenIsles.Engine.Drawing;

namespace HiddenIsles.RenderBench;

/// <summary>The sprite field as an engine scene: a camera at 100 device pixels per world unit and one sprite object each.</summary>
internal static class SpriteScene
{
    public const string Name = "Sprites";

    public static void Register(Application application, SpriteField field)
    {
        application.RegisterScene(Name, scene =>
        {
            var camera = scene.CreateObject("Camera").AddComponent<Camera>();
            // Half the screen height in world units: 1920 / 200 = 9.6, so 19.2 units span 1920
            // pixels.
            camera.orthographicSize = application.ScreenHeight / 200f;
            camera.backgroundColor = new Engine.Backends.Color(0.2f, 0.45f, 0.55f);
            // On a 1080x1920 screen the top-left pixel (0, 0) lands at (-5.4, 9.6) and the centre
            // (540, 960) at the origin.
            var half = new Vector2(application.ScreenWidth, application.ScreenHeight) * 0.5f;
            for (var i = 0; i < field.Sprites.Count; i++)
            {
                var s = field.Sprites[i];
                var item = scene.CreateObject($"Sprite {i}");
                var sprite = item.AddComponent<SpriteRenderer>();
                sprite.texture = s.Texture;
                // A distinct order per sprite fixes which one is on top where they overlap: later
                // in the list is higher.
                sprite.sortingOrder = i;
                // Device pixels (top-left, y down) to world units.
                item.transform.localPosition = new Vector3((s.Center.X - half.X) / 100f, (half.Y - s.Center.Y) / 100f, 0f);
                // Scales the texture's width to Size and uses the same factor for the height,
                // keeping the aspect: a 512 pixel wide picture at size 128 gets 0.25.
                var scale = s.Size / s.Texture.Width;
                item.transform.localScale = new Vector3(scale, scale, 1f);
                item.transform.localRotation = s.RotationDegrees;
            }
        });
    }
}
