/*
 * Checks what the analytics calls write to the journals, and that the journals themselves hold up.
 * Two tables pair each call with the entries it must leave, and one test sends them all and
 * compares whole sequences. Another plays a short session and looks for its traces and for leaked
 * keys. The rest put FileJournal under strain, with a size limit, many threads and a folder that
 * cannot be made, and measure that logging allocates nothing once warmed up.
 */
using System.Text.Json;

namespace Stackory.Game.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Fields shared by two wheel rows below, one of which adds two more at the end. In the
    /// interpolated strings, the doubled braces become the entry's own.
    /// </summary>
    const string Wheel = "'floor':'imposter_king','is_accepted':false,'is_speed':true,'level':2,'floors_count':40";

    /// <summary>
    /// Calls that reach both services. The row order is the order of sending and of comparison. A
    /// free offer has a name of its own and no fields: SpeedShown(true, true) gives
    /// free_speed_button. JSON has no infinity, so an infinite tap rate is expected as null.
    /// </summary>
    static readonly (Action Send, string Entry)[] ToBoth =
    [
        (Analytics.Initialization, "initialize"),
        (() => Analytics.EndOfTheLevel(7, "moon"), "floor_was_built {'level':7,'location':'moon'}"),
        (() => Analytics.UpgradeFloorType(2, Enums.UpgradeSource.UPGRADES_MENU),
            "floor_was_upgraded {'floor_type':2,'source':'UPGRADES_MENU'}"),
        (() => Analytics.FirstOpen(3), "new_type_of_floor {'floor_type':3}"),
        (() => Analytics.AddToQueue(1, Enums.AddToQueueSource.FAST_UPGRADE),
            "add_to_queue {'floor_type':1,'source':'FAST_UPGRADE'}"),
        (() => Analytics.TutorialStart(5), "tutorial_step_started {'tutorial_step':5}"),
        (() => Analytics.TutorialStep(4), "tutorial_step_completed {'tutorial_step':4}"),
        (Analytics.PressSpeedButton, "user_clicks_speed_button"),
        (() => Analytics.SendOfflineAdResult(OfflineProgress.ClickAction.GEMS), "offline_ad_watch {'action':'GEMS'}"),
        (Analytics.SendAppLifetimePause, "app_lifetime {'event':'pause'}"),
        (Analytics.SendAppLifetimeResume, "app_lifetime {'event':'resume'}"),
        (Analytics.SendAppLifetimeQuit, "app_lifetime {'event':'quit'}"),
        (() => Analytics.SendHardCurrency(25), "hard_currency {'number':25}"),
        (Analytics.SendStartTapChallenge, "start_tap_challenge"),
        (() => Analytics.SendEndTapChallenge(true, 9.5f, false, float.PositiveInfinity, "none"),
            "end_tap_challenge {'win':true,'time':9.5,'is_accepted':false,'taps_per_second':null,'character':'none'}"),
        (() => Analytics.SendDoubleMoneyAppended(true), "double_money {'is_appended':true}"),
        (() => Analytics.SendLowFPS(20, 2.5f, 50, 40), "low_fps {'fps':20,'fps_time':2.5,'frames':50,'low_frames':40}"),
        (() => Analytics.SendGoodFPS(60, 2.5f, 150, 1), "good_fps {'fps':60,'fps_time':2.5,'frames':150,'low_frames':1}"),
        (() => Analytics.SendScrollMode(ScrollMode.UP_TO_TOP, 9), "scroll_mode {'floors_count':9,'action':'UP_TO_TOP'}"),
        (() => Analytics.SendUserBoughtCoins(1), "bought_instant_coins {'pack_index':1}"),
        (() => Analytics.SendUserBoughtInstantFloors(2), "bought_instant_floors {'pack_index':2}"),
        (() => Analytics.SendUserBoughtBooster(0), "bought_booster {'pack_index':0}"),
        (() => Analytics.SendNewTask(TaskType.TAP, 8), "task_new {'level':8,'task_type':'TAP'}"),
        (() => Analytics.SendTaskCompleted(TaskType.TIER, 8), "task_completed {'level':8,'task_type':'TIER'}"),
        (() => Analytics.SendTaskClaimed(TaskType.DRONE, 8), "task_claimed {'level':8,'task_type':'DRONE'}"),
        (() => Analytics.SendCreateTournament(11), "create_tournament {'floors_count':11}"),
        (() => Analytics.SendEndTournament(2, 30), "end_tournament {'place':2,'floors_built':30}"),
        (() => Analytics.SendTournamentClicked(true), "tournament_clicked {'is_ended':true}"),
        (() => Analytics.SpeedShown(true, false), "user_accepted_speed_button {'is_accepted':true}"),
        (() => Analytics.SpeedShown(true, true), "free_speed_button"),
        (() => Analytics.BonusShown("imposter_king", false, false, true, 2, 40), $"bonus_floor {{{Wheel}}}"),
        (() => Analytics.BonusShown("chest", true, true, false, 0, 10), "free_chest"),
        (() => Analytics.BonusShown("imposter_king", false, false, true, 2, 40, true, false),
            $"bonus_floor {{{Wheel},'skipped':true,'first_time':false}}"),
        (() => Analytics.DroneShown(true, false, false), "user_accepted_drone {'is_accepted':true,'is_speed':false}"),
        (() => Analytics.DroneShown(false, true, true), "free_drone"),
        (() => Analytics.SendHoldManager(false), "hold_manager {'is_accepted':false}"),
        (() => Analytics.OddBonusFloorShown(true, NextFloorType.CAKE), "odd_shown {'is_accepted':true,'layout':'CAKE'}"),
        (() => Analytics.OpenBuildMenu(4), "open_build_menu {'level':4}"),
        (() => Analytics.OpenUpgradesMenu(4), "open_upgrade_menu {'level':4}"),
        (Analytics.SendMapButtonClick, "map_button_click"),
        (Analytics.SendCharacterButtonClick, "character_button_click"),
        (Analytics.PolicyClicked, "policy_clicked {'is_long_click':false}"),
        (Analytics.PolicyLongClicked, "policy_clicked {'is_long_click':true}"),
        (Analytics.SendClickDiscord, "discord_clicked"),
        (() => Analytics.SendTurnQuality("low"), "quality_set {'quality':'low'}"),
        (Analytics.SendShowConsent, "show_consent"),
        (() => Analytics.SendUserConsent(true), "user_consent {'is_accepted':true}"),
        (Analytics.SendClickOfflineX3, "offline_click_watch_ad"),
        (() => Analytics.SendOpenedShop(Shop.ScrollToPlace.COINS), "shop_opened {'place':'COINS'}"),
        (Analytics.SendShowTasksPopup, "task_popup_show"),
        (Analytics.SendHideTasksPopup, "task_popup_hide"),
        (() => Analytics.SendLang("Belarusian", "RUSSIAN"),
            "language {'system_language':'Belarusian','choosen_language':'RUSSIAN'}"),
        (Analytics.BonusChestFalled, "bonus_chest_falled"),
        (Analytics.BonusChestClicked, "bonus_chest_clicked"),
        (() => Analytics.OpenedFromNotification("reminder_2"), "opened_from_notification {'notification_id':'reminder_2'}"),
        (() => Analytics.SendOnAdLoadFailed("rewarded", "unknown", 3),
            "ad_load_failed {'ad_type':'rewarded','network_name':'unknown','error_code':3}"),
    ];

    /// <summary>
    /// Calls that must appear in the events journal and not in the analytics one. The entries form
    /// an array because one call may write several, as SendRateApp does. The last flag of each
    /// video row turns into a word: false gives not_available, cancel or canceled, depending on the
    /// call.
    /// </summary>
    static readonly (Action Send, string[] Entries)[] ToSecondaryOnly =
    [
        (() => Analytics.SendLevelStart(3, "earth"), ["level_start {'level':3,'location':'earth'}"]),
        (() => Analytics.SendLevelFinish(3, 12, "earth"), ["level_finish {'level':3,'time':12,'location':'earth'}"]),
        (() => Analytics.SendRateApp(4),
            ["rate_us {'show_reason':'new_player','rate_result':4}", "rate_us {'show_reason':'new_player'}"]),
        (() => Analytics.SendVideoAdsAvailable("interstitial", AdPlacement.BEFORE_10_FLOOR, false),
        [
            "video_ads_available {'ad_type':'interstitial','placement':'before_10_floor',"
            + "'result':'not_available','connection':false}",
        ]),
        (() => Analytics.SendVideoAdsStarted("rewarded", AdPlacement.DRONE, false),
            ["video_ads_started {'ad_type':'rewarded','placement':'drone','result':'cancel','connection':false}"]),
        (() => Analytics.SendVideoAdsWatch("rewarded", AdPlacement.DRONE, false, true),
            ["video_ads_watch {'ad_type':'rewarded','placement':'drone','result':'canceled','connection':false}"]),
    ];

    [Fact]
    public void Every_event_reaches_its_services_with_its_names_and_types()
    {
        // The network is made unreachable because the video rows expect 'connection':false.
        using var game = new TestGame { Time = { IsReachable = false } }.WithSave(() => Towers.Saved(1));
        // Opening the game has already logged something; these counts let the comparison skip it.
        var (primary, secondary) = (game.Journal("analytics").Count, game.Journal("events").Count);
        foreach (var (send, _) in ToBoth) send();
        foreach (var (send, _) in ToSecondaryOnly) send();

        var entries = ToBoth.Select(sent => sent.Entry).ToList();
        // The analytics journal holds booleans as numbers: {'is_appended':true} is expected there
        // as {'is_appended':1}.
        var typed = entries.Select(entry => entry.Replace(":true", ":1").Replace(":false", ":0"));
        // Compares everything written since the count, so a call from the second table that leaked
        // in here would fail.
        Assert.Equal(typed, game.Journal("analytics").Skip(primary));
        // Here booleans stay as they are, and the second table's entries follow the first's
        // because they were sent later.
        Assert.Equal([.. entries, .. ToSecondaryOnly.SelectMany(sent => sent.Entries)], game.Journal("events").Skip(secondary));
    }

    [Fact]
    public void Play_shows_in_the_journals_and_the_keys_never_do()
    {
        // One recognisable text serves as all five keys, so a single search finds a leak of any of
        // them.
        const string Key = "not-for-the-logs";
        using var game = new TestGame
        {
            Settings =
                new() { AdsKey = Key, SecondaryAnalyticsKey = Key, AttributionKey = Key, StoreId = Key, ConsentSettingsId = Key },
        }.WithSave(() => Towers.Saved(2, queued: 1)).OpenAtLogo().Run(2);
        // Accepts the consent window, holds to build the third floor on top of the two saved, then
        // leaves the game for a second and comes back.
        game.Tap(game.Find<GDPRWindowController>().accept).Run(3).Hold(5).Minimise(TimeSpan.FromSeconds(1));
        // The exception is handed over rather than thrown, so the session goes on.
        Analytics.SendCrash(new InvalidOperationException("Survived"));
        Log.Warning("Careful");

        Assert.Contains("activate {'version':'1.0.0','is_update':true}", game.Journal("events"));
        Assert.Contains("level_start {'level':3,'location':'earth'}", game.Journal("events"));
        Assert.Contains("initialize", game.Journal("analytics"));
        // One activation for opening the game and one for coming back to it.
        Assert.Equal(["activate_app", "activate_app"], game.Journal("social"));
        // A crash entry carries the state set earlier in play, here floor 3, and holds the number
        // as text.
        Assert.Contains(
            game.Journal("crashes"), entry => entry.StartsWith("exception") && entry.Contains("'current_floor_number':'3'"));
        // The warning was the last thing logged, so it closes the crash journal. In this verbatim
        // string \n is a backslash and an n, as JSON escapes a line break.
        Assert.Contains(@"'Log\n condition: Careful\n stack trace: \n type: Warning'", game.Journal("crashes")[^1]);
        // Reads the raw files instead of parsed entries, so a key is found wherever in a line it
        // stands.
        Assert.All(Directory.GetFiles(Path.Combine(game.DataFolder, "logs")),
            file => Assert.DoesNotContain(Key, File.ReadAllText(file)));
    }

    [Fact]
    public void A_journal_stays_bounded_and_keeps_its_newest_entries()
    {
        using var game = new TestGame();
        var folder = Path.Combine(game.DataFolder, "logs");
        // The thousand entries below need over 9000 bytes, so a limit of 2000 forces old ones out.
        var journal = new FileJournal(Path.Combine(folder, "many.jsonl"), game.Time, limit: 2000);
        for (var i = 1; i <= 1000; i++)
        {
            journal.Write(new Numbered(i));
            // Steps after entries 300, 600 and 900, so writing is spread over several runs and the
            // last hundred come after the final step.
            if (i % 300 == 0) game.Step();
        }

        Assert.Equal("1000", game.Journal("many")[^1]);
        // Summed over all files in the folder: no more than about twice the limit, yet at least
        // one limit's worth of recent entries is kept.
        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 2000, 4200);
    }

    [Fact]
    public void A_journal_written_from_many_threads_while_it_flushes_keeps_every_entry_whole_and_in_order()
    {
        const int Threads = 4, Entries = 5000;
        // The default scheduler runs the journal's work on the thread pool, so flushing truly
        // overlaps with the writes below.
        using var game = new TestGame { Workers = TaskScheduler.Default };
        // 1 << 24 is 16 MiB, far more than 20,000 short entries take, so none may be dropped for
        // size.
        var journal = new FileJournal(Path.Combine(game.DataFolder, "logs", "busy.jsonl"), game.Time, limit: 1 << 24);
        Parallel.For(0, Threads, thread =>
        {
            // Each thread has a range of its own: thread 2 writes 10000 to 14999.
            for (var i = 0; i < Entries; i++) journal.Write(new Numbered(thread * Entries + i));
        });
        // Closed before reading, so that entries still waiting are in the file.
        journal.Dispose();

        // An entry torn or mixed with another would not parse as a number, or would break the
        // count or the sequences below.
        var entries = game.Journal("busy").Select(int.Parse).ToList();
        Assert.Equal(Threads * Entries, entries.Count);
        for (var thread = 0; thread < Threads; thread++)
        {
            var first = thread * Entries;
            // Dividing by 5000 gives back the thread, 12345 belonging to thread 2. Order is
            // required within a thread only, since how threads interleave is up to chance.
            Assert.Equal(Enumerable.Range(first, Entries), entries.Where(entry => entry / Entries == thread));
        }
    }

    [Fact]
    public void A_journal_that_cannot_be_written_costs_the_player_nothing()
    {
        using var game = new TestGame();
        // A file takes the name the log folder needs, so the folder cannot be created.
        File.WriteAllText(Path.Combine(game.DataFolder, "logs"), "in the way");
        // A full open, run and close must leave no error behind, though no journal can be written.
        Assert.Empty(game.Open().Run(1).Close().Errors);
    }

    /// <summary>
    /// Warms everything up with long entries, then measures one floor's worth of calls together
    /// with the step that writes them.
    /// </summary>
    [Fact]
    public void Building_a_floor_and_logging_make_no_garbage_on_the_way_to_the_journals()
    {
        using var game = new TestGame().WithSave(() => Towers.Saved(1));
        game.Step();
        Analytics.InitCrashReporterHandler();
        // The warm-up uses the longer floor and number, so buffers grow beyond what the measured,
        // shorter floor needs and have no reason to grow during the measurement.
        var (longer, shorter) = (new FloorSettings("homes_3", "timber_2", 270, true, true, -1, 2, false), new FloorSettings());
        // Repeated, with two floors before each step, so that buffers used in turn have all been
        // filled before the measurement.
        for (var round = 0; round < 3; round++)
        {
            SendAFloor(12345, longer);
            SendAFloor(12345, longer);
            game.Step();
        }

        // Stepped workers make a task for each run of a journal's writer, as the real game's thread pool does not: the
        // runs are queued first.
        SendAFloor(12345, longer);
        // Counts this thread's allocations only, so the work under test has to run here, within
        // the calls and the step.
        var before = GC.GetAllocatedBytesForCurrentThread();
        SendAFloor(4, shorter);
        // Inside the measured stretch, so that writing the entries counts as well as queuing them.
        game.Step();
        // Exactly zero: a single boxed value or temporary string would fail.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last four events belong to the measured floor, in the order SendAFloor sends them.
        // This proves that the saving did not come from dropping entries.
        Assert.Equal(["floor_was_built {'level':4,'location':'earth'}", "level_start {'level':5,'location':'earth'}",
            "level_finish {'level':5,'time':30,'location':'earth'}", "task_new {'level':5,'task_type':'TAP'}"],
            game.Journal("events")[^4..]);
        var logged = game.Journal("crashes")[^1];
        Assert.StartsWith(@"log {'message':'Log\n condition: Cloud Save Written\n stack trace: \n type: Log','keys'", logged);
        // The entry must carry the number and floor set last, 4 and the shorter one, with nothing
        // left over from the longer warm-up text.
        Assert.Contains($"'current_floor_number':'4','current_floor':'{shorter}'", logged);

        // Passes only constants and what the caller already holds, so the helper itself adds
        // nothing to the count. The log call stays last because the test reads the newest crash
        // entry.
        static void SendAFloor(int number, FloorSettings floor)
        {
            Analytics.SendCurrentFloorNumber(number);
            Analytics.SendCurrentFloor(floor);
            Analytics.EndOfTheLevel(4, "earth");
            Analytics.SendLevelStart(5, "earth");
            Analytics.SendLevelFinish(5, 30, "earth");
            Analytics.SendNewTask(TaskType.TAP, 5);
            Log.Info("Cloud Save Written");
        }
    }

    /// <summary>
    /// The smallest possible entry, with a number that tells the tests which one it is and where it
    /// belongs in the order.
    /// </summary>
    readonly record struct Numbered(int Number) : IJournalEntry
    {
        /// <summary>
        /// Written under "event", the name that game.Journal gives back as the entry's text, which
        /// is why the tests can compare it with "1000" or parse it.
        /// </summary>
        public void WriteTo(Utf8JsonWriter json) => json.WriteNumber("event", Number);
    }
}
