/*
 * Reports the player's progress: floors, upgrades, the tutorial, tasks, purchases and tournaments,
 * along with app lifetime and frame rate. Most methods map their arguments to named parameters and
 * call SendEvent. Level start and finish use SendToSecondary and then flush that reporter.
 * Initialization also prepares the enum names that later events send.
 */
namespace Stackory.Game.Services;

// The events of building, buying and competing.
public static partial class Analytics
{
    /// <summary>
    /// An enum that is newly passed to EventValue.Name belongs in this list too; otherwise its
    /// table is built on first use, during play. The list also serves events in the other groups,
    /// such as the shop's place and the odd floor's type.
    /// </summary>
    public static void Initialization()
    {
        SendEvent(EVENT_INITIALIZE);

        // A kind of value has its table of names made the first time that one of them is named: here, rather than at a
        // player's first mission, first visit to the shop or first offer in the middle of building.
        EventValue.KnowNames<Enums.UpgradeSource>();
        EventValue.KnowNames<Enums.AddToQueueSource>();
        EventValue.KnowNames<OfflineProgress.ClickAction>();
        EventValue.KnowNames<ScrollMode>();
        EventValue.KnowNames<TaskType>();
        EventValue.KnowNames<Shop.ScrollToPlace>();
        EventValue.KnowNames<NextFloorType>();
    }

    /// <summary>
    /// Pause, resume and quit share one event name, and the text in PARAM_EVENT tells them apart.
    /// </summary>
    public static void SendAppLifetimePause() => SendEvent(EVENT_APP_LIFETIME, (PARAM_EVENT, "pause"));

    public static void SendAppLifetimeResume() => SendEvent(EVENT_APP_LIFETIME, (PARAM_EVENT, "resume"));

    public static void SendAppLifetimeQuit() => SendEvent(EVENT_APP_LIFETIME, (PARAM_EVENT, "quit"));

    public static void SendHardCurrency(int hard) => SendEvent(EVENT_HARD_CURRENCY, (PARAM_NUMBER, hard));

    /// <summary>
    /// Separate from SendLevelFinish: neither calls the other, so a caller that needs both events
    /// must send both.
    /// </summary>
    public static void EndOfTheLevel(int level, string location) =>
        SendEvent(EVENT_FLOOR_WAS_BUILT, (PARAM_LEVEL, level), (PARAM_LOCATION, location));

    public static void SendLevelStart(int level, string location)
    {
        SendToSecondary(EVENT_LEVEL_START, (PARAM_LEVEL, level), (PARAM_LOCATION, location));
        // Flush must come after the send, so that this event is part of what is pushed out.
        Reporters.Secondary.Flush();
    }

    public static void SendLevelFinish(int level, int time, string location)
    {
        SendToSecondary(EVENT_LEVEL_FINISH, (PARAM_LEVEL, level), (PARAM_TIME, time), (PARAM_LOCATION, location));
        Reporters.Secondary.Flush();
    }

    /// <summary>
    /// The index travels under the same parameter name as in FirstOpen and AddToQueue, so the three
    /// events can be matched by floor type.
    /// </summary>
    public static void UpgradeFloorType(int index, Enums.UpgradeSource source) =>
        SendEvent(EVENT_FLOOR_WAS_UPGRADED, (PARAM_FLOOR_TYPE, index), (PARAM_SOURCE, EventValue.Name(source)));

    public static void FirstOpen(int index) => SendEvent(EVENT_NEW_TYPE_OF_FLOOR, (PARAM_FLOOR_TYPE, index));

    public static void AddToQueue(int index, Enums.AddToQueueSource source) =>
        SendEvent(EVENT_ADD_TO_QUEUE, (PARAM_FLOOR_TYPE, index), (PARAM_SOURCE, EventValue.Name(source)));

    public static void TutorialStart(int step) => SendEvent(EVENT_TUTORIAL_STEP_STARTED, (PARAM_TUTORIAL_STEP, step));

    public static void TutorialStep(int step) => SendEvent(EVENT_TUTORIAL_STEP_COMPLETED, (PARAM_TUTORIAL_STEP, step));

    public static void SendOfflineAdResult(OfflineProgress.ClickAction action) =>
        SendEvent(EVENT_OFFLINE_AD_WATCH, (PARAM_ACTION, EventValue.Name(action)));

