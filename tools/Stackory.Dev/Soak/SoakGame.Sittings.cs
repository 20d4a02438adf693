/*
 * Ends one sitting and begins the next, over files that outlast both. Restart closes or crashes
 * the game, moves the clock and opens again. Close compares the save with what the player held,
 * while a crash is judged only at the next opening, against whatever the files still hold.
 */
namespace Stackory.Dev;

// Closing, crashing and opening again, and what must be left after each.
public sealed partial class SoakGame
{
    /// <summary>
    /// While this is false, AfterFrame counts the time but checks and audits nothing.
    /// </summary>
    bool isOpen;

    static bool IsWorthSaving => Controller.game.tutorialSteps >= TutorialController.FIRST_HALL;

    void Restart()
    {
        if (dice.Chance(0.6)) Close();
        else Crash();

        var away = TimeSpan.FromSeconds(dice.Pick(SecondsAway));
        Tell($"away for {away}");
        game.Time.Now += away;
        Open();
    }

    void Open()
    {
        // Read before the game opens, so that the check compares with what the files held and not
        // with what opening made of them. The cloud's copy wins only with more floors; on a tie
        // the save stands.
        var saved = Read(PersistentManager.Saving);
        if (Read(PersistentManager.CloudSaving) is { } cloud && (saved is null || cloud.FloorsInAll > saved.FloorsInAll))
            saved = cloud;

        game.ShowsVideoCards = dice.Chance(0.25);
        monkey.Forget();
        game.Open();
        isOpen = true;
        // Needs the opened game, whose holdings become the first balance.
        ledger.Open();
        SoakFailure.Unless(game.Ui.saveAlert.Shown is null, $"the game raised an alert: {game.Ui.saveAlert.Shown}");
        if (saved is not null) Ledger.CheckOpening(saved);
        Tell($"opened at floor {game.Floors} of location {Controller.game.location.index}");
    }

    void Close()
    {
        Tell("closed");
        var before = Holdings.Now;
        isOpen = false;
        game.Close();

        // A game that is still waiting for the time keeps its earlier save, which has the time away yet to be paid.
        if (IsWorthSaving && !game.Ui.loading.Active)
            Ledger.CheckClosing(before, Read(PersistentManager.Saving) ?? throw new SoakFailure("closing left no save"));
    }

    void Crash()
    {
        Tell("crashed");
        isOpen = false;
        files.CutPower();
    }

    SettingsV2? Read(string name)
    {
        try
        {
            // A missing or empty file gives null, which is no failure here; only a file that is
            // there and cannot be read is one.
            return files.Read(name) is [_, ..] file ? PersistentManager.LoadSavingByVersions(file) : null;
        }
        catch (InvalidDataException)
        {
            throw new SoakFailure($"'{name}' does not load: {game.Errors.FirstOrDefault()}");
        }
    }
}
