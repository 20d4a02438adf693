namespace Stackory.Game.Services;

/// <summary>Posts save files to the crash endpoint. Replies and failures are not looked at, and nothing is tried twice.</summary>
public sealed class HttpCrashUploader(Uri endpoint, HttpMessageHandler? handler = null) : ICrashUploader, IDisposable
{
    readonly HttpClient client = new(handler ?? new SocketsHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    public void Upload(IReadOnlyList<(string Name, string Value)> headers, byte[] body) => _ = Task.Run(() => Post(headers, body));

    /// <summary>Abandons the uploads under way, so that a silent host never holds up closing the game.</summary>
    public void Dispose() => client.Dispose();

    async Task Post(IReadOnlyList<(string Name, string Value)> headers, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, endpoint) { Content = new ByteArrayContent(body) };
        foreach (var (name, value) in headers) request.Headers.TryAddWithoutValidation(name, value);

        // The endpoint expects this type although the body is the bare file.
        request.Content.Headers.ContentType = new("multipart/form-data");
        try
        {
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            // A report that does not arrive must cost the player nothing.
        }
    }
}
