/*
 * Checks HttpTime against a loopback server, first alone and then as the time source of a running
 * game. The tests start Fetch without awaiting it, take the request on the server's side, reply,
 * and then await the result. A failure has to come back as null, not as an exception.
 */
namespace Stackory.Game.Tests;

public sealed class HttpTimeTests : IDisposable
{
    const string Noon = """{"year":2031,"month":2,"day":28,"hour":12,"minute":34,"second":56}""";

    readonly LoopbackServer server = new();
    readonly Uri endpoint;
    readonly HttpTime time;

    public HttpTimeTests()
    {
        endpoint = Assert.IsType<Uri>(new AppSettings { TimeHost = server.Host }.TimeEndpoint);
        time = new(endpoint, server.TrustingHandler());
    }

    public void Dispose()
    {
        time.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task A_good_reply_gives_the_time()
    {
        // Awaiting here would stall the test, since the reply is sent further down.
        var fetched = time.Fetch();
        var request = await server.Receive();
        await request.Reply(200, Noon);
        Assert.Equal("GET /time.php HTTP/1.1", request.Head[0]);
        Assert.Equal(new DateTime(2031, 2, 28, 12, 34, 56), await fetched);
    }

    /// <summary>
    /// The rows fail at different stages: status, JSON, missing fields, a 30 February, a body
    /// shorter than its announced 999 bytes, an unknown charset, and no HTTP at all. The 500
    /// carries a valid time, so the status alone must rule it out.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 500 Broken\r\n\r\n" + Noon)]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n<html>Sign in to use this network</html>")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nnull")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n{}")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\n{\"year\":2031,\"month\":2,\"day\":30}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 999\r\n\r\n" + Noon)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=runes\r\n\r\n?")]
    [InlineData("\0\u00FF not HTTP at all\r\n\r\n")]
    public async Task An_error_or_rubbish_gives_no_time(string reply)
    {
        var fetched = time.Fetch();
        await (await server.Receive()).Send(reply);
        Assert.Null(await fetched);
    }

    [Fact]
    public async Task A_server_that_is_not_trusted_or_not_there_gives_no_time()
    {
        // Without the server's own handler this client refuses the certificate. The request may
        // therefore never get through, which is why the reply below is not awaited.
        using var wary = new HttpTime(endpoint);
        var fetched = wary.Fetch();
        _ = server.Receive().ContinueWith(asked => asked.Result.Reply(200, Noon), TaskScheduler.Default);
        Assert.Null(await fetched);

        server.Stop();
        Assert.Null(await time.Fetch());
    }

    [Fact]
    public async Task The_game_waits_ten_seconds_for_a_silent_server_and_then_goes_on_without_it()
    {
        using var game = TestGame.WithTower(floors: 3, queued: 2).Run(1).Close();
        game.TimeSource = time;
        game.Open();
        // Makes sure the request has arrived, so that the game is waiting for the silent server
        // and not for a connection.
        await server.Receive();

        // Loading still shows at 9.5 seconds and is gone at 10.5, which places the limit of ten
        // between them.
        Assert.True(game.Run(9.5f).Ui.loading.Active);
        Assert.False(game.Run(1).Ui.loading.Active);
        Assert.False(game.Levels.IsStarted);

        var coins = game.Hold(5).Coins;
        // Math.Max demands at least one coin, so a game that earned nothing, or lost it on
        // reopening, cannot pass with zero.
        Assert.InRange(game.CloseAndReopen().Coins, Math.Max(coins, 1), double.MaxValue);
    }
}
