namespace HiddenIsles.Engine.Platform;

/// <summary>The operating-system services a host hands to the application.</summary>
public sealed record PlatformServices(
    IClock Clock,
    IRandomSource Random,
    INetworkStatus Network,
    IUrlOpener UrlOpener,
    IDeviceInfo Device,
    IDataFolder DataFolder,
    ILog Log);
