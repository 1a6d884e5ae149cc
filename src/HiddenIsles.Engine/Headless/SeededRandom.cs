using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Engine.Headless;

/// <summary>Uniform integers from a fixed seed, so a test sees the same draws every run.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    public int Range(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);
}
