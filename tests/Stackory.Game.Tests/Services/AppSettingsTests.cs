/*
 * Checks how AppSettings.Load merges the settings files of several folders and how it reports a
 * bad one. FolderWith writes a JSON text into a new folder below one temporary root, the tests
 * hand such folders to Load in order, and Dispose deletes the root with everything in it.
 */
namespace Stackory.Game.Tests;

public sealed class AppSettingsTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("stackory-settings-");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_later_file_overrides_an_earlier_one_key_by_key()
    {
        // The middle folder does not exist and must be skipped. The last file turns 5 into 1.5 and
        // replaces "a" even with an empty text, while crashHost survives because that file leaves
        // it out.
        var settings = AppSettings.Load(
            FolderWith("""{ "crashHost": "localhost:8443", "videoSeconds": 5, /* a remark */ "termsLink": "a" }"""),
            Path.Combine(root.FullName, "missing"),
            FolderWith("""{ "videoSeconds": 1.5, "termsLink": "", "unknown": 1 }"""));
        Assert.Equal("https://localhost:8443/crash.php", settings.CrashEndpoint?.AbsoluteUri);
        Assert.Equal((1.5f, "", "privacy.html"), (settings.VideoSeconds, settings.TermsLink, settings.PrivacyLink));
        Assert.Null(settings.TimeEndpoint);
    }

    [Theory]
    [InlineData("{\n\"saveKey\": secret }", "line 2")]
    [InlineData("[]", "line 1")]
    [InlineData("""{ "videoSeconds": "secret" }""", "videoSeconds")]
    [InlineData("""{ "cloudFolder": null }""", "cloudFolder")]
    [InlineData("""{ "saveKey": "secret" }""", "saveKey")]
    [InlineData("""{ "crashHost": "http://secret" }""", "crashHost")]
    public void A_mistake_is_named_without_its_value(string json, string named)
    {
        var message = Assert.Throws<SettingsException>(() => AppSettings.Load(FolderWith(json))).Message;
        Assert.Contains(named, message);
        Assert.DoesNotContain("secret", message);
    }

    string FolderWith(string json)
    {
        // The count of folders so far names the next one, 0, then 1, so two files of one test stay
        // apart.
        var folder = root.CreateSubdirectory($"{root.GetDirectories().Length}").FullName;
        File.WriteAllText(Path.Combine(folder, AppSettings.FileName), json);
        return folder;
    }
}
