using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>Uniform integers from <see cref="Random"/>; seeded when a developer asks for a repeatable run.</summary>
public sealed class SystemRandom(int? seed = null) : IRandomSource
{
    private readonly Random _random = seed.HasValue ? new Random(seed.Value) : Random.Shared;

    public int Range(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);
}
