namespace Stackory.Dev;

// Starting in the middle of a tournament.
public sealed partial class TestGame
{
    /// <summary>A game in a tournament whose best rivals end on 300, 229, 175 and 134 floors.</summary>
    public static TestGame InTournament(int score, TimeSpan left, int floors = 32, int queued = 0, string language = "en")
    {
        var game = new TestGame(language: language);
        return game.WithSave(() =>
        {
            game.SaveTournament(score, left);
            return Towers.Saved(floors, queued);
        }).Open().Run(1);
    }

    /// <summary>Writes that tournament for the next opening. The game's data must be loaded.</summary>
    public void SaveTournament(int score, TimeSpan left)
    {
        const int lastSlot = TournamentFeature.playersCount - 1;
        var names = Assets.Text("names").Split('\n');
        var rivals = Enumerable.Range(0, lastSlot)
            .Select(number => new TournamentFeature.Player { number = number, name = names[number * 5] });
        PersistentManager.SaveTournamentSaving(new()
        {
            startTimestamp = (Time.Now + left).AddSeconds(-TournamentFeature.DURATION).Ticks,
            duration = TournamentFeature.DURATION,
            seed = 1234,
            resultScale = 300,
            players = [.. rivals, new() { number = lastSlot, name = Leaderboards.UserName, floors = score, isPlayer = true }],
        });
    }
}
