/*
 * Tells which drawing method of the recording renderer made a call.
 */
namespace HiddenIsles.Engine.Headless;

public enum DrawCallKind
{
    Texture,
    Rect,
    RectOutline,
    Circle,
    Text,
}
