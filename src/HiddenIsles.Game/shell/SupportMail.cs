using System.Globalization;
using HiddenIsles.Engine.Platform;

namespace HiddenIsles.Game.Shell;

/// <summary>The support mail: the player's mail application with our address and a body describing their device.</summary>
public static class SupportMail
{
    public const string Template = "SYSTEM_INFO\nApplication_name:{0}\nApplication_version:{1}\nPlatform:{2}\nDevice_model:{3}\nMemory_size:{4}Gb";

    /// <summary>
    /// "mailto:" + <paramref name="address"/> + "?body=" + the escaped system information. Every value is
    /// escaped, so no product name or device model can add a header or break the link.
    /// </summary>
    public static string Link(string address, IDeviceInfo device) =>
        "mailto:" + address + "?body=" + Uri.EscapeDataString(Body(device));

    public static string Body(IDeviceInfo device) => string.Format(CultureInfo.InvariantCulture, Template,
        device.ProductName, device.Version, device.Platform, device.DeviceModel, Gigabytes(device.SystemMemoryMb));

    // The platform counts megabytes; the mail's label says gigabytes, so it gets whole gigabytes.
    private static int Gigabytes(int megabytes) => (int)Math.Round(megabytes / 1024.0, MidpointRounding.AwayFromZero);
}
