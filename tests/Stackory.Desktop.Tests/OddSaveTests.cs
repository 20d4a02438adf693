namespace Stackory.Desktop.Tests;

/// <summary>The real program on saves that were laid out byte by byte without the game, each with one value that play could not go on with.</summary>
public sealed class OddSaveTests
{
    [Theory]
    [InlineData(Oddity.NaNCoins)]
    [InlineData(Oddity.NegativeCoins)]
    [InlineData(Oddity.ClosedFirstType)]
    [InlineData(Oddity.HighTier)]
    [InlineData(Oddity.MisplacedLocation)]
    public void An_odd_save_opens_its_tower_builds_on_it_and_keeps_every_floor(Oddity oddity)
    {
        using var game = RealGame.WithTower(floors: 1);
        File.Delete(game.PathOf(PersistentManager.TempSaving));
        File.WriteAllBytes(game.PathOf(PersistentManager.Saving), SampleSaves.Odd(oddity));

        game.Start().Window.Press(TestGame.OpenScene);
        LocationSettings tower;
        do tower = game.NextSave();
        while (tower.floorsHistory.Count < 3);
        game.Window.Release();

        Assert.Equal(["hall", "farm_2"], tower.floorsHistory[..2].Select(floor => floor.layoutName));
        Assert.True(game.Save!.hard >= 7);
        Assert.Contains("cat_ginger", tower.characters.Select(owned => owned.name));
        var names = Directory.GetFiles(game.Display.DataFolder).Select(Path.GetFileName).ToList();
        Assert.DoesNotContain(names, name => name!.Contains("_unreadable_"));
        Assert.Single(names, name => name!.StartsWith("saving_mended_"));
    }
}
