namespace HiddenIsles.Game.State;

/// <summary>Collection items come in sets: item i belongs to set i / <see cref="ItemsPerSet"/>, one set per location.</summary>
public static class CollectionSet
{
    public const int ItemsPerSet = 5;
}
