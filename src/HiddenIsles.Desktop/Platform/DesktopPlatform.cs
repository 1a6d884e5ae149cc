using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>The real operating-system services the desktop game runs on.</summary>
public static class DesktopPlatform
{
    public static PlatformServices Create(IDataFolder dataFolder, DesktopLog log, int? seed) =>
        new(new SystemClock(), new SystemRandom(seed), new SystemNetworkStatus(), new SystemUrlOpener(log), new SystemDeviceInfo(),
            dataFolder, log);
}
