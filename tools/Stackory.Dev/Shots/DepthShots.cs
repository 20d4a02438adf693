/*
 * Opens the history view of a tall tower, drags it to a list of floors and puts a picture of each
 * stop on one sheet. Descend does this for four towers, each in its own game.
 */
namespace Stackory.Dev;

/// <summary>Sheets of the history view: through bought floors, down through the clouds and their fog, and on the Moon.</summary>
public sealed class DepthShots : ShotGroup
{
    public override string Name => "depths";

    public override void Take(Studio studio)
    {
        // Stops 221 and 216 lie above the 212 floors the tower starts with, so they show bought
        // ones.
        Descend(studio, "bought", location: 0, floors: 212, bought: 10, [221, 216, 212, 182, 45, 12, 3, 1]);
        Descend(studio, "clouds", location: 0, floors: 650, bought: 0, [640, 312, 304, 300, 297, 280, 20, 1]);
        Descend(studio, "fog", location: 0, floors: 330, bought: 0, [310, 305, 301, 300, 299, 297, 295, 292]);
        Descend(studio, "moon", location: 1, floors: 650, bought: 0, [640, 320, 299, 150, 45, 12, 3, 1]);
    }

    static void Descend(Studio studio, string name, int location, int floors, int bought, int[] stops)
    {
        using var game = TestGame.WithTower(floors, location: location).Run(1);
        LocalSettings.Get().ScrollTutorialCompleted = true;
        if (bought > 0) game.Levels.AddFloors(bought);

        // The elements are evaluated from left to right, and each moves the same game on, so their
        // order is the route. One picture on entering, eight stops and one after the second TapEye
        // make ten, or two rows of five.
        studio.SaveSheet(name, [At(game.TapEye()), .. stops.Select(stop => At(game.DragTo(stop))), At(game.TapEye())], columns: 5);

        SkiaSharp.SKBitmap At(TestGame view)
        {
            view.Run(2);
            return studio.Capture();
        }
    }
}
