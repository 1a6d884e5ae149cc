/*
 * Collects the device facts once, in the constructor, and serves them from read-only properties
 * afterwards. Each source that may be absent has a fallback, so a missing assembly attribute or an
 * unreadable system file still gives a usable text.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Desktop.Platform;

/// <summary>The product and version from this program's assembly; the operating system, machine model and memory from the system.</summary>
public sealed class SystemDeviceInfo : IDeviceInfo
{
    public SystemDeviceInfo()
    {
        var assembly = typeof(SystemDeviceInfo).Assembly;
        ProductName = assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "Hidden Isles";
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The SDK appends "+<commit>" to the informational version; players see the plain number.
        Version = informational?.Split('+')[0] ?? assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        Platform = RuntimeInformation.OSDescription;
        DeviceModel = ReadModel();
        // Whole mebibytes, rounded down, and capped before the cast so that a huge value cannot
        // overflow int. The runtime's figure respects a container's memory limit, so it can be
        // below the machine's physical memory.
        SystemMemoryMb = (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }

    public string ProductName { get; }
    public string Version { get; }
    public string Platform { get; }
    public string DeviceModel { get; }
    public int SystemMemoryMb { get; }

    /// <summary>
    /// Linux publishes the maker and model as text files; elsewhere the machine name and processor
    /// architecture stand in.
    /// </summary>
    private static string ReadModel()
    {
        var fallback = $"{Environment.MachineName} ({RuntimeInformation.OSArchitecture})";
        if (!OperatingSystem.IsLinux())
        {
            return fallback;
        }
        try
        {
            var vendor = File.ReadAllText("/sys/devices/virtual/dmi/id/sys_vendor").Trim();
            var product = File.ReadAllText("/sys/devices/virtual/dmi/id/product_name").Trim();
            // The outer Trim drops the joining space when one part is blank; with both blank the
            // text is empty and the fallback is used.
            var model = $"{vendor} {product}".Trim();
            return model.Length > 0 ? model : fallback;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Some machines, such as certain virtual ones and boards without DMI data, lack these
            // files, and that must not stop start-up.
            return fallback;
        }
    }
}
