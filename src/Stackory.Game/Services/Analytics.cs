/*
 * Offers the game a set of reporting calls whose bodies are empty, so a call sends nothing, keeps
 * nothing and returns at once. They share no state and need no order. The arguments are still
 * worked out by the caller, so the cost of building them remains.
 */
namespace Stackory.Game.Services;

/// <summary>Reports events and crashes.</summary>
public static partial class Analytics
{
    public static void SendCurrentFloor(string floor) { }
    public static void BonusChestFalled() { }
    public static void BonusChestClicked() { }

    public static void SendLang(string systemLanguage, string choosenLanguage) { }

    /// <summary>
    /// The exception is neither logged nor thrown again, so a caller that has to stop must see to
    /// that itself.
    /// </summary>
    public static void SendCrash(Exception error) { }
    public static void SendCrash(byte[] bytes, string point, string exception) { }

    public static void AddToQueue(int type, Enums.AddToQueueSource source) { }
    /// <summary>
    /// Three flags in a row look alike to the compiler; naming them at the call keeps them from
    /// being swapped.
    /// </summary>
    public static void DroneShown(bool accepted, bool free, bool speed) { }
    public static void EndOfTheLevel(int level, string location) { }
    public static void FirstOpen(int type) { }
    public static void Initialization() { }
    public static void OpenBuildMenu(int level) { }
    public static void OpenUpgradesMenu(int level) { }
    public static void SendMapButtonClick() { }
    public static void SendCharacterButtonClick() { }
    public static void PressSpeedButton() { }
    public static void SendAppLifetimePause() { }
    public static void SendAppLifetimeResume() { }
    public static void SendAppLifetimeQuit() { }
    public static void SendCreateTournament(int floors) { }
    public static void SendCurrentBonusFloorInfo(string text) { }
    public static void SendCurrentFloorNumber(string text) { }
    public static void SendDoubleMoneyAppended(bool isEnabled) { }
    public static void SendEndTapChallenge(bool win, float time, bool isAccepted, float tapsPerSecond, string characterName) { }
    public static void SendEndTournament(int place, int floors) { }
    /// <summary>
    /// Has the same parameters as SendLowFPS, in the same order, so taking one for the other
    /// compiles without a warning.
    /// </summary>
    public static void SendGoodFPS(int fps, float fpsTime, int frames, int lowFrames) { }
    public static void SendLowFPS(int fps, float fpsTime, int frames, int lowFrames) { }
    public static void SendHardCurrency(int number) { }
    public static void SendLevelStart(int level, string location) { }
    public static void SendLevelFinish(int level, int seconds, string location) { }
    /// <summary>
    /// The three task events differ only in name, so the compiler cannot tell when the wrong stage
    /// is reported.
    /// </summary>
    public static void SendNewTask(TaskType type, int floors) { }
    public static void SendTaskCompleted(TaskType type, int floors) { }
    public static void SendTaskClaimed(TaskType type, int floors) { }
    public static void SendOfflineAdResult(OfflineProgress.ClickAction action) { }
    public static void SendScrollMode(ScrollMode mode, int count) { }
    public static void SendStartTapChallenge() { }
    public static void SendTournamentClicked(bool isEnded) { }
    public static void SendUserBoughtCoins(int pack) { }
    public static void SendUserBoughtInstantFloors(int pack) { }
    public static void SendUserBoughtBooster(int pack) { }
    public static void TutorialStep(int step) { }
    public static void UpgradeFloorType(int type, Enums.UpgradeSource source) { }
    /// <summary>
    /// Installs no handler, so calling this does not change what happens to an unhandled exception.
    /// </summary>
    public static void InitCrashReporterHandler() { }
    public static void Resume() { }
    public static void TryToCreateSocial() { }

    public static void LogCrashReporter(string text) { }
}
