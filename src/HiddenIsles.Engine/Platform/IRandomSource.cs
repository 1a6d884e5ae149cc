namespace HiddenIsles.Engine.Platform;

/// <summary>Uniform random integers, shared by everything in the game that draws.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    int Range(int minInclusive, int maxExclusive);
}
