using System.Net;
using System.Net.Sockets;

namespace Stackory.Desktop.Tests;

/// <summary>The real program, on computers that have more and less of what it needs.</summary>
public sealed class StartUpTests : IDisposable
{
    readonly RealGame game = RealGame.WithTower(floors: 3);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Without_a_sound_device_the_game_opens_its_window_draws_and_ends_cleanly_and_quietly()
    {
        Assert.Equal(new(270, RealGame.Height), game.Start().Window.Frame.Size);
        game.WaitUntil("something is drawn", () => game.Window.ColorAt(new(560, 1000)) != SKColors.Black);
        game.Program.TerminateCleanly();
        Assert.Contains("no sound device", File.ReadAllText(game.PathOf("stackory.log")));

        // The sound library's complaints, and the services' reports, are for the log alone.
        Assert.Empty(game.Program.Lines);
    }

    [Fact]
    public void A_first_start_asks_for_consent_and_reaches_the_game_without_using_the_network()
    {
        Directory.Delete(game.Display.DataFolder, recursive: true);

        // Any web request would come to this proxy.
        using var proxy = new TcpListener(IPAddress.Loopback, 0);
        proxy.Start();
        var address = $"http://{proxy.LocalEndpoint}";
        game.Start(("https_proxy", address), ("http_proxy", address), ("no_proxy", null));
        var plain = Places.Accept - new Vec2(250, 0);
        game.WaitUntil("the green button shows", () => game.Window.ColorAt(plain) is { Green: > 180, Red: < 150, Blue: < 100 });
        Assert.False(File.Exists(game.Journal));

        // As a player would, who clicks again when a click came too soon after the question to count.
        game.ClickUntil(Places.Accept, "the game has begun", () => game.Count("collection_enabled") > 0);
        game.Program.TerminateCleanly();
        Assert.Equal(1, game.Count(Analytics.EVENT_APP_LIFETIME, "quit"));
        Assert.False(proxy.Pending());
    }

    /// <param name="variables">Each one as NAME=VALUE to set it, or NAME alone to leave it out.</param>
    [Theory]
    [InlineData("no display", "DISPLAY")]
    [InlineData("no display", "DISPLAY", "WAYLAND_DISPLAY=wayland-0")]
    [InlineData("OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=2.1")]
    [InlineData("data folder", "STACKORY_DATA=/dev/null/data")]
    public void Without_what_it_needs_the_game_says_so_in_one_line(string complaint, params string[] variables) =>
        Assert.Contains(complaint, Refusal([
            .. variables.Select(variable => variable.Split('=') is [var name, var value] ? (name, value) : (variable, (string?)null)),
        ]));

    [Fact]
    public void A_second_game_on_the_folder_says_so_in_the_players_language_and_the_first_plays_on()
    {
        game.Start().NextSave();
        Assert.Equal("Stackory est déjà lancé.", Refusal(("LANG", "fr_FR.UTF-8")));
        game.NextSave();
    }

    [Fact]
    public async Task With_a_time_host_set_the_game_keeps_the_servers_time()
    {
        using var server = new LoopbackServer();
        File.WriteAllText(game.PathOf(AppSettings.FileName), $$"""{ "timeHost": "{{server.Host}}" }""");
        File.WriteAllText(game.PathOf("trusted.pem"), server.Certificate.ExportCertificatePem());
        game.Start(("SSL_CERT_FILE", game.PathOf("trusted.pem")), ("no_proxy", "127.0.0.1"));

        await (await server.Receive()).Reply(200, """{"year":2099,"month":5,"day":6,"hour":7,"minute":8,"second":9}""");
        Assert.Equal(new(2099, 5, 6), new DateTime(game.NextSave().lastTimestamp).Date);
    }

    /// <summary>Starts a program that must not run, dismisses its message box, and returns what it printed.</summary>
    string Refusal(params (string, string?)[] variables)
    {
        using var refused = game.Display.Start(RealGame.Command, variables);
        refused.WaitUntil("its message is dismissed", () =>
        {
            // The box bears the same title as the game, which takes no notice of the key.
            foreach (var id in game.Display.Do("search --onlyvisible --name ^Stackory$"))
                game.Display.Do($"windowfocus {id} key Return");
            return refused.HasEnded();
        });
        Assert.Equal(1, refused.WaitForExit());
        return Assert.Single(refused.Lines);
    }
}
