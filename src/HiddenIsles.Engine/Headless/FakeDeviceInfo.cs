/*
 * Holds settable values behind the device-info interface, so a test can overwrite any default and
 * later reads return the new value.
 */
using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Engine.Headless;

/// <summary>Product and device facts that a test sets.</summary>
public sealed class FakeDeviceInfo : IDeviceInfo
{
    public string ProductName { get; set; } = "Hidden Isles";
    public string Version { get; set; } = "1.0.0";
    public string Platform { get; set; } = "Headless";
    public string DeviceModel { get; set; } = "Test Device";
    public int SystemMemoryMb { get; set; } = 4096;
}
