using System.Numerics;
using HiddenIsles.Engine.Raylib.Display;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.RenderBench;

/// <summary>
/// The same sprites drawn by hand-written raylib calls: the device screen into a render texture,
/// then scaled into the window. What the host costs on top of this is the figure that matters.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    private readonly SpriteField _field;
    private readonly Dictionary<string, Texture2D> _textures = [];
    private readonly RenderTexture2D _target;
    private readonly int _width;
    private readonly int _height;

    public BareLoop(SpriteField field, int width, int height)
    {
        _field = field;
        _width = width;
        _height = height;
        _target = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
        foreach (var sprite in field.Sprites)
        {
            if (!_textures.ContainsKey(sprite.Texture.FilePath))
            {
                var texture = Rl.LoadTexture(sprite.Texture.FilePath);
                Rl.GenTextureMipmaps(ref texture);
                Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
                _textures.Add(sprite.Texture.FilePath, texture);
            }
        }
    }

    public void Frame()
    {
        Rl.BeginDrawing();
        Rl.BeginTextureMode(_target);
        Rl.ClearBackground(new Color(51, 115, 140, 255));
        foreach (var s in _field.Sprites)
        {
            var texture = _textures[s.Texture.FilePath];
            Rl.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(s.Center.X, s.Center.Y, s.Size, s.Size),
                new Vector2(s.Size * 0.5f), s.RotationDegrees, Color.White);
        }
        Rl.EndTextureMode();
        Rl.ClearBackground(Color.Black);
        var d = new Letterbox(_width, _height, Rl.GetScreenWidth(), Rl.GetScreenHeight()).Destination;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Rl.DrawTexturePro(_target.Texture, new Rectangle(0, 0, _width, -_height), new Rectangle(d.X, d.Y, d.Width, d.Height),
            Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rl.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Rl.UnloadTexture(texture);
        }
        Rl.UnloadRenderTexture(_target);
    }
}
