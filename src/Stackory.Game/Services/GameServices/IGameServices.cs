namespace Stackory.Game.Services;

/// <summary>Sign-in and leaderboards. Answers come on the main thread.</summary>
public interface IGameServices
{
    /// <summary>Empty when the player has not chosen one.</summary>
    string UserName { get; }

    void SignIn(Action<bool> answered);

    void ReportScore(string board, int score);

    /// <summary>Answers with the player's rank, from 1, and the size of the board; not at all without a score on it.</summary>
    void LoadRank(string board, Action<int, int> loaded);

    void ShowLeaderboard(string board);
}
