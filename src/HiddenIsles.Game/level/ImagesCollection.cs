using HiddenIsles.Engine.Objects;

namespace HiddenIsles.Game.Level;

/// <summary>The collection pictures of the win window, one per collection item, in collection order.</summary>
public sealed class ImagesCollection : Component
{
    public GameObject[] imagesCollection = [];
}
