/*
 * Takes the player's name from the localized texts; the calls for scores and login do nothing
 * here.
 */
namespace Stackory.Game.Services;

public static partial class Leaderboards
{
    public static string UserName => Controller.localization["you"];
    public static void GetScores() { }
    public static void Login(bool forced) { }
    public static void Report(int floors) { }
    public static void SwitchLeaderboard(int index) { }
}
