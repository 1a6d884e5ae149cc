namespace HiddenIsles.Engine.Platform;

/// <summary>What the application and the device say about themselves.</summary>
public interface IDeviceInfo
{
    string ProductName { get; }
    string Version { get; }
    string Platform { get; }
    string DeviceModel { get; }
    /// <summary>System memory in megabytes.</summary>
    int SystemMemoryMb { get; }
}
