using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Raylib.Display;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib.Input;

/// <summary>
/// Reads raylib's pointer and keys once per frame into an <see cref="InputFrame"/>, in device pixels.
/// The left mouse button is one touch: it is in the frame's touches on every frame the button is
/// down, from the press frame on; the first frame without it is the release. A press on a letterbox
/// bar is ignored until the button is let go; a drag that leaves the picture stays on its nearest
/// edge. Where the device reports two or more touches, those are used instead (a real pinch).
/// The wheel and +/− keys (main row and keypad) give zoom steps; the right button pans.
/// </summary>
public sealed class RaylibInput
{
    private bool _pressActive;
    private bool _pressIgnored;

    public void Gather(InputFrame frame, in Letterbox letterbox)
    {
        frame.Clear();
        var touchCount = Rl.GetTouchPointCount();
        if (touchCount > 1)
        {
            for (var i = 0; i < touchCount; i++)
            {
                frame.touches.Add(letterbox.WindowToDevice(Rl.GetTouchPosition(i)));
            }
            _pressActive = true;
        }
        else
        {
            GatherMouse(frame, letterbox);
        }

        frame.zoomSteps = Rl.GetMouseWheelMove() + KeySteps(KeyboardKey.Equal, KeyboardKey.KpAdd)
            - KeySteps(KeyboardKey.Minus, KeyboardKey.KpSubtract);

        if (Rl.IsMouseButtonDown(MouseButton.Right))
        {
            frame.secondaryHeld = true;
            frame.secondaryPosition = letterbox.WindowToDevice(Rl.GetMousePosition());
        }
    }

    private void GatherMouse(InputFrame frame, in Letterbox letterbox)
    {
        var mouse = Rl.GetMousePosition();
        if (!Rl.IsMouseButtonDown(MouseButton.Left))
        {
            _pressActive = false;
            _pressIgnored = false;
            return;
        }
        if (!_pressActive && !_pressIgnored)
        {
            _pressActive = letterbox.Contains(mouse);
            _pressIgnored = !_pressActive;
        }
        if (_pressActive)
        {
            frame.touches.Add(letterbox.WindowToDevice(mouse));
        }
    }

    private static float KeySteps(KeyboardKey main, KeyboardKey keypad)
    {
        var steps = 0f;
        if (Rl.IsKeyPressed(main) || Rl.IsKeyPressedRepeat(main))
        {
            steps++;
        }
        if (Rl.IsKeyPressed(keypad) || Rl.IsKeyPressedRepeat(keypad))
        {
            steps++;
        }
        return steps;
    }
}
