/*
 * Checks the numbers behind the game: prices, upgrades, the floor multiplier, boosts, the walkers'
 * shares and the payment of rewards. Curves are tested on a TypeFloor made for the purpose, and
 * the rest on the levels of a small tower. Expected values are either written out or taken from a
 * preview that the real step must then match.
 */
namespace Stackory.Game.Tests;

public sealed class EconomyTests : IDisposable
{
    readonly TestGame game = TestGame.WithTower(floors: 3);

    LevelsController Levels => game.Levels;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Under OLD_BUY the price climbs to 9323.8 at level 9 and drops to 2151.5 at level 10. Under
    /// NEW an unopened type costs 700, and 1000 once open.
    /// </summary>
    [Theory]
    [InlineData(Enums.BalanceType.OLD_BUY, 0, true, 1, 1000)]
    [InlineData(Enums.BalanceType.OLD_BUY, 0, true, 2, 1016.4)]
    [InlineData(Enums.BalanceType.OLD_BUY, 0, true, 9, 9323.8)]
    [InlineData(Enums.BalanceType.OLD_BUY, 0, true, 10, 2151.5)]
    [InlineData(Enums.BalanceType.OLD_BUY, 1, false, 1, 1252.5)]
    [InlineData(Enums.BalanceType.NEW, 0, false, 1, 700)]
    [InlineData(Enums.BalanceType.NEW, 0, true, 1, 1000)]
    [InlineData(Enums.BalanceType.NEW, 0, true, 9, 359000)]
    public void Prices_follow_their_curves(Enums.BalanceType balance, int index, bool isOpen, int level, double price)
    {
        Levels.balance = balance;
        var type = new TypeFloor(index, _ => { });
        if (isOpen) type.Open();
        while (type.level < level) type.Pump();
        // The expected prices are rounded to one decimal, which can be 0.05 off.
        Assert.Equal(price, type.price, tolerance: 0.06);
    }

    [Fact]
    public void Count_ups_that_overlap_or_are_paid_at_once_each_pay_their_own_reward_in_full()
    {
        var start = game.Coins;
        // Each amount is ten times the one before, so the total of 111,100 tells which reward was
        // lost or paid twice.
        Levels.AddReward(100);
        Levels.AddReward(1000);
        // A tenth of a second leaves both count-ups unfinished, with a rest still owed.
        game.Run(0.1f);

        // Both rests are paid at once, and their count-ups learn so only in the next frame: the two started in between are others.
        Levels.PickupMoneyAndResources();
        Levels.AddReward(10_000);
        Levels.AddReward(100_000);
        game.Run(1);
        Assert.Equal(start + 111_100, game.Coins, tolerance: 1e-6);
        Assert.Equal(0, Levels.Owed.Coins);
    }

    [Fact]
    public void Each_upgrade_brings_what_it_promised()
    {
        var type = new TypeFloor(2, _ => { });
        List<int> speeds = [];
        while (type.level < 30)
        {
            type.GetNextProfitAndHoldSpeed(out var profit, out var speed, out var blockMoney);
            // The preview is copied before Pump, so it cannot follow the change it is meant to
            // foretell.
            var costs = type.GetNextCosts().ToList();
            type.Pump();
            Assert.Equal((profit, speed, blockMoney), (type.profit, type.GetHoldSpeed(), type.moneyPerBlock));
            Assert.Equal(costs, type.costs);
            if (type.tier == 1) speeds.Add(speed);
        }
        // The speeds of the ten levels in tier 1, from 30 up to 60, in steps of 3 or 4 since they
        // are whole numbers.
        Assert.Equal([30, 33, 37, 40, 43, 47, 50, 53, 57, 60], speeds);
        Assert.Equal((3125, 3_750_000), (type.moneyPerBlock, type.moneyPerFloor));
    }

    /// <summary>
    /// Up to 1425 floors the doublings are a tenth of the floors. At 2000 that rule would give 200,
    /// but the slower part gives 182.3528.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 10)]
    [InlineData(1424, 142.4)]
    [InlineData(1425, 142.5)]
    [InlineData(2000, 182.3528)]
    public void The_multiplier_doubles_every_ten_floors_and_then_slows_without_a_jump(int floors, double doublings) =>
        Assert.Equal(doublings, Math.Log2(LevelsController.GetMultiplier(floors)), tolerance: 0.0001);

    [Fact]
    public void An_owned_feature_and_saved_characters_boost_the_game_from_the_moment_it_loads()
    {
        var builder = Controller.resources.characters.Single(character => character is { bonus: CharacterBoost.SPEED_BOOST, floor: 0 });
        game.WithSave(() =>
        {
            var state = Towers.Saved(floors: 1);
            state.purchases = ["stackory_god"];
            state.locations[0].floorTypes[0].pump = 3;
            // The second name matches no character and must be dropped on loading without harming
            // the first.
            state.locations[0].characters = [new() { name = builder.name, level = 3 }, new() { name = "nobody_we_know", level = 1 }];
            return state;
        }).Open().CloseAndReopen();

        // The owned purchase adds the character god, which the save does not list.
        Assert.Equal([(builder.name, 3), ("god", 1)], Levels.characters.Select(owned => (owned.info.name, owned.level)));
        // The base speed of 40 gains 130 percent: 40 + 52 = 92.
        Assert.Equal(40 + 40 * 130 / 100, Controller.mesh.holdSpeed);
        Assert.Equal(11 * LevelsController.GetMultiplier(1), Levels.levelsMultiplier);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(5000)]
    public void The_walkers_share_the_whole_yield_evenly(int walkers)
    {
        Levels.UpdateProfit(walkers, 1);
        var shares = Enumerable.Range(0, walkers).Select(_ => Levels.GetProfit().count).ToList();

        Assert.Equal(Levels.types[1].profit, shares.Sum());
        // Shares may differ by one where the yield does not divide: 10 among 7 walkers would be
        // three shares of 2 and four of 1.
        Assert.InRange(shares.Max() - shares.Min(), 0, 1);
        // Once each walker has had a share, nothing is left for another.
        Assert.Equal(0, Levels.GetProfit().count);
    }

    [Fact]
    public void Under_the_old_balance_a_type_opens_as_soon_as_it_can_be_built()
    {
        Levels.balance = Enums.BalanceType.OLD;
        Levels.ResourceFlew(0, 1e6);
        Levels.ResourceFlew(1, 1e6);
        // The two resources alone open the type, without a tap and without coins.
        Assert.True(Levels.types[2].isOpen);
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void Bonus_floors_offer_everyone_in_turn_and_then_the_chest()
    {
        foreach (var type in Levels.types) type.Open();
        Levels.levels.AddFirst(LevelsController.BONUS_FLOOR);
        var cast = Controller.resources.bonusFloorCharacters.Select(entry => entry.layout.layout).ToList();

        // Sorting both sides leaves the order of the characters open but demands each exactly
        // once, before the chest comes up.
        Assert.Equal(cast.Order(), cast.Select(_ => Levels.GetNextFloor()?.layout).Order());
        Assert.Equal("bonus_chest", Levels.GetNextFloor()?.layout);
    }
}
