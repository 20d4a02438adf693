using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Stackory.Game.Tests;

public sealed class CrashUploadTests : IDisposable
{
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    readonly AppSettings settings;

    public CrashUploadTests()
    {
        server.Start();
        settings = new() { CrashHost = $"{server.LocalEndpoint}" };
    }

    public void Dispose() => server.Dispose();

    [Fact(Timeout = 60_000)]
    public async Task The_save_is_posted_bare_with_its_escaped_headers_in_order()
    {
        using var certificate = SelfSigned();
        var trusting = new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, offered, _, _) => certificate.Equals(offered) },
        };
        var uploader = new HttpCrashUploader(Assert.IsType<Uri>(settings.CrashEndpoint), trusting);
        using var game = new TestGame { Services = local => local with { Reporters = local.Reporters with { Uploader = uploader } } };
        game.Open();
        Analytics.SendCrash([0, 255, 10, 13], "persistent_manager.save", "Bad: a/b 100%\r\nпри [x]");

        using var client = await server.AcceptTcpClientAsync(TestContext.Current.CancellationToken);
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate);
        using var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync(TestContext.Current.CancellationToken) is { Length: > 0 } line) head.Add(line);
        var body = new char[4];
        await reader.ReadBlockAsync(body, TestContext.Current.CancellationToken);

        Assert.Equal("POST /crash.php HTTP/1.1", head[0]);
        Assert.Equal(
            [
                "device: Scripted", $"version: {AppInfo.Version}", "point: persistent_manager.save", "game: Stackory",
                "exception: Bad:%20a/b%20100%25%0D%0A%D0%BF%D1%80%D0%B8%20[x]",
            ],
            head[2..7]);
        Assert.Matches($"^stacktrace: [^ ]*{nameof(CrashUploadTests)}[^ ]*$", head[7]);
        Assert.Equal(["Content-Type: multipart/form-data", "Content-Length: 4"], head[8..]);
        Assert.Equal("\0\xFF\n\r", new string(body));
    }

    [Theory(Timeout = 60_000)]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_host_that_is_silent_or_gone_holds_up_neither_play_nor_closing(bool isListening)
    {
        if (!isListening) server.Stop();
        using var game = new TestGame { Settings = settings }.Open();
        Analytics.SendCrash([1], "settings.policy_long_click", "none");
        using var unanswered = isListening ? await server.AcceptTcpClientAsync(TestContext.Current.CancellationToken) : null;
        Assert.Empty(game.Run(1).CloseAndReopen().Errors);
    }

    static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }
}
