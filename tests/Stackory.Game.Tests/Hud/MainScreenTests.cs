/*
 * Exercises the main screen of a game with three floors: counters, banners, the floor queue,
 * flying coins, sliding controls, hints and the loading cover. Most tests call UIController
 * directly, let game time pass with Step or Run, and then read widgets. Many look once just before
 * and once just after a moment, so their waits are tied to the durations of the animations. Each
 * case gets its own game, disposed of afterwards.
 */
using SkiaSharp;
using Stackory.Platform;

namespace Stackory.Game.Tests.Hud;

public sealed class MainScreenTests : IDisposable
{
    readonly TestGame game = TestGame.WithTower(3).Run(1);

    UIController Ui => game.Ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void In_a_window_taller_than_the_canvas_the_dock_runs_on_down_to_its_edge()
    {
        // The canvas fills the width, 480 rows high, with 60 rows of the window below it.
        using var camera = new OffscreenCamera(270, 600, smooth: false, canvas: StackoryGame.CanvasSize);
        using var picture = camera.Capture(game.Host);

        // The packed colour holds red in its lowest byte, then green, then blue, so it is taken
        // apart before it can be compared with a pixel.
        var night = Theme.Night.Packed;
        var below = from y in Enumerable.Range(540, 60) from x in Enumerable.Range(0, 270) select picture.GetPixel(x, y);
        Assert.All(below, pixel => Assert.Equal(new SKColor((byte)night, (byte)(night >> 8), (byte)(night >> 16)), pixel));
    }

    [Fact]
    public void The_coin_counter_shows_the_last_balance_of_a_frame()
    {
        Ui.UpdatePoints(5);
        Ui.UpdatePoints(1500);
        // Neither call has touched the text yet. The next frames show only 1500, as "1.5K", and
        // enlarge the counter briefly; 0.2 s later its scale must be exactly 1 again.
        Assert.Equal("0", Ui.counter.Text);

        game.Step(2);
        Assert.Equal("1.5K", Ui.counter.Text);
        Assert.InRange(Ui.counter.UniformScale, 1.1f, 1.2f);
        game.Run(0.2f);
        Assert.Equal(1, Ui.counter.UniformScale);
    }

    [Fact]
    public void A_new_type_gets_its_counter_and_a_banner_that_a_second_one_starts_anew()
    {
        // Two counters are there from the start, and opening type 0 brings no banner. Types 2 and
        // 3 then add one counter each, which makes the four expected below.
        Assert.Equal(2, Ui.resources.Count(resource => resource.Active));
        Ui.FirstOpen(0, game.Levels.types[0], 1);
        Assert.False(Ui.newFloorType.Active);

        Ui.FirstOpen(2, game.Levels.types[2], 1);
        game.Run(3.6f);
        // The first banner is 3.6 s old here. At 6.6 s it must still be fully opaque, because the
        // second call restarted its time, and it must be gone 4 s after that call.
        Ui.FirstOpen(3, game.Levels.types[3], 1);
        game.Run(3);
        Assert.Equal((true, 1), (Ui.newFloorType.Active, Ui.newFloorType.Alpha));
        game.Run(1);
        Assert.False(Ui.newFloorType.Active);
        Assert.Equal(4, Ui.resources.Count(resource => resource.Active));

        Ui.Reset();
        Assert.DoesNotContain(Ui.resources, resource => resource.Active);
    }

    [Fact]
    public void The_rainbow_of_a_bonus_floor_ends_with_that_floor()
    {
        Ui.UpdateCurrentFloorProgress(LevelsController.BONUS_FLOOR);
        // The repeated call checks that a rainbow started twice is still ended by the one call for
        // floor 3.
        Ui.UpdateCurrentFloorProgress(LevelsController.BONUS_FLOOR);
        game.Step(5);
        Assert.NotEqual(Color.White, Ui.currentFloorProgress.Color);

        Ui.UpdateCurrentFloorProgress(3);
        game.Step(5);
        Assert.Equal((Color.White, Color.White), (Ui.currentFloorProgress.Color, Ui.floorsQueue.currentFloorIcon.Color));
    }

