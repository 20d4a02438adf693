/*
 * Presses Escape in the real window and checks that it closes whatever is open. Popups are
 * detected by the brightness of the scene's left edge, compared with a reading taken before the
 * first one opens, and the history view by its events in the journal.
 */
namespace Stackory.Desktop.Tests;

public sealed class KeyboardTests
{
    [Fact]
    public void Escape_closes_the_settings_the_shop_and_the_build_menu_and_leaves_the_history_view_but_never_quits()
    {
        using var game = RealGame.WithTower(floors: 60).Start();
        game.NextSave();
        var window = game.Window;
        var open = Beside(window);

        foreach (var button in (Vec2[])[Places.Settings, Places.Shop, Places.Build])
        {
            window.Click(button);
            game.WaitUntil($"{button} dims the scene", () => Beside(window) < open * 0.7);
            window.Type("Escape");
            game.WaitUntil($"the scene is back from {button}", () => Beside(window) > open * 0.85);
        }

        game.OpenHistoryView();
        window.Type("Escape");
        game.WaitUntil("the view is left", () => game.Count(Analytics.EVENT_SCROLL_MODE, ScrollMode.EXIT) == 1);
        // Nothing is left to close now; the save that follows proves that the game still runs.
        window.Type("Escape");
        game.NextSave();
        Assert.Equal(1, game.Count(Analytics.EVENT_SCROLL_MODE, ScrollMode.ENTER));
    }

    /// <summary>How bright the scene is at the left edge, which every popup and menu dims, in the middle half of the height.</summary>
    static double Beside(RealWindow window)
    {
        var (pixels, frame) = (window.Pixels(), window.Frame);
        // In a frame of 270 by 480 this takes 5 pixels from each of rows 120 to 359.
        var edge = Enumerable.Range(frame.Height / 4, frame.Height / 2)
            .SelectMany(row => pixels.AsSpan(row * frame.Width, Math.Max(2, frame.Width / 50)).ToArray());
        return edge.Average(pixel => pixel.Red + pixel.Green + pixel.Blue);
    }
}
