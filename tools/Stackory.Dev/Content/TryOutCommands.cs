using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Opens the game in its window on a tower made for seeing one new piece of content at once.</summary>
public static class TryOutCommands
{
    /// <summary>Past the tutorial, and far enough from the next bonus floor for a few ordinary floors first.</summary>
    const int SmallTower = 12;

    public static Command PlayPlan()
    {
        var plan = new Argument<string>("plan") { Description = "The name of a floor plan, such as farm_6." };
        var command = new Command("play-plan", "Plays a floor plan in the window: every floor of its type is built to it.") { plan };
        command.SetAction(given =>
        {
            var name = given.GetRequiredValue(plan);
            using var tower = new TestGame().LoadData();
            var type = Controller.resources.GetIndexByLayoutName(name);
            if (type < 0)
            {
                Console.Error.WriteLine($"{name} is not the plan of an ordinary floor: `./dev.sh shots DIR layouts` shows the others.");
                return 1;
            }

            // The first floors of a new type take 25 floors each to open.
            var floors = Math.Max(SmallTower, type * 25 - 20);
            return Play(tower, () =>
            {
                var save = Towers.Saved(floors);
                save.locations[0].nextFloors = [.. Enumerable.Repeat(type, 6)];
                save.locations[0].milestones.UnionWith(GoalsBelow(floors + 20));
                return save;
            }, () => ResourcesController.layoutOnTrial.Value = name);
        });
        return command;
    }

    public static Command ShowCharacter()
    {
        var character = new Argument<string>("character") { Description = "The name of a character, such as cat_ginger." };
        var command = new Command("show-character", "Opens a character's card in the window; behind it, the character walks.")
        {
            character,
        };
        command.SetAction(given =>
        {
            var name = given.GetRequiredValue(character);
            using var tower = new TestGame().LoadData();
            if (Controller.resources.characters.All(info => info.name != name))
            {
                Console.Error.WriteLine($"There is no character {name} in content/characters/characters.json.");
                return 1;
            }

            return Play(tower, () =>
            {
                var save = Towers.Saved(SmallTower);
                save.locations[0].floorsHistory.Add(Towers.Floor("homes_1"));
                save.locations[0].characters = [new() { name = name, level = 1 }];
                save.locations[0].milestones.UnionWith(GoalsBelow(SmallTower + 20));
                return save;
            }, () => Later.Run(1.5f, () => OpenCard(name)));
        });
        return command;
    }

    /// <summary>The milestones and landmarks that would stop the trial with their popups.</summary>
    static IEnumerable<int> GoalsBelow(int floors) =>
    [
        .. Milestones.milestones[0].Where(milestone => milestone.end <= floors).Select(milestone => milestone.id),
        .. Landmark.all[0].Where(landmark => landmark.height <= floors).Select(landmark => landmark.id),
    ];

    // The top floor stays open, so that the character is seen walking on it once the card is closed.
    static void OpenCard(string name)
    {
        Controller.mesh.Pause();
        var ui = Controller.ui;
        ui.charactersButton.Click();
        var tile = ui.charactersMenu.tiles.First(tile => tile.info.name == name);
        ui.charactersMenu.grid.ScrollTo(tile);
        ui.charactersMenu.Click(tile);
    }

    /// <summary>Saves a tower in the data folder of <paramref name="tower"/>, and plays it in a window until that is closed.</summary>
    static int Play(TestGame tower, Func<SettingsV2> save, Action started)
    {
        tower.Time.Now = DateTime.UtcNow;
        PersistentManager.Save(save());

        var assets = AssetStore.Locate();
        using var window = new AppWindow(new("Stackory", StackoryGame.CanvasSize) { Documents = Path.Combine(assets.Folder, "Documents") });
        using var speaker = Speaker.TryOpen();
        using var log = new ProgramLog(Path.Combine(tower.DataFolder, "stackory.log"), Console.Error);
        using var host = new Host(StackoryGame.CanvasSize, assets, seed: Environment.TickCount)
        {
            Device = window.Device,
            Audio = speaker?.Mixer,
            Workers = TaskScheduler.Default,
            Logger = log,
        };
        var setup = new GameSetup { DataFolder = tower.DataFolder };
        StackoryGame.StartAt(() =>
        {
            started();
            return GameScene.Create();
        }, setup);
        window.Run(host);
        setup.Backends.Dispose();
        return 0;
    }
}
