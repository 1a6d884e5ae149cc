using HiddenIsles.Engine.Backends;
using HiddenIsles.Engine.Raylib.Display;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HiddenIsles.Engine.Raylib.Input;

/// <summary>
/// Reads raylib's pointer and keys once per frame into an <see cref="InputFrame"/>, in device pixels.
/// The left mouse button is one touch: it is in the frame's touches on every frame the button is
/// down, from the press frame on; the first frame without it is the release. A press on a letterbox
/// bar is ignored until the button is let go (for the right button too); a drag that leaves the
/// picture stays on its nearest edge. Where the device reports two or more touches, those are used
/// instead (a real pinch). The wheel and +/− keys (main row and keypad) give zoom steps, aimed at the
/// mouse while it is over the picture; the right button pans; Esc is the back key; the letter keys are the shortcuts. The host turns
/// raylib's own Esc-closes-the-window off (<c>SetExitKey(KeyboardKey.Null)</c>) so Esc only goes back.
/// </summary>
public sealed class RaylibInput
{
    private readonly PressGate _left = new();
    private readonly PressGate _right = new();

    public void Gather(InputFrame frame, in Letterbox letterbox)
    {
        frame.Clear();
        var mouse = Rl.GetMousePosition();
        var onPicture = letterbox.Contains(mouse);
        if (onPicture)
        {
            frame.pointerPosition = letterbox.WindowToDevice(mouse);
        }

        var touchCount = Rl.GetTouchPointCount();
        if (touchCount > 1)
        {
            for (var i = 0; i < touchCount; i++)
            {
                frame.touches.Add(letterbox.WindowToDevice(Rl.GetTouchPosition(i)));
            }
            _left.Hold();
        }
        else if (_left.Passes(Rl.IsMouseButtonDown(MouseButton.Left), onPicture))
        {
            frame.touches.Add(letterbox.WindowToDevice(mouse));
        }

        frame.zoomSteps = Rl.GetMouseWheelMove() + KeySteps(KeyboardKey.Equal, KeyboardKey.KpAdd)
            - KeySteps(KeyboardKey.Minus, KeyboardKey.KpSubtract);

        if (_right.Passes(Rl.IsMouseButtonDown(MouseButton.Right), onPicture))
        {
            frame.secondaryHeld = true;
            frame.secondaryPosition = letterbox.WindowToDevice(mouse);
        }

        frame.backPressed = Rl.IsKeyPressed(KeyboardKey.Escape);
        for (var key = KeyboardKey.A; key <= KeyboardKey.Z; key++)
        {
            if (Rl.IsKeyPressed(key))
            {
                frame.keysPressed.Add((char)('A' + (key - KeyboardKey.A)));
            }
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

    /// <summary>A mouse button's press counts only when it began over the picture; then it holds until let go.</summary>
    private sealed class PressGate
    {
        private bool _active;
        private bool _ignored;

        /// <summary>A press already in progress (several fingers took over the pointer).</summary>
        public void Hold() => _active = true;

        public bool Passes(bool down, bool onPicture)
        {
            if (!down)
            {
                _active = false;
                _ignored = false;
                return false;
            }
            if (!_active && !_ignored)
            {
                _active = onPicture;
                _ignored = !onPicture;
            }
            return _active;
        }
    }
}
