/*
 * Buys the shop's offers at awkward moments of construction and checks price, effect and what
 * happens next. OpenShop brings a game with 1000 gems into the chosen Situation with the shop
 * open, and Buy presses an item even when a scene is in the way. Expected gems are thus 1000 less
 * what was spent, plus rewards for landmarks and milestones passed.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class ShopTests
{
    public enum Situation { NewLocation, LowTower, MidFloor, BonusFloor, LastBlockOfBonusFloor, BonusScene, BelowTheClouds }

    /// <summary>
    /// Pairs the seven situations with the three sizes of offer, which gives 21 cases for each test
    /// that uses it.
    /// </summary>
    public static MatrixTheoryData<Situation, int> EveryOffer => new(Enum.GetValues<Situation>(), [0, 1, 2]);

    [Theory]
    [MemberData(nameof(EveryOffer))]
    public void Coins_and_boosters_take_their_price_once_and_give_what_they_show(Situation situation, int offer)
    {
        using var game = OpenShop(situation);
        var (shop, price) = (game.Ui.shop, 10 * (offer + 1));

        Buy(game, shop.buyInstantCoins[offer]);
        // The coins bought are still owed at this point, not yet in the purse; they are compared
        // with the balance only after two more seconds.
        var (before, bought) = (game.Coins, game.Levels.Owed.Coins);
        Assert.Equal($"<sprite=0>{bought.ToKMB()}", shop.buyInstantCoins[offer].topText.Text);
        Assert.Equal((1000 - price, true), (game.Gems, shop.Active));

        Buy(game, shop.buyBooster[offer]);
        Assert.Equal((1000 - 2 * price, false), (game.Gems, shop.Active));
        // The label ends in a four-character unit, which is cut off. The number before it is in
        // minutes and Time is in seconds, so 5 would mean 300.
        Assert.Equal(int.Parse(shop.buyBooster[offer].topText.Text[..^4]) * 60, game.Levels.doubleSpeedFeature.Time, tolerance: 1);

        // The floor under construction goes on earning a little meanwhile.
        Assert.InRange((game.Run(2).Coins - before) / bought, 0.999999, 1.01);
    }

    [Theory]
    [MemberData(nameof(EveryOffer))]
    public void Floors_are_built_counted_and_rewarded_and_building_goes_on(Situation situation, int offer)
    {
        using var game = OpenShop(situation);
        var (floors, price) = new[] { (10, 30), (50, 125), (100, 200) }[offer];
        var (coins, estimate) = (game.Coins, game.Levels.CalculateInstansFloorsCoins()[offer]);

        // The hall, and a floor that stands ready to start, are finished on top of those that are bought.
        var start = Math.Max(Controller.sequence.floorsHistory.Count, 1);

        Buy(game, game.Ui.shop.buyInstantFloors[offer]);

        var top = start + floors;
        Assert.Equal((top, 1000 - price, false), (game.Floors, game.Gems, game.Ui.shop.Active));
        Assert.True(game.Coins > coins);
        if (situation == Situation.NewLocation) Assert.InRange(game.Coins / estimate, 1, 1.5);
        if (situation == Situation.BonusScene)
        {
            // Buying floors during the scene must not let construction resume behind it; the scene
            // is answered before the test goes on.
            Assert.True(Controller.mesh.isPaused);
            game.Refuse().RunUntil(() => !game.Stage.isBusy);
        }

        // Both ends are included, so a milestone exactly at the starting height or at the new top
        // counts. Milestones and landmarks share one popup.
        var passed = Controller.game.milestones.Select(mark => (Height: mark.end, mark.reward))
            .Concat(Controller.game.landmarks.Select(mark => (Height: mark.height, mark.reward)))
            .Where(mark => start <= mark.Height && mark.Height <= top).ToList();
        var popup = game.Ui.milestoneLandmarkPopup;
        // The button is tapped twice for each popup, and the sum of gems below proves that a
        // reward is paid once.
        foreach (var _ in passed) game.Run(0.7f).Tap(popup.button).Tap(popup.button).Run(0.4f);
        game.Run(2);
        Assert.False(game.Ui.isDarkerOverUIShown);
        Assert.Equal(1000 - price + passed.Sum(mark => mark.reward), game.Gems);

        // Orders one more floor, to show that building goes on after the purchase; the tower must
        // then be saved with exactly that floor added.
        game.Levels.AddToQueueOrUnlock(game.Levels.types[0], null, Enums.AddToQueueSource.FAST);
        game.RunUntil(() => game.Floors > top && game.Levels.falledBlocks > 5, limit: 20);
        Assert.Equal(top + 1, game.CloseAndReopen().Floors);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Nothing_is_sold_for_too_few_gems_and_the_free_video_is_dropped_with_the_shop()
    {
        // 9 gems is one short of the cheapest offer, which costs 10.
        using var game = TestGame.WithTower(12, edit: save => save.hard = 9).Run(1);
        var shop = game.Tap(game.Ui.shopButton).Ui.shop;

        foreach (var item in shop.buyInstantCoins.Concat(shop.buyInstantFloors).Concat(shop.buyBooster)) game.Tap(item);
        game.Run(2);
        Assert.Equal((9, 0.0, 12, true), (game.Gems, game.Coins, game.Floors, shop.Active));
        Assert.False(game.Levels.doubleSpeedFeature.isEnabled);

        Assert.Equal(14, game.Tap(shop.freeGems).Run(2).Gems);

        // The next video takes a second to arrive and the shop is closed before that. After four
        // seconds the count must still be 1, from the video watched earlier.
        game.Ads.RunOut(seconds: 1);
        game.Tap(shop.freeGems).Tap(shop.close).Run(4);
        Assert.Equal((14, 1), (game.Gems, game.Ads.Shown.Count));
    }

    /// <summary>A scene's dimmer keeps fingers from the shop, but the purchase has to hold under it too.</summary>
    static void Buy(TestGame game, ShopItem item)
    {
        if (game.Stage.isBusy) item.Click();
        else game.Tap(item);
    }

    static TestGame OpenShop(Situation situation)
    {
        // The three bonus situations start from the same tower, 19 floors with one queued, and are
        // told apart by the waiting below. BelowTheClouds takes the default, 295 floors.
        var (floors, queued, location) = situation switch
        {
            Situation.NewLocation => (0, 0, 1),
            Situation.LowTower => (1, 0, 0),
            Situation.MidFloor => (13, 2, 0),
            Situation.BonusFloor or Situation.LastBlockOfBonusFloor or Situation.BonusScene => (19, 1, 0),
            _ => (295, 0, 0),
        };
        var game = TestGame.WithTower(floors, queued, location, save => save.hard = 1000).Run(2);
        game.Tap(game.Ui.shopButton).FrameTime = 1 / 20f;
        // Construction runs on behind the open shop until the wanted moment comes; the coarse
        // frames set above keep these long waits short.
        if (situation == Situation.LastBlockOfBonusFloor) game.RunUntil(() => Controller.mesh.isPaused, limit: 600);
        if (situation == Situation.BonusScene) game.RunUntil(() => game.Levels.isCantPause, limit: 600);
        Assert.True(game.Ui.shop.Active);
        return game;
    }
}
