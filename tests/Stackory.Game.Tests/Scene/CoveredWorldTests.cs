using Stackory.Platform;

namespace Stackory.Game.Tests.Scene;

public sealed class CoveredWorldTests
{
    /// <summary>What is open, for how many frames after it was opened, and the window's size beside the canvas's 270 x 480.</summary>
    public static TheoryData<string, int, int, int> Screens => new()
    {
        { "play", 0, 270, 480 },
        { "play", 0, 480, 480 },
        { "play", 0, 270, 600 },
        { "settings", 4, 270, 480 },
        { "settings", 60, 270, 480 },
        { "build", 6, 270, 480 },
        { "shop", 30, 480, 480 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Leaving_out_what_the_panels_cover_changes_no_pixel(string open, int frames, int width, int height)
    {
        // So few floors hide nothing of each other: whatever is left out, the interface covers.
        using var game = TestGame.WithTower(5).Run(1).Hold(6);
        using var camera = new OffscreenCamera(width, height, smooth: false, canvas: new(1080, 1920));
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
