/*
 * Plays the running game as a new player would, from the consent window to the end of the
 * tutorial. The test alternates between waiting for a step to start and clicking until the game
 * reports the result, so the order of the statements is the order of the tutorial itself. Progress
 * is read from counted analytics events and from the save, not from the screen. BuildUntil fills
 * the stretches in which the player has to earn points by building floors.
 */
using static Stackory.Game.Hud.TutorialController;

namespace Stackory.Desktop.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly RealGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_clicks_from_the_consent_window_through_the_whole_tutorial()
    {
        // Read before the game starts, from a rehearsal that is disposed again, so the test
        // follows the level data instead of repeating a number.
        var price = FarmPrice();
        game.Start().ClickUntil(Places.Accept, "the terms are accepted", () => File.Exists(game.PathOf("preferences.json")));

        game.WaitUntil("the first step starts", () => HasStarted(FIRST_HALL));
        game.ClickUntil(Places.FirstType, "the hall is ordered", () => game.Count(Analytics.EVENT_ADD_TO_QUEUE) > 0);

        game.WaitUntil("holding is taught", () => HasStarted(HOLD));
        BuildUntil("an upgrade is taught", () => HasStarted(UPGRADE));
        game.ClickUntil(Places.Upgrade, "the upgrade is bought", () => game.Count(Analytics.EVENT_FLOOR_WAS_UPGRADED) > 0);

        game.WaitUntil("the teacher leaves", () => IsCompleted(UPGRADE));
        // Both halves come from the save: the upgrade step must be recorded there and the points
        // must cover the price, or the clicks on the second type would come too early.
        BuildUntil("the farm is affordable", () => game.Save is { tutorialSteps: UPGRADE } save && save.locations[0].points >= price);
        game.ClickUntil(Places.SecondType, "the farm is unlocked", () => game.Count(Analytics.EVENT_NEW_TYPE_OF_FLOOR) > 0);

        game.WaitUntil("the queue is taught", () => HasStarted(ADD_TO_QUEUE));
        game.ClickUntil(Places.FirstType, "the queue is filled", () => IsCompleted(ADD_TO_QUEUE));

        // The program ends first, so the save and the output lines checked below are those of a
        // complete run.
        game.Program.TerminateCleanly();
        Assert.Equal(GameController.tutorialStepsAll, game.Save?.tutorialSteps);
        Assert.DoesNotContain(game.Program.Lines, line => line.Contains(" Error: "));
    }

    static double FarmPrice()
    {
        using var rehearsal = TestGame.New();
        return rehearsal.Levels.types[1].price;
    }

    bool HasStarted(int step) => game.Count(Analytics.EVENT_TUTORIAL_STEP_STARTED, step) > 0;

    bool IsCompleted(int step) => game.Count(Analytics.EVENT_TUTORIAL_STEP_COMPLETED, step) > 0;

    // One floor is ordered at a time: a player who fills the queue unasked is not taught to.
    void BuildUntil(string what, Func<bool> condition)
    {
        // One round holds the press until the ordered floor is built, lets go, then orders the
        // next. The condition is tested inside both waits too, so a round ends early when it comes
        // true halfway.
        while (!condition())
        {
            game.Window.Press(TestGame.OpenScene);
            game.WaitUntil(what, () => condition() || IsIdle());
            game.Window.Release();
            game.ClickUntil(Places.FirstType, "a floor is ordered", () => condition() || !IsIdle());
        }

        // Compares orders with finished floors: 1 ordered and 0 built is busy, 1 and 1 is idle,
        // and so is 0 and 0 before the first order.
        bool IsIdle() => game.Count(Analytics.EVENT_ADD_TO_QUEUE) <= game.Count(Analytics.EVENT_FLOOR_WAS_BUILT);
    }
}