    [Fact]
    public void A_special_floor_goes_in_front_of_a_full_queue_and_flies_into_the_ring()
    {
        var (strip, cake) = (Ui.floorsQueue, Controller.resources.oddFloors[0]);
        for (var type = 0; type < 5; type++) Ui.AddToFloorsQueue(type, Ui.GetFastFloorByIndex(0).icon, isAnim: true);
        // The cake is added last but must stand first. Six icons start at 70 and lie 90 apart, so
        // the last is at 70 + 5 * 90 = 520.
        Ui.AddAsFirstToFloorsQueue(cake);
        game.Run(1.5f);
        Assert.Equal([70, 160, 250, 340, 430, 520], Places());

        // The upgrade window hides the strip while its icons are moving up.
        Ui.RemoveFirstFromTheQueue(animated: true);
        // Opening and closing the window in mid-move must not strand an icon: the five that remain
        // have to reach 70 to 430, in the order of their types, with the cake in the ring.
        game.Step(3).Tap(Ui.upgrades).Run(1).Tap(Ui.floorTypesUpgrades.close).Run(1.5f);
        Assert.Equal([70, 160, 250, 340, 430], Places());
        Assert.Equal(Enumerable.Range(0, 5).Select(UIController.GetFloorPreview), strip.Icons.Select(icon => icon.Sprite));
        Assert.Equal(cake.iconSprite, strip.currentFloorIcon.Sprite);

        // Positions are taken relative to the strip and rounded, so tiny remainders of the
        // movement do not matter.
        IEnumerable<int> Places() => strip.Icons.Select(icon => Maths.RoundToInt(icon.Position.X - strip.Position.X));
    }

    [Fact]
    public void An_icon_on_its_way_does_not_replace_that_of_a_later_floor()
    {
        Ui.AddToFloorsQueue(1, null, isAnim: false);
        // The icon of type 1 is still flying when floor 4 takes the ring. Its landing must not
        // overwrite the newer icon.
        Ui.RemoveFirstFromTheQueue(animated: true);
        Ui.UpdateCurrentFloorProgressAndIcon(4);
        game.Run(2);
        Assert.Equal(UIController.GetFloorPreview(4), Ui.floorsQueue.currentFloorIcon.Sprite);
    }

    /// <summary>
    /// Ten icons fly in each case, and the last number says how many show the currency. With two
    /// kinds of floor that is six coins, which leaves four icons for other pictures.
    /// </summary>
    [Theory]
    [InlineData(0, PullCoinType.HARD, "icons/gem", 10)]
    [InlineData(1, PullCoinType.COIN, "icons/coin", 5)]
    [InlineData(2, PullCoinType.COIN, "icons/coin", 6)]
    [InlineData(8, PullCoinType.COIN, "icons/coin", 2)]
    public void A_flight_of_ten_icons_pays_once_and_leaves_nothing_behind(
        int kinds, PullCoinType type, string sprite, int ofCurrency)
    {
        // Images already on screen are remembered, so that Except leaves just the icons of this
        // flight.
        var shown = ShownImages();
        var payments = 0;
        Ui.PullCoins(TestGame.OpenScene, [.. Enumerable.Range(0, kinds)], () => payments++, type);
        game.Run(0.9f);
        var icons = ShownImages().Except(shown).ToList();
        // At 0.9 s all ten are visible and nothing has been paid; one second later the callback
        // must have run exactly once.
        Assert.Equal((10, ofCurrency, 0), (icons.Count, icons.Count(icon => icon.Sprite?.Name == sprite), payments));

        game.Run(1);
        Assert.Equal(1, payments);
        Assert.All(icons, icon => Assert.False(icon.IsActiveInWorld));
    }

    [Fact]
    public void Flights_that_overlap_fly_icons_of_their_own_and_landed_icons_fly_again()
    {
        var (shown, made) = (ShownImages(), Ui.FindAll<Image>().Count);
        // The second takes off while the first still does.
        Ui.PullCoins(TestGame.OpenScene, null, () => { }, PullCoinType.COIN);
        game.Run(0.05f);
        Ui.PullCoins(TestGame.OpenScene, null, () => { }, PullCoinType.HARD);
        game.Run(0.3f);
        var icons = ShownImages().Except(shown).ToList();
        Assert.Equal((10, 10), (icons.Count(icon => icon.Sprite?.Name == "icons/coin"), icons.Count(icon => icon.Sprite?.Name == "icons/gem")));

        game.Run(2);
        Ui.PullCoins(TestGame.OpenScene, null, () => { }, PullCoinType.COIN);
        game.Run(0.3f);
        // The image count may end only ten above made although twenty icons were up together, so a
        // flight that made ten new icons each time would fail.
        Assert.Equal((10, made + 10), (ShownImages().Except(shown).Count(), Ui.FindAll<Image>().Count));
    }

    List<Image> ShownImages() => [.. Ui.FindAll<Image>().Where(image => image.IsActiveInWorld)];

