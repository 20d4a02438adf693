/*
 * Covers the map: progress along its paths, travel between locations, replacement by a cloud save,
 * the line break in the progress bubble, and the queue of landmark popups. Apart from the line
 * break, which is a plain function call, the tests build a game with a tower and read the widgets
 * after running it.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class MapTests
{
    /// <summary>
    /// Floors count along the path of their own location. 300 floors at location 0 fill 0.37 of the
    /// first path and none of the second; 300 at location 1 find the first path full and fill 0.357
    /// of the second.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(150, 0, 0.185f, 0, 0)]
    [InlineData(300, 0, 0.37f, 0, 1)]
    [InlineData(300, 1, 1, 0.357f, 3)]
    [InlineData(1000, 1, 1, 1, 4)]
    public void The_paths_and_milestones_show_how_far_the_player_has_come(
        int floors, int location, float first, float second, int reached)
    {
        using var game = TestGame.WithTower(floors, location: location).Run(1);

        var map = game.Tap(game.Ui.mapButton).Run(1).Ui.map;

        Assert.Equal(first, map.paths[0].targetOffset, tolerance: 1e-4);
        Assert.Equal(second, map.paths[1].targetOffset, tolerance: 1e-4);
        Assert.Equal(reached, map.milestones.Values.Count(item => !item.icon.Greyscale));
    }

    [Fact]
    public void The_moon_is_bought_once_visited_and_left_again()
    {
        using var game = TestGame.WithTower(1000,
            edit: save => save.locations[0].points = 2.5 * LevelsController.MoonPrice).Run(1);
        var (ui, map) = (game.Ui, game.Ui.map);

        // The same button buys on the first tap and travels on the second. Buying takes the purse
        // from 2.5 prices to 1.5.
        game.Tap(ui.mapButton).Run(1).Tap(map.moon.button);
        Assert.Equal("PLAY", map.moon.button.Caption.Text);
        Assert.Equal(1.5, game.Coins / LevelsController.MoonPrice, tolerance: 1e-9);

        game.Tap(map.moon.button).Run(1);
        Assert.Equal((0, false, "YOU ARE HERE"), (game.Floors, map.Active, map.moon.disabled.Text));

        game.Tap(ui.mapButton).Run(1);
        map.scroll.ScrollToStart();
        Assert.Equal(1000, game.Step().Tap(map.earth.button).Run(1).Floors);
    }

    [Fact]
    public void A_cloud_copy_replaces_what_the_map_shows()
    {
        using var game = TestGame.WithTower(12).Run(1);
        var map = game.Ui.map;
        // Counted before the load, so that entries added on top of the old ones, instead of in
        // their place, would show up as a difference.
        var entries = map.FindAll<Widget>().Count;

        Controller.game.LoadedCloudSaving(Towers.Saved(310));
        game.Run(1);

        Assert.Equal((entries, false), (map.FindAll<Widget>().Count, map.milestones[Milestones.CLOUDS].icon.Greyscale));
    }

    /// <summary>
    /// In the first text the spaces are at 2 and 9 and the middle is 7, so it breaks at 9 and the
    /// longer line has 9 characters. The second breaks at 6 rather than 18, which leaves 13 after
    /// the space.
    /// </summary>
    [Theory]
    [InlineData("12 FLOORS LEFT", 9)]
    [InlineData("AB CDE FGHIJKLMNOP Q", 13)]
    [InlineData("1 FLOORTOSPACE", null)]
    [InlineData("", null)]
    public void The_bars_bubble_breaks_at_the_space_nearest_its_middle(string text, int? longest) =>
        Assert.Equal(longest, GlobalProgress.LongestOfTwoLines(text));

    [Fact]
    public void Landmark_popups_that_wait_their_turn_each_show_their_own_landmark_and_hand_over_their_own_gems()
    {
        using var game = TestGame.WithTower(1).Run(1);
        var (ui, popup) = (game.Ui, game.Ui.milestoneLandmarkPopup);
        var landmarks = Landmark.all[0][..3];
        List<string> claimed = [];
        // The popups are requested together, before the first has been shown, and each callback
        // notes its own landmark.
        foreach (var landmark in landmarks) ui.ShowMilestoneLandmarkPopup(landmark, _ => claimed.Add(landmark.name));

        // More wait than are kept, so that one is made and the others are handed out again while popups still wait.
        foreach (var landmark in landmarks)
        {
            game.Run(1);
            Assert.Contains(popup.FindAll<Label>(), label => label.Text.Contains(landmark.name));
            game.Tap(popup.button).Run(1);
            Assert.Equal(landmark.name, claimed[^1]);
        }
        // Shows a landmark that has been claimed before, with a new callback; a leftover of the
        // earlier one would add its name instead of "again".
        ui.ShowMilestoneLandmarkPopup(landmarks[0], _ => claimed.Add("again"));
        game.Run(1).Tap(popup.button).Run(1);
        Assert.Equal([.. landmarks.Select(landmark => landmark.name), "again"], claimed);
    }
}
