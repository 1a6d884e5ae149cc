/*
 * Checks the device facts read from the running system, comparing exact values only where they do
 * not depend on the machine running the test.
 */
using HiddenIsles.Desktop.Platform;

namespace HiddenIsles.Desktop.Tests;

public class SystemDeviceInfoTests
{
    [Fact]
    public void Product_and_version_come_from_the_game_assembly_without_the_build_commit()
    {
        var device = new SystemDeviceInfo();

        Assert.Equal("Hidden Isles", device.ProductName);
        // The pattern is anchored at both ends, so a suffix such as "1.2.3+abc" fails.
        Assert.Matches(@"^\d+\.\d+\.\d+$", device.Version);
        Assert.False(string.IsNullOrWhiteSpace(device.Platform));
        Assert.False(string.IsNullOrWhiteSpace(device.DeviceModel));
        Assert.True(device.SystemMemoryMb > 0);
    }
}
