namespace HiddenIsles.Game.State;

/// <summary>
/// Collection items come in sets: item i is item <see cref="PositionOf"/> of set <see cref="Of"/>, one set per
/// location. The win window's bar and the collection window both place an item by these two.
/// </summary>
public static class CollectionSet
{
    public const int ItemsPerSet = 5;

    /// <summary>The set collection item <paramref name="item"/> belongs to.</summary>
    public static int Of(int item) => item / ItemsPerSet;

    /// <summary>The place of collection item <paramref name="item"/> within its set, 0 to 4.</summary>
    public static int PositionOf(int item) => item % ItemsPerSet;

    /// <summary>A set whose items are all completed offers its reward.</summary>
    public static bool IsComplete(int unlockedItems) => unlockedItems >= ItemsPerSet;
}
