namespace Stackory.Game.Services;

/// <summary>Signs the player in, and keeps the leaderboard of the open location up to date.</summary>
public static class Leaderboards
{
    public enum AuthStatus { AUTHENTICATED, NOT_AUTHENTICATED, IN_PROCESS }

    static readonly PerRun<AuthStatus> status = new(() => AuthStatus.NOT_AUTHENTICATED);
    static readonly PerRun<string> currentLeaderboardId = new(() => LEADERBOARD_IDS[0]);
    static readonly PerRun<double> userRank = new(() => 0);

    /// <summary>1 for the first place, falling towards 0 for the last; 0 until it is known.</summary>
    public static double UserRank => userRank.Value;

    public static string UserName => IsSignedIn && Service.UserName is not "" and var name ? name : Controller.localization["you"];

    static string[] LEADERBOARD_IDS => [AppSettings.Current.EarthLeaderboardId, AppSettings.Current.MoonLeaderboardId];

    static IGameServices Service => Backends.Current.GameServices;

    static bool IsSignedIn => status.Value == AuthStatus.AUTHENTICATED;

    /// <summary>A <paramref name="forced"/> sign-in is one that the player asked for, and tells them when it fails.</summary>
    public static void Login(bool forced)
    {
        if (status.Value != AuthStatus.NOT_AUTHENTICATED) return;
        status.Value = AuthStatus.IN_PROCESS;
        Service.SignIn(success =>
        {
            Authenticated(success);
            if (!success && forced) PlatformsFeatures.ShowNativeAlert("Error", "Couldn't load leaderboards");
        });
    }

    public static void Show()
    {
        if (IsSignedIn) Service.ShowLeaderboard(currentLeaderboardId.Value);
        else Login(forced: true);
    }

    public static void Report(int level)
    {
        if (IsSignedIn) Service.ReportScore(currentLeaderboardId.Value, level);
    }

    public static void GetScores()
    {
        if (IsSignedIn) PlatformsFeatures.GetUserRank(currentLeaderboardId.Value);
    }

    public static void SetUserRank(int rank, int total)
    {
        if (rank != 0 && total != 0) userRank.Value = 1 - (rank - 1) / (double)total;
    }

    public static void SwitchLeaderboard(int index)
    {
        (userRank.Value, currentLeaderboardId.Value) = (0, LEADERBOARD_IDS[index]);
        GetScores();
    }

    /// <summary>The index of the location that a board belongs to.</summary>
    public static int LocationOf(string board) => Array.IndexOf(LEADERBOARD_IDS, board);

    static void Authenticated(bool success)
    {
        status.Value = success ? AuthStatus.AUTHENTICATED : AuthStatus.NOT_AUTHENTICATED;
        GetScores();
        if (success) PlatformsFeatures.GameServicesLogged();
    }
}
