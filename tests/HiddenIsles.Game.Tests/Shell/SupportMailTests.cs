using HiddenIsles.Engine.Headless;
using HiddenIsles.Game.Shell;

namespace HiddenIsles.Game.Tests.Shell;

public class SupportMailTests
{
    [Theory]
    // Line breaks survive as %0A, the label "Gb" as written, the megabytes the platform reports as whole gigabytes.
    [InlineData("Hidden Isles", "1.2.0", "Linux", "Lenovo ThinkPad", 16384,
        "SYSTEM_INFO%0AApplication_name%3AHidden%20Isles%0AApplication_version%3A1.2.0%0APlatform%3ALinux%0ADevice_model%3ALenovo%20ThinkPad%0AMemory_size%3A16Gb")]
    // A name that would add a header, a second body or a fragment stays inside the body.
    [InlineData("A&cc=x@evil.example", "1?", "#os", "Ünï / 100%", 1536,
        "SYSTEM_INFO%0AApplication_name%3AA%26cc%3Dx%40evil.example%0AApplication_version%3A1%3F%0APlatform%3A%23os%0ADevice_model%3A%C3%9Cn%C3%AF%20%2F%20100%25%0AMemory_size%3A2Gb")]
    [InlineData("H", "1", "P", "M", 0, "SYSTEM_INFO%0AApplication_name%3AH%0AApplication_version%3A1%0APlatform%3AP%0ADevice_model%3AM%0AMemory_size%3A0Gb")]
    public void The_link_is_the_address_and_the_escaped_system_information(string product, string version, string platform, string model,
        int memoryMb, string body)
    {
        var device = new FakeDeviceInfo { ProductName = product, Version = version, Platform = platform, DeviceModel = model, SystemMemoryMb = memoryMb };

        var link = SupportMail.Link("help@isles.example", device);

        Assert.Equal("mailto:help@isles.example?body=" + body, link);
        Assert.True(Uri.TryCreate(link, UriKind.Absolute, out var uri));
        Assert.Equal(Uri.UriSchemeMailto, uri.Scheme);
        Assert.Equal(SupportMail.Body(device), Uri.UnescapeDataString(body));
    }
}
