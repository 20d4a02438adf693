/*
 * Disturbs the surroundings of a running game: its videos, connection, clock, location and cloud
 * copy. The main loop calls Mishap, which picks one disturbance, and some of these may go on to a
 * restart. They draw from the same dice as the players, so one draw more or less, or a changed
 * list, alters the rest of the game that a seed stands for.
 */
namespace Stackory.Dev;

// What the world does to the game.
public sealed partial class SoakGame
{
    /// <summary>
    /// Seconds per frame. An entry that is repeated is drawn more often: 0.1 fills three of the
    /// twelve places, so it comes up a quarter of the time.
    /// </summary>
    static readonly float[] Paces = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 15f, 1 / 15f, 0.1f, 0.1f, 0.1f, 0.15f, 0.15f, 0.25f, 0.25f];
    static readonly float[] CloudDelays = [0, 1, 4, 15, 40, 100], ServerDelays = [0, 0, 0, 0.3f, 2, 15];
    /// <summary>
    /// Shared by minimising and restarting. The negative entry sets the clock back, by a little
    /// over an hour.
    /// </summary>
    static readonly double[] SecondsAway = [0, 2, 6, 40, 400, 3000, 200_000, -4000];

    /// <summary>Now and then a frame stalls, or takes no time at all.</summary>
    float Uneven(float pace) =>
        dice.Chance(0.005) ? dice.Between(0.3f, 3) : dice.Chance(0.005) ? 0 : pace * dice.Between(0.6f, 1.4f);

    void Mishap() =>
        dice.Pick<Action>([ChangeVideos, ChangeVideos, ChangeConnection, Minimise, Minimise, Travel, MaybeRestart, PlayElsewhere])();

    void MaybeRestart()
    {
        // A temper of 0.1 lets one call in ten through, and a temper of 1 lets them all through.
        if (dice.Chance(temper.Restarts)) Restart();
    }

    void ChangeVideos()
    {
        var ads = game.Ads;
        // Watched can come out of the second draw as well, so it is the outcome more than half the
        // time.
        ads.Outcome = dice.Chance(0.5) ? AdOutcome.Watched : dice.Pick(Enum.GetValues<AdOutcome>());
        (ads.ShowSeconds, ads.FailsToLoad) = (dice.Pick([0, 0.2f, 2]), dice.Chance(0.15));
        var loadSeconds = dice.Pick([0, 0, 0.5f, 3, 12]);
        Tell($"videos: {ads.Outcome} after {ads.ShowSeconds} s, {(ads.FailsToLoad ? "failing" : "loading")} in {loadSeconds} s");
        if (!game.ShowsVideoCards) ads.RunOut(loadSeconds);
    }

    void ChangeConnection()
    {
        (game.Time.IsReachable, game.Time.AnswerSeconds) = (dice.Chance(0.7), dice.Pick(ServerDelays));
        Tell($"{(game.Time.IsReachable ? "online" : "offline")}, answering in {game.Time.AnswerSeconds} s");
    }

    void Minimise()
    {
        var away = TimeSpan.FromSeconds(dice.Pick(SecondsAway));
        Tell($"minimised for {away}");
        // The pause comes before the clock moves, so that the game finds the time gone only when
        // it resumes or is opened again.
        game.Host.SetPaused(true);
        game.Time.Now += away;
        if (dice.Chance(0.15 * temper.Restarts)) Restart();
        else game.Host.SetPaused(false);
        // Must follow the restart, because opening the ledger sets the same mark anew and would
        // wipe this one out. The mark makes the next audit waive the coins, whose catch-up the
        // books cannot work out.
        ledger.ExpectCatchUp();
    }

    void Travel()
    {
        var (map, isOnEarth) = (game.Ui.map, Controller.game.location.index == 0);
        if (!Controller.game.IsMoonUnlocked && game.Coins < LevelsController.MoonPrice) return;

        Tell("travels");
        monkey.LetGo();
        player.Visit(isOnEarth ? map.moon : map.earth);
    }

    /// <summary>Another computer gets further with this game, and its copy waits in the cloud for the next start.</summary>
    void PlayElsewhere()
    {
        if (dice.Chance(0.5) || !Controller.game.IsAllTutorials()) return;

        Tell("a richer copy goes to the cloud");
        // The copy is measured by the last location alone: 50 floors there become 52 to 89.
        var here = Controller.game.settings.locations[^1];
        SoakStarts.Upload(game, Towers.Saved(here.floorsHistory.Count + dice.Next(2, 40), dice.Next(4), here.index));
        MaybeRestart();
    }
}
