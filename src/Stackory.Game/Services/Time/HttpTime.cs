/*
 * Gets the date and time from a server with one GET per Fetch, reading the JSON reply's fields
 * into a DateTime. A failed request, a timeout, malformed JSON or an impossible date gives null
 * instead of an exception.
 */
using System.Net.NetworkInformation;
using System.Text;
using System.Text.Json;

namespace Stackory.Game.Services;

/// <summary>The time according to a server, which a player cannot wind forward.</summary>
public sealed class HttpTime(Uri endpoint, HttpMessageHandler? handler = null) : ITimeSource, IDisposable
{
    /// <summary>
    /// A reply over this many bytes fails the request, so Fetch gives null.
    /// </summary>
    const int LongestReply = 64 * 1024;
    const char ByteOrderMark = '\uFEFF';

    // The game stops waiting sooner; this only frees the connection.
    readonly HttpClient client = new(handler ?? new SocketsHttpHandler())
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = LongestReply,
    };

    public bool IsReachable => endpoint.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    public async Task<DateTime?> Fetch()
    {
        try
        {
            var body = await client.GetByteArrayAsync(endpoint).ConfigureAwait(false);
            // GetString leaves a byte order mark in the text, where JSON allows none.
            var reply = GameJson.Read<ServerTime>(Encoding.UTF8.GetString(body).TrimStart(ByteOrderMark));
            // Month 13, say, throws ArgumentOutOfRangeException and ends as null.
            return new DateTime(reply.year, reply.month, reply.day, reply.hour, reply.minute, reply.second);
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or JsonException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    public void Dispose() => client.Dispose();
}
