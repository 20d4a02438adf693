namespace Stackory.Game.Tests;

public sealed class CrashUploadTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly AppSettings settings;

    public CrashUploadTests() => settings = new() { CrashHost = server.Host };

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_save_is_posted_bare_with_its_escaped_headers_in_order()
    {
        var uploader = new HttpCrashUploader(Assert.IsType<Uri>(settings.CrashEndpoint), server.TrustingHandler());
        using var game = new TestGame { Services = local => local with { Reporters = local.Reporters with { Uploader = uploader } } };
        game.Open();
        Analytics.SendCrash([0, 255, 10, 13], "persistent_manager.save", "Bad: a/b 100%\r\nпри [x]");

        var (head, body, _) = await server.Receive();
        Assert.Equal("POST /crash.php HTTP/1.1", head[0]);
        Assert.Equal(
            [
                "device: Scripted", $"version: {AppInfo.Version}", "point: persistent_manager.save", "game: Stackory",
                "exception: Bad:%20a/b%20100%25%0D%0A%D0%BF%D1%80%D0%B8%20[x]",
            ],
            head[2..7]);
        Assert.Matches($"^stacktrace: [^ ]*{nameof(CrashUploadTests)}[^ ]*$", head[7]);
        Assert.Equal(["Content-Type: multipart/form-data", "Content-Length: 4"], head[8..]);
        Assert.Equal("\0\xFF\n\r", body);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_host_that_is_silent_or_gone_holds_up_neither_play_nor_closing(bool isListening)
    {
        if (!isListening) server.Stop();
        using var game = new TestGame { Settings = settings }.Open();
        Analytics.SendCrash([1], "settings.policy_long_click", "none");
        if (isListening) await server.Accept();
        Assert.Empty(game.Run(1).CloseAndReopen().Errors);
    }
}
