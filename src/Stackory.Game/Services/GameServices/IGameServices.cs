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

public enum CloudStatus { Success, TimeoutError, InternalError, AuthenticationError, BadInputError }

/// <summary>Saved games by name; of two copies it keeps the one played longest. Answers come on the main thread.</summary>
public interface ICloudStore
{
    /// <summary>A game that was never committed reads as no bytes.</summary>
    void Read(string key, Action<CloudStatus, byte[]> read);

    void Commit(string key, byte[] data, TimeSpan playedTime, Action<CloudStatus> written);
}

/// <summary>Asks the player for a review. Each step answers, on the main thread, whether it worked.</summary>
public interface IReviewPrompt
{
    void Prepare(Action<bool> prepared);

    void Launch(Action<bool> launched);
}
