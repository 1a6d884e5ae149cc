/*
 * Checks the settings file in two ways: the shipped one must hold its contact address and links,
 * and broken ones must be refused with a message a person can act on. Each bad case writes its
 * text into a temporary folder of its own and reads it through ContentReader, as xUnit makes a new
 * instance for every case and disposes it afterwards.
 */
using HiddenIsles.Game.Content;
using HiddenIsles.Game.Tests.Content;

namespace HiddenIsles.Game.Tests.Shell;

public sealed class BuildSettingsTests : IDisposable
{
    // The advertising fields every settings file needs, for the cases that break something else.
    private const string Ads = "\"adUnitIds\":{\"banner\":\"b\",\"interstitial\":\"i\",\"rewarded\":\"r\"},\"adRequestKeyword\":\"k\","
        + "\"localServices\":{\"adLoadSeconds\":0,\"interstitialCloseSeconds\":0,\"rewardedSeconds\":0,\"failures\":[],\"appServicesStatus\":\"Available\"}";

    private readonly string _folder = Directory.CreateTempSubdirectory("hi-settings-").FullName;

    [Fact]
    public void The_shipped_settings_hold_every_text()
    {
        var settings = ShippedContent.Value.Settings;

        Assert.Contains("@", settings.SupportEmail);
        Assert.All(new[] { settings.StorePageLink, settings.PrivacyPolicyLink, settings.TermsOfUseLink },
            link => Assert.StartsWith("https://", link));
    }

    /// <summary>
    /// Null stands for no file at all. The rows with named fields break one thing and keep the rest
    /// valid, the Ads block included, so the message can only come from that fault. A new required
    /// field must be added to them, or they may fail for the wrong reason.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{", "line 1: is not valid JSON")]
    [InlineData("[]", "line 1: must be an object of named fields")]
    [InlineData("""{"storePageLink":"s","privacyPolicyLink":"p","termsOfUseLink":"t",""" + Ads + """}""", "field 'supportEmail', line 1: is missing")]
    [InlineData("""{"supportEmail":" ","storePageLink":"s","privacyPolicyLink":"p","termsOfUseLink":"t",""" + Ads + """}""", "field 'supportEmail', line 1: must be a non-empty text")]
    [InlineData("""{"supportEmail":3,"storePageLink":"s","privacyPolicyLink":"p","termsOfUseLink":"t",""" + Ads + """}""", "field 'supportEmail', line 1: must be a text, found 3")]
    [InlineData("""{"supportEmail":"a@b","storePageLink":"s","privacyPolicyLink":"p","termsOfUseLink":"t","adKey":"k",""" + Ads + """}""", "field 'adKey', line 1: is not a field")]
    public void A_bad_settings_file_is_refused_naming_the_file_and_the_field(string? content, string message)
    {
        // WriteAllText does not create folders, so the content folder has to exist before the file
        // is written.
        Directory.CreateDirectory(Path.Combine(_folder, "content"));
        if (content != null)
        {
            File.WriteAllText(Path.Combine(_folder, Settings.File), content);
        }

        var error = Assert.Throws<ContentException>(() => new ContentReader(_folder).Read<Settings>(Settings.File));
        // The message must begin with the path as seen from the assets folder, not with the
        // temporary folder the file was really read from.
        Assert.StartsWith("assets/" + Settings.File, error.Message, StringComparison.Ordinal);
        Assert.Contains(message, error.Message);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
