namespace HiddenIsles.Engine.Platform;

/// <summary>Whether the device can reach the internet at all.</summary>
public interface INetworkStatus
{
    bool IsReachable { get; }
}
