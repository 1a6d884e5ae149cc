using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Engine.Headless;

/// <summary>Network reachability that a test switches.</summary>
public sealed class FakeNetworkStatus : INetworkStatus
{
    public bool IsReachable { get; set; } = true;
}
