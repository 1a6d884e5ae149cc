/*
 * Tags a wait with one of four kinds, stored as a byte.
 */
namespace HiddenIsles.Engine.Timing;

internal enum WaitKind : byte
{
    NextFrame,
    Seconds,
    Nested,
    Until,
}
