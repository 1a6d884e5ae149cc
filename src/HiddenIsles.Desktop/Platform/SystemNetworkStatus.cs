using System.Net.NetworkInformation;
using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>Reachable when the system has any network connection up; nothing is sent to find out.</summary>
public sealed class SystemNetworkStatus : INetworkStatus
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
}
