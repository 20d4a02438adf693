using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Stackory.Testing;

/// <summary>An HTTPS server on this computer that does nothing until the test takes a request from it.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<IDisposable> connections = [];

    // Only a failing test ever waits this long.
    readonly CancellationTokenSource patience = new(TimeSpan.FromMinutes(3));

    public LoopbackServer()
    {
        listener.Start();
        Host = $"{listener.LocalEndpoint}";
    }

    /// <summary>Its address and port, as the settings name a host.</summary>
    public string Host { get; }

    /// <summary>Signed by nobody, so a client must be told to trust it.</summary>
    public X509Certificate2 Certificate { get; } = SelfSigned();

    public HttpMessageHandler TrustingHandler() => new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, offered, _, _) => Certificate.Equals(offered) },
    };

    /// <summary>Takes a connection, and leaves it open without a word.</summary>
    public async Task<Stream> Accept()
    {
        var client = await listener.AcceptTcpClientAsync(patience.Token);
        connections.Add(client);
        return client.GetStream();
    }

    public async Task<Request> Receive()
    {
        var stream = new SslStream(await Accept());
        await stream.AuthenticateAsServerAsync(Certificate);
        var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync(patience.Token) is { Length: > 0 } line) head.Add(line);

        var length = head.Find(line => line.StartsWith("Content-Length: ", StringComparison.Ordinal))?.Split(' ')[1];
        var body = new char[int.Parse(length ?? "0")];
        if (body is not []) await reader.ReadBlockAsync(body, patience.Token);
        return new([.. head], new(body), stream);
    }

    /// <summary>Refuses connections from now on.</summary>
    public void Stop() => listener.Stop();

    public void Dispose()
    {
        listener.Dispose();
        connections.ForEach(connection => connection.Dispose());
        Certificate.Dispose();
        patience.Dispose();
    }

    static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    /// <param name="Body">One character for each byte.</param>
    public sealed record Request(string[] Head, string Body, Stream Connection)
    {
        public Task Reply(int status, string body) => Send($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n{body}");

        /// <summary>Sends anything at all, and hangs up.</summary>
        public async Task Send(string text)
        {
            await using (Connection) await Connection.WriteAsync(Encoding.Latin1.GetBytes(text));
        }
    }
}
