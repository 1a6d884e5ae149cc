/*
 * Checks the content read from the assets folder: the build settings, which must be complete and
 * well formed, and the list of collection pictures. The shipped files are read from the test's
 * output folder, while bad settings are written to a temporary folder that Dispose removes.
 */
using HiddenIsles.Game.Content;

namespace HiddenIsles.Game.Tests.Shell;

public sealed class BuildSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets its own folder and no settings
    /// file is left over from another case.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hi-settings-").FullName;

    [Fact]
    public void The_shipped_settings_hold_every_text()
    {
        var settings = SettingsLoader.Load(SettingsLoader.PathIn(Path.Combine(AppContext.BaseDirectory, "assets")));

        Assert.Contains("@", settings.SupportEmail);
        Assert.All(new[] { settings.StorePageLink, settings.PrivacyPolicyLink, settings.TermsOfUseLink },
            link => Assert.StartsWith("https://", link));
    }

    /// <summary>
    /// The rows go from the whole file to single fields: no file, broken JSON, a root that is not
    /// an object, then a field that is missing, blank, of the wrong type or unknown. Blank text
    /// counts as empty, and an unknown field is refused, not ignored.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("{", "is not valid JSON")]
    [InlineData("[]", "one object")]
    [InlineData("""{"storePageLink":"s","privacyPolicyLink":"p","termsOfUseLink":"t"}""", "field 'supportEmail': is missing")]
    [InlineData("""{"supportEmail":" ","storePageLink":"s","privacyPolicyLink":"p","termsOfUseLink":"t"}""", "field 'supportEmail': must be a non-empty text")]
    [InlineData("""{"supportEmail":3,"storePageLink":"s","privacyPolicyLink":"p","termsOfUseLink":"t"}""", "field 'supportEmail': must be a non-empty text")]
    [InlineData("""{"supportEmail":"a@b","storePageLink":"s","privacyPolicyLink":"p","termsOfUseLink":"t","adKey":"k"}""", "field 'adKey': is not a setting")]
    public void A_bad_settings_file_is_refused_naming_the_file_and_the_field(string? content, string message)
    {
        var path = Path.Combine(_folder, SettingsLoader.FileName);
        // Null stands for the missing file: nothing is written, so Load meets a path that does not
        // exist.
        if (content != null)
        {
            File.WriteAllText(path, content);
        }

        var error = Assert.Throws<SettingsException>(() => SettingsLoader.Load(path));
        // The message must hold the full path as well as the reason, so that the reader knows
        // which file to correct.
        Assert.Contains(path, error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Collection_items_take_the_catalog_pictures_in_order_and_start_again_after_the_last()
    {
        var pictures = CollectionPictures.Load(Path.Combine(AppContext.BaseDirectory, "assets"));

        // The count and the positions below follow the shipped catalog, so adding a picture means
        // changing them too.
        Assert.Equal(75, pictures.Count);
        Assert.Equal("art/collection/waxing-crescent-moon.png", pictures[0]);
        Assert.All(pictures, p => Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", p)), p));
        // Item numbers start at zero, so 75 is the first past the end and takes picture 0 again;
        // 134 - 75 = 59 takes picture 59.
        Assert.Equal(pictures[0], CollectionPictures.For(pictures, 75));
        Assert.Equal(pictures[59], CollectionPictures.For(pictures, 134));
    }

    /// <summary>
    /// xUnit calls this after each case, whether it passed or failed, and the recursive delete also
    /// removes the settings file written there.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
