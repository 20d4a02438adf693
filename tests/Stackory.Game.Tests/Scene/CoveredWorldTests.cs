using Stackory.Platform;

namespace Stackory.Game.Tests.Scene;

public sealed class CoveredWorldTests
{
    /// <summary>What is open, for how many frames after it was opened, and whether the window is wider than the canvas.</summary>
    public static TheoryData<string, int, bool> Screens => new()
    {
        { "play", 0, false },
        { "play", 0, true },
        { "settings", 4, false },
        { "settings", 60, false },
        { "build", 6, false },
        { "shop", 30, true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Leaving_out_what_the_panels_cover_changes_no_pixel(string open, int frames, bool wide)
    {
        // So few floors hide nothing of each other: whatever is left out, the interface covers.
        using var game = TestGame.WithTower(5).Run(1).Hold(6);
        using var camera = new OffscreenCamera(wide ? 480 : 270, 480, smooth: false, canvas: wide ? new(1080, 1920) : null);
        if (open != "play") game.Tap(Opener(game, open)).Step(frames);

        var frame = CulledFrame.Take(camera, game.Host);

        Assert.Equal(frame.Whole, frame.Culled);
        Assert.True(frame.CulledTriangles < frame.WholeTriangles, $"All {frame.WholeTriangles} triangles were sent");
    }

    static Widget Opener(TestGame game, string open) => open switch
    {
        "settings" => game.Ui.openSettings,
        "build" => game.Ui.addNewFloor,
        _ => game.Ui.shopButton,
    };
}
