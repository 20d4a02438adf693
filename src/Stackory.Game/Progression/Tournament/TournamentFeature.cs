namespace Stackory.Game.Progression;

/// <summary>A 48-hour race in floors against nineteen simulated rivals. It counts real time.</summary>
public sealed partial class TournamentFeature : TimeFeature
{
    public const int playersCount = 20;
    public const float DURATION = 172800;

    const float COOLDOWN = 120, PLAYERS_UPDATE_PERIOD = 20;

    /// <summary>The rivals' names, read with the scene: a tournament that starts while the tower grows reads no file.</summary>
    readonly string[] names = ResourcesController.ReadFromResourcesAndSplit("names");

    /// <summary>The running tournament, or the last one.</summary>
    public Tournament? tournament;

    public bool isEnabled;

    /// <summary>The connection is lost: the countdown goes on, while texts and scores stand still.</summary>
    public bool isOffline;

    readonly Tournament saveCopy = Tournament.WithRoomFor(playersCount);

    // Two records made with the feature take turns: a tournament that starts mid-building fills the one that the last did not
    // use, and the last one's record stays as it ended for whatever may still read it.
    readonly Tournament[] records = [Tournament.WithRoomFor(playersCount), Tournament.WithRoomFor(playersCount)];
    readonly Action end;
    bool shouldSave;
    float timeToNextPlayersUpdate = PLAYERS_UPDATE_PERIOD;

    public event Action<Player[]>? OnPlayers;

    /// <summary>The standings, highest score first.</summary>
    public Player[] players => tournament?.players ?? [];

    public bool HasUnviewedResults => tournament is { viewedResults: false };

    public TournamentFeature() => end = End;

    protected override float Step => Clock.RealDelta;

    public bool IsItTimeForNextTournament(long currentTime) =>
        tournament is null || (tournament.viewedResults && tournament.SecondsLeftAt(currentTime) < -COOLDOWN);

    public void Create(long currentTimestamp)
    {
        var (seed, resultScale) = (Rng.Range(1, 2001), Rng.Range(280, 350));
        var record = records[tournament == records[0] ? 1 : 0];
        (record.startTimestamp, record.duration, record.seed, record.resultScale) = (currentTimestamp, DURATION, seed, resultScale);
        record.viewedResults = false;

        // The rivals draw their names in the order of their slots, and the player comes last.
        var players = record.players;
        for (var number = 0; number < playersCount - 1; number++) players[number].Start(number, Rng.Pick(names), isPlayer: false);
        players[^1].Start(playersCount - 1, Leaderboards.UserName, isPlayer: true);
        tournament = record;
        Analytics.SendCreateTournament(Controller.levels.levelsCount);
        Run(DURATION);
    }

    /// <summary>Adopts a saved tournament; nothing runs until the time is known.</summary>
    public void Continue(Tournament saved) => tournament = saved;

    public void SetOnline(long currentTimestamp)
    {
        if (tournament is null) return;
        if (isOffline) Controller.ui.SetTournamentOffline(isOffline = false);

        // A clock that was set back neither lengthens a tournament nor reopens one whose prize was taken.
        var left = Math.Min(tournament.SecondsLeftAt(currentTimestamp), tournament.duration);
        if (left > 0 && HasUnviewedResults)
        {
            Run(left);
            UpdatePlayersImmediately();
            return;
        }

        // The button of a race that was seen already came back only to say that the connection was lost.
        if (HasUnviewedResults) Controller.ui.ShowTournamentButton();
        else Controller.ui.HideTournamentButton();
        End();
    }

    public void SetOffline()
    {
        if (tournament is null) return;
        isOffline = true;
        PublishInstead(Controller.localization["ends_in"] + " --");
        Controller.ui.ShowTournamentButton();
        Controller.ui.SetTournamentOffline(true);
    }

    /// <summary>The player has finished a floor.</summary>
    public void AddLevel()
    {
        if (!isEnabled) return;
        players[GetPlayerRank()].floors++;
        InvalidatePlayers();
    }

    /// <summary>0 is first place.</summary>
    public int GetPlayerRank()
    {
        // A loop rather than a search with a condition, whose delegate the first floor built would make.
        var standings = players;
        for (var rank = 0; rank < standings.Length; rank++)
            if (standings[rank].isPlayer) return rank;
        return -1;
    }

    /// <summary>The player has seen the outcome, and has had any prize.</summary>
    public void MarkViewed()
    {
        tournament?.viewedResults = true;
        shouldSave = true;
        Controller.ui.HideTournamentButton();
    }

    /// <summary>
    /// A copy of the record when the next save has to write it. The copy is kept from one save to the next, and is taken only
    /// once the worker has written the last.
    /// </summary>
    public Tournament? TakeCopyToSave()
    {
        var copy = isEnabled || shouldSave ? tournament?.CopyInto(saveCopy) : null;
        shouldSave = false;
        return copy;
    }

    public override void Update()
    {
        base.Update();
        if (!isEnabled || isOffline) return;

        UpdateTime();
        timeToNextPlayersUpdate -= Step;
        if (timeToNextPlayersUpdate > 0) return;
        timeToNextPlayersUpdate = PLAYERS_UPDATE_PERIOD;
        UpdatePlayersImmediately();
    }

    void Run(double seconds)
    {
        isEnabled = true;
        RunAfterDelay(seconds, end);
        Controller.ui.ShowTournamentButton();
    }

    void End()
    {
        (isEnabled, time) = (false, 0);
        PublishInstead(Controller.localization["ended"]);
        if (!HasUnviewedResults) return;

        // The floors of the last seconds have not been written yet.
        shouldSave = true;
        UpdatePlayersImmediately();
        Controller.levels.TournamentJustEnded();
    }

    void UpdatePlayersImmediately()
    {
        if (tournament is null) return;
        foreach (var rival in players)
            if (!rival.isPlayer) rival.floors = RivalScores.Of(rival.number, tournament.seed, tournament.resultScale, secondsLeft: (float)time);
        InvalidatePlayers();
    }

    // Sorted in place by insertion, which is stable, so that a tie does not change places from one update to the next.
    void InvalidatePlayers()
    {
        var ranking = players;
        for (var i = 1; i < ranking.Length; i++)
            for (var j = i; j > 0 && ranking[j - 1].floors < ranking[j].floors; j--) (ranking[j - 1], ranking[j]) = (ranking[j], ranking[j - 1]);
        OnPlayers?.Invoke(ranking);
    }
}
