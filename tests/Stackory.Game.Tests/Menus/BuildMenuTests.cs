/*
 * Checks that the build menu and the row of quick buttons follow the resources, coins and open
 * types held by the levels. The test framework creates a new instance, and with it a new game, for
 * each case, and Dispose ends it. Tests change the balance through Levels, then read a row's text,
 * sprite or greyscale. Open brings up the menu by its button, and QuickButton finds the quick
 * counterpart of a type.
 */
namespace Stackory.Game.Tests.Menus;

public sealed class BuildMenuTests : IDisposable
{
    /// <summary>
    /// One index serves both lists: it picks the type in Types and its row in Menu.items, so the
    /// two must stay in the same order.
    /// </summary>
    const int Farm = 1, Cafe = 2, Workshop = 3, Library = 4;

    // Homes, farms and cafés are open, and there is not a coin in the purse.
    readonly TestGame game = TestGame.WithTower(30).Run(1);

    BuildMenu Menu => game.Ui.buildMenu;
    TypeFloor[] Types => game.Levels.types;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_order_is_paid_and_queued_until_the_queue_is_full(bool fromMenu)
    {
        Widget button = fromMenu ? Open().items[Farm].build : QuickButton(Farm);
        // Costs are stored as negative changes to the stock, hence the minus sign.
        var (stock, cost) = (game.Levels.resources[0], -Types[Farm].costs[0]);
        Controller.mesh.Pause();

        // Seven taps meet a queue of five, so the last two must neither add an order nor take
        // payment: the stock falls by five costs, not seven.
        for (var tap = 0; tap < 7; tap++) game.Tap(button);

        Assert.Equal([Farm, Farm, Farm, Farm, Farm], game.Levels.levels.ToArray());
        Assert.Equal(stock - 5 * cost, game.Levels.resources[0], tolerance: 1e-6);
    }

    [Fact]
    public void A_row_refuses_in_red_until_the_last_token_of_its_cost_arrives()
    {
        var row = Open().items[Farm];
        game.Levels.resources[0] = 0;
        // Brings one less than the cost: a cost stored as -20 would bring 19. The single unit that
        // arrives later then lands exactly on the boundary.
        game.Levels.ResourceFlew(0, -Types[Farm].costs[0] - 1);
        game.Tap(row.build);
        Assert.Contains("#f55", row.costs.Text);
        Assert.True(game.Levels.Empty());
        Assert.True(QuickButton(Farm).icon.Greyscale);

        game.Levels.ResourceFlew(0, 1);
        Assert.DoesNotContain("#f55", row.costs.Text);
        Assert.Same(Theme.Green.Button, row.build.Sprite);
        Assert.False(QuickButton(Farm).icon.Greyscale);
    }

    [Fact]
    public void The_unlock_row_follows_the_coins_both_ways_and_unlocking_reveals_the_next()
    {
        var (row, next, price) = (Open().items[Workshop], Menu.items[Library], Types[Workshop].price);
        // The changes add up, so the purse holds the price, then one coin less, then exactly the
        // price again. Unlocking therefore leaves 0 coins.
        foreach (var (change, isAffordable) in new[] { (price, true), (-1, false), (1, true) })
        {
            game.Levels.CoinFlew(change);
            Assert.Equal(isAffordable, row.build.Sprite != Theme.Grey.Button);
            Assert.Equal(isAffordable, !row.costs.Text.Contains("#f55"));
        }
        Assert.False(next.build.IsActiveInWorld);

        game.Tap(row.build);

        Assert.True(Types[Workshop].isOpen);
        Assert.Equal(0, game.Coins);
        Assert.True(game.Levels.Empty());
        Assert.True(next.build.IsActiveInWorld);
        Assert.Contains(Types[Library].price.ToKMB(), next.costs.Text);
    }

    [Fact]
    public void A_row_that_is_locked_again_in_another_location_forgets_its_cost()
    {
        Assert.NotEmpty(Open().items[Cafe].costs.Text);
        game.Tap(Menu.close);
        game.Levels.LoadLocation(GameController.CreateEmptyLocation(1));
        game.Run(2);

        Assert.Empty(Open().items[Cafe].costs.Text);
        Assert.False(Menu.items[Cafe].build.IsActiveInWorld);
    }

    [Fact]
    public void The_quick_row_offers_the_next_type_with_its_price_once_it_is_within_reach()
    {
        var price = Types[Workshop].price;
        // 60% of the price is enough for the offer to appear but not to buy it. The full price
        // added later makes 160%.
        game.Levels.CoinFlew(price * 0.6);
        var button = game.Tap(TestGame.OpenScene).Ui.GetFastFloorByIndex(3);
        var tag = button.FindAll<Label>().Single(label => label.Text.Contains(price.ToKMB()));
        Assert.True(tag.IsActiveInWorld);
        Assert.False(game.Tap(button).Levels.types[Workshop].isOpen);

        game.Levels.CoinFlew(price);
        Assert.False(button.icon.Greyscale);
        Assert.True(game.Tap(button).Levels.types[Workshop].isOpen);
        Assert.False(tag.IsActiveInWorld);
    }

    [Fact]
    public void Changes_cost_a_hidden_menu_no_text_and_a_shown_one_no_garbage()
    {
        // The menu has not been opened in this game yet, so an update must leave its rows without
        // text.
        game.Ui.UpdateTypes(Types, game.Levels.resources, 1);
        Assert.All(Menu.items, row => Assert.Empty(row.info.Text + row.costs.Text));

        Open();
        // The first pass takes any one-time allocations out of the measurement. The second must
        // then allocate nothing, not even a single string.
        Refresh();
        // Counts this thread alone, so work on other threads cannot disturb the exact comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Refresh();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Refresh()
        {
            Menu.UpdateCanBuy(game.Levels.resources, Types);
            Menu.UpdateCanUnlock(Workshop);
        }
    }

    BuildMenu Open() => game.Tap(game.Ui.addNewFloor).Run(0.5f).Ui.buildMenu;

    FastNewFloor QuickButton(int type) => game.Ui.GetFloorTypes().Single(button => button.Type == Types[type]);
}
