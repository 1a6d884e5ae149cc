using System.Numerics;
using HiddenIsles.Engine.Inputs;
using HiddenIsles.Game.Level;

namespace HiddenIsles.Game.Tests.Level;

/// <summary>Screen points of the level where a tap reaches the drag surface and no listed object.</summary>
internal static class DragSpots
{
    /// <summary>Clearance around the point, in pixels, so a short drag from it stays off every listed object too.</summary>
    private const float Clearance = 40f;

    /// <summary>Height over the object panel kept free of the bonus badge and the hint button that stand on its edge.</summary>
    private const float PanelControls = 150f;

    /// <summary>A point of the free area, away from the controls at its edges, that no shown tap target covers.</summary>
    public static Vector2 Empty(LevelGame game)
    {
        var hogMain = game.HogMain;
        var top = hogMain.interfaceAnchorUp.transform.Position.Y - Clearance;
        var bottom = hogMain.interfaceAnchorDown.transform.Position.Y + PanelControls;
        var width = game.Host.App.ScreenWidth;
        for (var y = bottom; y <= top; y += 20f)
        {
            for (var x = width * 0.15f; x <= width * 0.65f; x += 20f)
            {
                var point = new Vector2(x, y);
                if (!Covered(game, point))
                {
                    return point;
                }
            }
        }
        throw new InvalidOperationException("Every point of the free area lies on a listed object.");
    }

    private static bool Covered(LevelGame game, Vector2 screen)
    {
        var camera = game.HogMain.hogCamera;
        var clearance = Clearance / camera.PixelsPerUnit;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        foreach (var mask in game.Location.currentMask)
        {
            if (!mask.gameObject.ActiveSelf)
            {
                continue;
            }
            var box = mask.gameObject.RequireComponent<BoxCollider>();
            var t = mask.transform;
            var turn = -t.localRotation * MathF.PI / 180f;
            var d = new Vector2(world.X, world.Y) - new Vector2(t.Position.X, t.Position.Y);
            var local = new Vector2(d.X * MathF.Cos(turn) - d.Y * MathF.Sin(turn), d.X * MathF.Sin(turn) + d.Y * MathF.Cos(turn));
            var half = box.LocalSize * 0.5f + new Vector2(clearance);
            if (MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The level's pan-and-zoom handler.</summary>
    public static LevelDrag Drag(this LevelGame game) => game.HogMain.levelDrag;
}
