/*
 * Drives a test game with taps, waits and absences, then compares the events it sent, as text,
 * with the expected ones. The theory takes its cases from a table that pairs buttons to tap with
 * the events they must cause, and the facts cover events that hang on time: floors built, a
 * tournament, a tap challenge and a whole sitting. Each test makes a game of its own and reads its
 * events back by name, so what matters is both the values in an entry and the order of entries.
 */
namespace Stackory.Game.Tests;

/// <summary>The events that the player's own doings send, with the values that they carry.</summary>
public sealed class PlayedEventsTests
{
    /// <summary>
    /// Buttons are functions of the interface because this table is static and exists before any
    /// game does. In an expected event a * stands for exactly one digit, for values that the test
    /// does not fix.
    /// </summary>
    static readonly Dictionary<string, (Func<UIController, Widget>[] Buttons, string[] Events)> Visits = new()
    {
        ["build menu"] = (
            [ui => ui.addNewFloor, ui => ui.buildMenu.items[1].build],
            ["open_build_menu {'level':32}", "add_to_queue {'floor_type':1,'source':'BUILD_MENU'}"]),
        ["quick order"] = ([ui => ui.GetFastFloorByIndex(0)], ["add_to_queue {'floor_type':*,'source':'FAST'}"]),
        ["upgrades"] = (
            [ui => ui.upgrades, ui => ui.floorTypesUpgrades.upgradeButton],
            ["open_upgrade_menu {'level':32}", "floor_was_upgraded {'floor_type':*,'source':'UPGRADES_MENU'}"]),
        ["quick upgrade"] = ([ui => ui.fastUpgrade.button], ["floor_was_upgraded {'floor_type':*,'source':'FAST'}"]),
        ["map"] = ([ui => ui.mapButton], ["map_button_click"]),
        ["characters"] = ([ui => ui.charactersButton], ["character_button_click"]),
        ["missions"] = ([ui => ui.tasksButton, ui => ui.tasksPopup.close], ["task_popup_show", "task_popup_hide"]),
        ["shop"] = (
            [ui => ui.coinsShopButton, ui => ui.shop.close, ui => ui.gemsShopButton, ui => ui.shop.close, ui => ui.shopButton],
            ["shop_opened {'place':'COINS'}", "shop_opened {'place':'GEMS'}", "shop_opened {'place':'MAIN'}"]),
        ["quality"] = ([ui => ui.openSettings, ui => ui.settingsPopup.qualityButton], ["quality_set {'quality':'low'}"]),
        ["history"] = (
            [ui => ui.viewButton, ui => ui.viewButton],
            ["scroll_mode {'floors_count':32,'action':'ENTER'}", "scroll_mode {'floors_count':32,'action':'EXIT'}"]),
    };

    public static TheoryData<string> Places => [.. Visits.Keys];

    [Theory, MemberData(nameof(Places))]
    public void A_button_sends_its_event_once(string place)
    {
        var (buttons, expected) = Visits[place];
        // The huge balance keeps price from deciding whether a build or an upgrade goes through.
        using var game = TestGame.WithTower(32, edit: save => save.locations[0].points = 1e30).Run(4);
        // Each button is looked up only after the tap before it has had time to work, since a
        // later one may sit in a menu that the earlier one opens.
        foreach (var button in buttons) game.Tap(button(game.Ui)).Run(1);

        // The name is what precedes the first space, so "add_to_queue {'floor_type':1,...}" asks
        // for "add_to_queue".
        var sent = game.Events([.. expected.Select(entry => entry.Split(' ')[0])]);
        // Zip stops at the shorter list, so without this count a missing or repeated event would
        // go unnoticed.
        Assert.Equal(expected.Length, sent.Count);
        foreach (var (pattern, entry) in expected.Zip(sent)) Assert.Matches($"^{pattern.Replace("*", @"\d")}$", entry);
    }

    [Fact]
    public void Every_floor_is_reported_once_whether_it_was_watched_or_not()
    {
        using var game = TestGame.WithTower(2, queued: 3).BuildUntil(() => Controller.levels.levelsCount == 4);
        // Floor 3 is finished while the game runs, and the hour away finishes the rest of the
        // queue.
        game.Run(2).Minimise(TimeSpan.FromHours(1)).Run(2);

        int[] floors = [3, 4, 5];
        Assert.Equal(floors.Select(floor => $"level_start {{'level':{floor},'location':'earth'}}"), game.Events("level_start"));
        Assert.Equal(
            floors.Select(floor => $"floor_was_built {{'level':{floor},'location':'earth'}}"), game.Events("floor_was_built"));
        // A watched floor has a time that starts with a digit other than 0, while floors finished
        // during the absence carry exactly 0.
        Assert.Collection(game.Events("level_finish"),
            watched => Assert.Matches("'level':3,'time':[1-9]", watched),
            unwatched => Assert.Contains("'level':4,'time':0,", unwatched),
            unwatched => Assert.Contains("'level':5,'time':0,", unwatched));
    }

    [Fact]
    public void An_ended_tournament_is_reported_before_the_click_that_opened_it()
    {
        using var game = TestGame.InTournament(score: 230, TimeSpan.FromSeconds(4));
        // Running for 5 passes the tournament's end at 4 seconds, so the tap finds it already
        // over.
        game.Run(5).Tap(game.Ui.tournamentButton);
        Assert.Equal(
            ["end_tournament {'place':2,'floors_built':230}", "tournament_clicked {'is_ended':true}"],
            game.Events("end_tournament", "tournament_clicked"));
    }

    [Fact]
    public void A_tap_challenge_is_reported_when_its_reward_is_taken_and_not_for_a_video_closed_early()
    {
        using var game = TestGame.WithTower(32, queued: 3).Run(1);
        var video = game.Ui.tapChallengePopup.topButton;
        game.Levels.StartTapChallenge();
        game.RunUntil(() => video.IsActiveInWorld).Run(3).Ads.Outcome = AdOutcome.ClosedEarly;
        game.Tap(video).Run(1).Ads.Outcome = AdOutcome.Watched;
        // Part of a name is enough to find an event, as "start_tap" finds "start_tap_challenge".
        // That no end is listed shows that the video closed early did not finish the challenge.
        Assert.Equal(["start_tap_challenge"], game.Events("start_tap", "end_tap"));

        Assert.Matches(
            "'win':false,'time':15.*,'is_accepted':true,'taps_per_second':3,'character':'none'",
            Assert.Single(game.Tap(video).Events("end_tap")));
    }

    [Fact]
    public void A_sitting_is_reported_from_its_start_to_its_end()
    {
        using var game = TestGame.WithTower(62, queued: 4, edit: save => save.hard = 7).Run(1);
        // The absence gives the pause and resume entries, the tap on the offline reward gives the
        // advert's, and reopening gives the quit and the second "initialize".
        game.Minimise(TimeSpan.FromMinutes(10)).Run(2).Tap(game.Ui.offlineProgress.collectMult).Run(1).CloseAndReopen();
        Assert.Equal(
            [
                "initialize", "app_lifetime {'event':'pause'}", "hard_currency {'number':7}", "app_lifetime {'event':'resume'}",
                "offline_ad_watch {'action':'AD'}", "app_lifetime {'event':'quit'}", "initialize",
            ],
            game.Events("initialize", "app_lifetime", "hard_currency", "offline_ad_watch"));
        Assert.Single(game.Events("offline_click_watch_ad"));
    }
}
