using System.Runtime.CompilerServices;

namespace HiddenIsles.Game.State;

/// <summary>
/// The fields a stock BinaryFormatter writes for a list: its whole backing array (capacity, stale
/// slots past the count, the one empty array all empty lists share) and its modification counter.
/// Writing the same values is what makes our files byte-identical to a stock writer's.
/// </summary>
internal static class ListInternals<T>
{
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_items")]
    public static extern ref T[] Items(List<T> list);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
    public static extern ref int Version(List<T> list);
}
