/*
 * Starts the built game on a virtual display and judges it as a user would: by its window, its
 * exit code, the lines it prints and the files in its data folder. Each test starts its own
 * program, disposed before the display it runs on.
 */
using System.Net;
using System.Net.Sockets;

namespace Stackory.Platform.Tests;

/// <summary>The real program, on computers that have more and less of what it needs.</summary>
public sealed class StartUpTests : IDisposable
{
    static readonly string[] Game = RunningProgram.Built("Stackory.Desktop", "Stackory");

    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void Without_a_sound_device_the_game_opens_its_window_draws_and_ends_cleanly()
    {
        using var program = display.Start([.. Game, "--height", "640"]);
        var window = new RealWindow(display, program, "Stackory", new(1125, 2000));
        // The width follows from the canvas's proportion: 640 * 1125 / 2000 = 360.
        Assert.Equal(new(360, 640), window.Frame.Size);
        program.WaitUntil("something is drawn", () => window.ColorAt(new(560, 1000)) != SKColors.Black);
        Assert.Equal(0, program.Terminate());
        Assert.Contains("no sound device", File.ReadAllText(Path.Combine(display.DataFolder, "stackory.log")));
    }

    [Fact]
    public void A_first_start_asks_for_consent_and_reaches_the_game_without_using_the_network()
    {
        // Any web request would come to this proxy.
        using var proxy = new TcpListener(IPAddress.Loopback, 0);
        proxy.Start();
        // Port 0 lets the system pick a free port, which the endpoint tells only after Start.
        var address = $"http://{proxy.LocalEndpoint}";
        using var program = display.Start(
            [.. Game, "--height", "480"], ("LANG", "en_US.UTF-8"), ("https_proxy", address), ("http_proxy", address), ("no_proxy", null));
        var window = new RealWindow(display, program, "Stackory", new(1125, 2000));
        var (accept, events) = (new Vec2(310, 420), Path.Combine(display.DataFolder, "logs", "analytics.jsonl"));
        program.WaitUntil("the green button shows", () => window.ColorAt(accept) is { Green: > 180, Red: < 150, Blue: < 100 });
        // No event may be written before consent, so the file must not exist yet.
        Assert.False(File.Exists(events));

        window.Click(accept);
        // Existence is asked first, because reading a missing file throws.
        program.WaitUntil("the game has begun", () => File.Exists(events) && File.ReadAllText(events).Contains("collection_enabled"));
        Assert.Equal(0, program.Terminate());
        Assert.Contains("quit", File.ReadAllText(events));
        // Nothing accepts connections here, so one made at any time during the run would still be
        // waiting. Asking after the program has ended covers its shutdown as well.
        Assert.False(proxy.Pending());
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void Without_what_it_needs_the_game_says_so_in_one_line(string variable, string? value, string complaint)
    {
        // Each case spoils one thing through the environment: DISPLAY gets no value, or Mesa is
        // told to report OpenGL 2.1.
        using var program = display.Start(Game, (variable, value));
        Assert.Equal(1, program.WaitForExit());
        // Single fails unless exactly one line was printed, and returns that line for the search.
        Assert.Contains(complaint, Assert.Single(program.Lines));
    }
}