    public static void SendStartTapChallenge() => SendEvent(EVENT_START_TAP_CHALLENGE);

    /// <summary>
    /// Time is a float here but a whole number in SendLevelFinish, though both use PARAM_TIME.
    /// </summary>
    public static void SendEndTapChallenge(bool win, float time, bool isAccepted, float tapsPerSecond, string characterName) =>
        SendEvent(EVENT_END_TAP_CHALLENGE, (PARAM_WIN, win), (PARAM_TIME, time), (PARAM_ACCEPTION, isAccepted),
            (PARAM_TAPS_PER_SECOND, tapsPerSecond), (PARAM_CHARACTER, characterName));

    public static void SendDoubleMoneyAppended(bool isEnabled) => SendEvent(EVENT_DOUBLE_MONEY, (PARAM_IS_APPENDED, isEnabled));

    /// <summary>
    /// Low and good frame rates carry the same four values, so only the event name says which was
    /// seen.
    /// </summary>
    public static void SendLowFPS(int fps, float fpsTime, int framesCount, int lowFramesCount) =>
        SendFrameRate(EVENT_LOW_FPS, fps, fpsTime, framesCount, lowFramesCount);

    public static void SendGoodFPS(int fps, float fpsTime, int framesCount, int lowFramesCount) =>
        SendFrameRate(EVENT_GOOD_FPS, fps, fpsTime, framesCount, lowFramesCount);

    /// <summary>
    /// Mind the crossing of names: the mode goes out as the action and the count as the number of
    /// floors.
    /// </summary>
    public static void SendScrollMode(ScrollMode mode, int count) =>
        SendEvent(EVENT_SCROLL_MODE, (PARAM_FLOORS_COUNT, count), (PARAM_ACTION, EventValue.Name(mode)));

    /// <summary>
    /// Coins, floors and boosters all send their index as PARAM_PACK_INDEX, so index 2 means
    /// something only together with the event name.
    /// </summary>
    public static void SendUserBoughtCoins(int index) => SendEvent(EVENT_BOUGHT_INSTANT_COINS, (PARAM_PACK_INDEX, index));

    public static void SendUserBoughtInstantFloors(int index) => SendEvent(EVENT_BOUGHT_INSTANT_FLOORS, (PARAM_PACK_INDEX, index));

    public static void SendUserBoughtBooster(int index) => SendEvent(EVENT_BOUGHT_BOOSTER, (PARAM_PACK_INDEX, index));

    /// <summary>
    /// New, completed and claimed tasks go through SendTask, so a parameter added there reaches all
    /// three stages.
    /// </summary>
    public static void SendNewTask(TaskType type, int level) => SendTask(EVENT_TASK_NEW, type, level);

    public static void SendTaskCompleted(TaskType type, int level) => SendTask(EVENT_TASK_COMPLETED, type, level);

    public static void SendTaskClaimed(TaskType type, int level) => SendTask(EVENT_TASK_CLAIMED, type, level);

    public static void SendCreateTournament(int levelsCount) =>
        SendEvent(EVENT_CREATE_TOURNAMENT, (PARAM_FLOORS_COUNT, levelsCount));

    /// <summary>
    /// Place and floors are both ints, so swapped arguments would compile and be reported under the
    /// wrong names.
    /// </summary>
    public static void SendEndTournament(int place, int floors) =>
        SendEvent(EVENT_END_TOURNAMENT, (PARAM_PLACE, place), (PARAM_FLOORS_BUILT, floors));

    public static void SendTournamentClicked(bool isEnded) => SendEvent(EVENT_TOURNAMENT_CLICKED, (PARAM_IS_ENDED, isEnded));

    static void SendFrameRate(string name, int fps, float time, int frames, int lowFrames) =>
        SendEvent(name, (PARAM_FPS, fps), (PARAM_FPS_TIME, time), (PARAM_FRAMES, frames), (PARAM_LOW_FRAMES, lowFrames));

    /// <summary>
    /// The type is sent by name, not number, so reordering TaskType leaves the reported values
    /// alone while renaming a member changes them.
    /// </summary>
    static void SendTask(string name, TaskType type, int level) =>
        SendEvent(name, (PARAM_LEVEL, level), (PARAM_TASK_TYPE, EventValue.Name(type)));
}
