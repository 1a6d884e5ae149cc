using HiddenIsles.Engine.Objects;
using HiddenIsles.Engine.Scenes;

namespace HiddenIsles.Game.Tests.Scenes;

/// <summary>What a scene holds: its objects, running sequences and delayed calls; the same moment of play must always hold the same.</summary>
internal sealed record SceneCounts(int Objects, int Sequences, int DelayedCalls)
{
    public static SceneCounts Of(Scene scene) => new(scene.Roots.Sum(CountOf), scene.RunningSequenceCount, scene.PendingDelayedCallCount);

    private static int CountOf(GameObject o) => 1 + o.Children.Sum(CountOf);
}
