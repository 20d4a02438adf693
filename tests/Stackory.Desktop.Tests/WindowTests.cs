/*
 * Checks the real game's window under a window manager: filling the screen by key, and coming back
 * at the next start where it was left. Sizes and positions are compared through the frame the
 * display reports, and changes made by the window manager are waited for because they do not
 * happen at once. Restarts within a test share the game's folder, so preferences.json carries the
 * placement from one run to the next. One test edits that file between runs to imitate a larger
 * display.
 */
using System.Text.Json.Nodes;

namespace Stackory.Desktop.Tests;

/// <summary>The window on a full HD desktop with a window manager, as a player has it.</summary>
public sealed class WindowTests : IDisposable
{
    static readonly SKRectI Screen = SKRectI.Create(0, 0, 1920, 1080);

    /// <summary>
    /// Field initialisers run before the constructor, so the display already exists when the window
    /// manager is started on it.
    /// </summary>
    readonly RealGame game = RealGame.WithTower(floors: 3, screenWidth: Screen.Width, screenHeight: Screen.Height);
    readonly RunningProgram manager;

    public WindowTests() => manager = game.Display.StartWindowManager();

    public void Dispose()
    {
        // The game goes first, so it does not lose its window manager while it is still running.
        game.Dispose();
        manager.Dispose();
    }

    [Theory]
    [InlineData("F11")]
    [InlineData("alt+Return")]
    public void The_key_fills_the_screen_with_the_world_and_gives_the_window_back(string keys)
    {
        var window = game.Start().Window;
        game.NextSave();
        var framed = window.Frame;

        window.Type(keys);
        game.WaitUntil("it fills the screen", () => window.Frame == Screen);
        // A frame of the right size is not enough: one point far to the left and one far to the
        // right must show the world instead of margins.
        game.WaitUntil("the world reaches the edges", () => IsWorld(window.ColorAt(new(-1500, 1000))) && IsWorld(window.ColorAt(new(2600, 300))));

        window.Type(keys);
        game.WaitUntil($"it is back at {framed}", () => window.Frame == framed);
    }

    [Fact]
    public void The_window_opens_again_where_and_as_large_as_it_was_and_filling_the_screen_if_it_did()
    {
        var window = game.Start(RealGame.AsInstalled).Window;
        window.Place(300, 120, 700, 620);
        game.WaitUntil("it is moved and resized", () => window.Frame.Size == new SKSizeI(700, 620));
        // Read back from the display instead of assumed to be (300, 120), so that later frames are
        // compared with one measured in the same way.
        var placed = window.Frame;
        game.NextSave();

        game.Program.TerminateCleanly();
        window = game.Start(RealGame.AsInstalled).Window;
        game.NextSave();
        Assert.Equal(placed, window.Frame);

        window.Type("F11");
        game.WaitUntil("it fills the screen", () => window.Frame == Screen);
        game.Program.TerminateCleanly();
        window = game.Start(RealGame.AsInstalled).Window;
        game.WaitUntil("it opens filling the screen", () => window.Frame == Screen);

        // This run was opened filling the screen, so the smaller placement can come only from what
        // earlier runs kept. Filling the screen must not overwrite it.
        window.Type("F11");
        game.WaitUntil($"it is back at {placed}", () => window.Frame == placed);
    }

    [Fact]
    public void A_window_kept_where_the_screen_ends_now_opens_wholly_on_it()
    {
        var window = game.Start(RealGame.AsInstalled).Window;
        window.Place(300, 120, 700, 620);
        game.WaitUntil("it is moved and resized", () => window.Frame.Size == new SKSizeI(700, 620));
        game.NextSave();
        game.Program.TerminateCleanly();

        // As if it had been closed on a wider and taller display than this one.
        var preferences = JsonNode.Parse(File.ReadAllText(game.PathOf("preferences.json")))!;
        (preferences["windowX"], preferences["windowY"]) = (1600, 700);
        // At (1600, 700) a window of 700 by 620 would reach to 2300 and 1320, beyond 1920 by 1080
        // in both directions. The file is written while no game is running, so the next start
        // reads these values.
        File.WriteAllText(game.PathOf("preferences.json"), preferences.ToJsonString());

        window = game.Start(RealGame.AsInstalled).Window;
        game.NextSave();
        Assert.Equal(new SKSizeI(700, 620), window.Frame.Size);

        // Where the game itself found the window, inside its frame: the screen tool counts the frame in twice.
        game.Program.TerminateCleanly();
        preferences = JsonNode.Parse(File.ReadAllText(game.PathOf("preferences.json")))!;
        var kept = SKRectI.Create((int)preferences["windowX"]!, (int)preferences["windowY"]!, 700, 620);
        // A top of exactly 0 is refused as well, because the position is that of the window inside
        // its frame and the frame needs room above it.
        Assert.True(Screen.Contains(kept) && kept.Top > 0, $"{kept} is not wholly on {Screen}");
    }

    // Neither the margins' navy nor black: the sea, the sky or an island.
    static bool IsWorld(SKColor pixel) => pixel != SKColors.Black && pixel != new SKColor(0x1A, 0x14, 0x40);
}
