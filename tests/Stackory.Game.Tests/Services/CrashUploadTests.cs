/*
 * Checks what a crash upload sends, when it is sent, and that it does not hold up the game. Some
 * tests let HttpCrashUploader post to a LoopbackServer and read the raw request there. Others put
 * Uploads in the uploader's place, which notes the point and the body in hex without any network.
 * Analytics.SendCrash or a fault in loading or saving sets the upload off.
 */
namespace Stackory.Game.Tests;

public sealed class CrashUploadTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly AppSettings settings;
    readonly Uri endpoint;

    public CrashUploadTests()
    {
        settings = new() { CrashHost = server.Host };
        // CrashEndpoint can be null, so IsType both stops the test early and yields a Uri that is
        // not nullable.
        endpoint = Assert.IsType<Uri>(settings.CrashEndpoint);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task The_save_is_posted_bare_with_its_escaped_headers_in_order()
    {
        var uploader = new HttpCrashUploader(endpoint, server.TrustingHandler());
        using var game =
            new TestGame { Services = local => local with { Reporters = local.Reporters with { Uploader = uploader } } };
        game.Open();
        // Zero, 255, line feed and carriage return are bytes that handling the save as text would
        // damage. The message holds a line break and Cyrillic letters, which a header cannot carry
        // as they are.
        Analytics.SendCrash([0, 255, 10, 13], "persistent_manager.save", "Bad: a/b 100%\r\nпри [x]");

        var (head, body, _) = await server.Receive();
        Assert.Equal("POST /crash.php HTTP/1.1", head[0]);
        // Escaping keeps the message on one header line: a space becomes %20, the percent sign
        // %25, the line break %0D%0A, and a Cyrillic letter its two UTF-8 bytes, as in %D0%BF. The
        // colon, slash and brackets stay.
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
        // Accept takes the connection but sends no reply, so the upload is still under way when
        // the game closes and reopens.
        if (isListening) await server.Accept();
        Assert.Empty(game.Run(1).CloseAndReopen().Errors);
    }

    [Fact]
    public async Task A_disk_that_keeps_failing_posts_the_save_once_a_run()
    {
        var files = new DiskFaultTests.FaultyFiles(new());
        using var game = new TestGame
        {
            Files = files,
            Services = local => local with { Reporters = local.Reporters with { Uploader = new HttpCrashUploader(endpoint, server.TrustingHandler()) } },
        }.WithSave(() => Towers.Saved(floors: 3, queued: 2)).Open().Run(1);

        // Armed once the game is running, so that loading succeeds and the fault hits the saves
        // made during the next 30 seconds.
        files.Arm(DiskFaultTests.Fault.ShortWrite, persists: true);
        game.Hold(30);
        Analytics.SendCrash([1], "settings.policy_long_click", "none");

        // The uploads leave in the order they were started, so a second post of the save would come before the last one.
        Assert.Equal(["point: persistent_manager.save", "point: settings.policy_long_click"], [Point(await server.Receive()), Point(await server.Receive())]);

        static string Point(LoopbackServer.Request request) => request.Head.Single(line => line.StartsWith("point: "));
    }

    [Theory]
    [InlineData("saving", "persistent_manager.try_to_load_old_saving")]
    [InlineData("cloud_saving", "persistent_manager.load.load_cloud_save")]
    public void A_save_that_cannot_be_read_is_uploaded_as_it_was_found(string file, string point)
    {
        var uploads = new Uploads();
        using var game = new TestGame { Services = uploads.TakeOver };
        // The damaged file must be in place before Open, which is when saves are loaded. Its bytes
        // 9, 8, 7 come back as 090807, untouched by any repair.
        game.Files.Write(file, [9, 8, 7]);
        game.Open();
        Assert.Equal([$"{point} 090807"], uploads.Sent);
    }

    [Fact]
    public void A_long_press_on_the_policy_button_uploads_the_save_in_place_of_opening_the_notice()
    {
        var uploads = new Uploads();
        using var game = new TestGame { Services = uploads.TakeOver }.WithSave(() => Towers.Saved(3)).Open().Run(1);
        // The centre is taken once because press and release must hit the same point.
        var button = TestGame.CentreOf(game.Tap(game.Ui.openSettings).Run(1).Ui.settingsPopup.consentSettingsButton);
        game.Press(button).RunUntil(() => uploads.Sent.Count > 0, limit: 10);
        Assert.Equal([$"settings.policy_long_click {Convert.ToHexString(PersistentManager.ReadSaving())}"], uploads.Sent);
        // Releasing after the long press must add no ordinary click, so a single event is
        // expected.
        Assert.Equal(["policy_clicked {'is_long_click':true}"], game.Release(button).Events("policy_clicked"));
    }

    sealed class Uploads : ICrashUploader
    {
        public List<string> Sent { get; } = [];

        public Backends TakeOver(Backends local) => local with { Reporters = local.Reporters with { Uploader = this } };

        /// <summary>
        /// Single throws unless there is exactly one point header, so a missing or doubled one
        /// fails the test too.
        /// </summary>
        public void Upload(IReadOnlyList<(string Name, string Value)> headers, byte[] body) =>
            Sent.Add($"{headers.Single(header => header.Name == "point").Value} {Convert.ToHexString(body)}");
    }
}