    [Fact]
    public void Controls_that_slide_away_cannot_be_pressed_and_come_back_to_their_places()
    {
        Widget[] controls = [Ui.addNewFloor, Ui.shopButton, Ui.doubleMoneyButton, Ui.viewButton, Ui.mapButton];
        // The places are read after HideGlobalProgress, so that whatever it moves is already part
        // of the baseline.
        Ui.HideGlobalProgress();
        var places = Array.ConvertAll(controls, control => control.Position);

        Ui.TapChallengeOn();
        // No time is given for the slide, so the button must refuse the tap from the moment the
        // controls start to leave.
        game.Tap(Ui.addNewFloor);
        Assert.False(Ui.buildMenu.Active);
        // The answer is true although the build menu is shut: controls that are away count as
        // covered too.
        Assert.True(Ui.AreUpgradesOrMapOrBuildMenusShown());
        game.Run(0.6f);
        Assert.All(controls, control => Assert.True(control.ScreenRect.Intersect(Screen.Rect).IsEmpty));

        // A change of mind in mid-slide.
        Ui.TapChallengeOff();
        // Turning round every 0.1 s catches a slide that takes its current position for the
        // resting place. The final positions are compared exactly.
        game.Run(0.1f);
        Ui.TapChallengeOn();
        game.Run(0.1f);
        Ui.TapChallengeOff();
        game.Run(0.6f);
        Assert.Equal(places, controls.Select(control => control.Position));
        Assert.False(Ui.AreUpgradesOrMapOrBuildMenusShown());
        Assert.True(game.Tap(Ui.addNewFloor).Ui.buildMenu.Active);
    }

    [Fact]
    public void The_map_button_leaves_with_the_controls_whether_or_not_it_hangs_on_the_bar()
    {
        Ui.TapChallengeOn();
        Assert.False(game.Tap(Ui.mapButton).Ui.map.Active);

        // The last milestone is reached while the controls are away.
        Ui.HideGlobalProgress();
        // Hiding the bar must not bring the map button back on screen by itself; only
        // TapChallengeOff returns it, and then it has to open the map.
        Assert.True(game.Run(1).Ui.mapButton.ScreenRect.Intersect(Screen.Rect).IsEmpty);
        Ui.TapChallengeOff();
        Assert.True(game.Run(1).Tap(Ui.mapButton).Ui.map.Active);
    }

    [Theory]
    [InlineData("build")]
    [InlineData("upgrades")]
    [InlineData("shop")]
    [InlineData("quick upgrade")]
    public void Amounts_on_show_follow_the_multiplier(string menu)
    {
        // Picks the button that opens the menu and one label in it that shows an amount.
        var (open, amount) = menu switch
        {
            "build" => (Ui.addNewFloor, Ui.buildMenu.items[0].profit),
            "upgrades" => (Ui.upgrades, Ui.floorTypesUpgrades.income),
            "shop" => (Ui.shopButton, Ui.shop.buyInstantCoins[0].topText),
            _ => (Ui.doubleMoneyButton, Ui.fastUpgrade.fastUpgradeMoney),
        };
        game.Tap(open).Run(1);
        var before = amount.Text;

        // The menu stays open while the levels are added, so its label must refresh within two
        // frames and not just at the next opening.
        game.Levels.PlusLevels(20);
        game.Step(2);
        Assert.NotEqual(before, amount.Text);
    }

    [Fact]
    public void A_second_tap_hint_cancels_the_first()
    {
        var hand = Ui.FindAll<Hand>().Single();
        Ui.ShowTapHint(1);
        game.Run(0.8f);
        // The first hint would be due at 1 s. At 1.6 s the hand must still be hidden, as the
        // second hint is only 0.8 s old; at 1.9 s it must show.
        Ui.ShowTapHint(1);
        game.Run(0.8f);
        Assert.False(hand.Active);
        game.Run(0.3f);
        Assert.True(hand.Active);
    }

    [Fact]
    public void The_glow_of_fast_building_needs_the_booster_and_goes_with_it()
    {
        int Glows() => Ui.FindAll<GodRays>().Count(glow => glow.Active);
        Ui.HoldOn();
        Assert.Equal(0, Glows());

        Ui.SpeedOn();
        // HoldOn is called again after SpeedOn, as the first call without the booster left no
        // glow. SpeedOff alone must then put out both, though the hold was not ended.
        Ui.HoldOn();
        game.Run(1.2f);
        Assert.Equal(2, Glows());

        Ui.SpeedOff();
        game.Run(1.2f);
        Assert.Equal(0, Glows());
    }

    [Fact]
    public void The_loading_cover_gives_up_after_half_a_minute()
    {
        Ui.ShowLoading();
        // After 29 s the cover must still swallow the tap on the build button; 1.1 s more takes it
        // past the half minute.
        game.Run(29).Tap(Ui.addNewFloor);
        Assert.Equal((true, false), (Ui.loading.Active, Ui.buildMenu.Active));
        game.Run(1.1f);
        Assert.False(Ui.loading.Active);
    }
}
