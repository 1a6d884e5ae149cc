namespace HiddenIsles.Game.Content;

/// <summary>
/// Asset paths of the collection pictures ("art/collection/moon.png"), in collection order. There are
/// fewer pictures than collection items; item i shows picture i modulo their count, so the sets repeat in
/// the same order.
/// </summary>
public sealed record CollectionPictures(IReadOnlyList<string> Paths)
{
    /// <summary>The picture of collection item <paramref name="item"/>.</summary>
    public string For(int item) => Paths[item % Paths.Count];
}
