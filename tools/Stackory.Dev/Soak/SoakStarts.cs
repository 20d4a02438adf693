/*
 * Lists the states a soak game can begin in and builds the saves for them. SoakGame picks an entry
 * by the seed and runs its Prepare before the first opening. Most entries pass through Saved,
 * which writes whatever state its function draws. Tower draws a state with varied belongings, and
 * InTutorial makes a smaller one for a player who is still learning.
 */
namespace Stackory.Dev;

/// <summary>The states that soak games start from. The seeds take them in turn.</summary>
static class SoakStarts
{
    public sealed record Start(string Name, Action<TestGame, Random> Prepare);

    /// <summary>
    /// The order matters, since a seed picks its entry by remainder: with twelve entries, seed 14
    /// gets the third, "low tower". Moving or adding one changes the game behind a seed. The
    /// "below" entries stop just short of a reward: 300 gives 298 or 299 floors, and the bonus
    /// floors give 9, 19 and so on up to 239.
    /// </summary>
    public static readonly Start[] All =
    [
        new("new game", (_, _) => { }),
        Saved("tutorial", InTutorial),
        Saved("low tower", dice => Tower(dice, dice.Next(1, 45))),
        Saved("tall tower", dice => Tower(dice, dice.Next(45, 1500))),
        Saved("below a landmark", dice => Tower(dice, dice.Pick(Landmark.all[0]).height - dice.Next(1, 3))),
        Saved("below a milestone", dice => Tower(dice, dice.Pick([300, 600, 1000]) - dice.Next(1, 3), location: dice.Next(2))),
        Saved("below a bonus floor", dice => Tower(dice, 10 * dice.Next(1, 25) - 1)),
        Saved("on the Moon", dice => Tower(dice, dice.Pick([0, 1, dice.Next(2, 700)]), location: 1)),
        Saved("about to buy the Moon", AboutToBuyTheMoon),
        Saved("rich in gems", dice => Tower(dice, dice.Next(1, 290), location: dice.Next(2), gems: 2000)),
        new("tournament about to end", (game, dice) => game.WithSave(() =>
        {
            // At most 199 seconds are left, well under the 600 that a game plays.
            game.SaveTournament(score: dice.Pick([0, 180, 240, 320]), left: TimeSpan.FromSeconds(dice.Next(1, 200)));
            return Tower(dice, dice.Next(11, 120));
        })),
        new("richer cloud copy", (game, dice) => game.WithSave(() =>
        {
            // At least 30 floors go to the cloud and at most 29 into the save, so the copy is
            // ahead whatever the dice say.
            Upload(game, Tower(dice, dice.Next(30, 90), location: dice.Next(2)));
            return dice.Chance(0.4) ? InTutorial(dice) : Tower(dice, dice.Next(1, 30));
        })),
    ];

    public static void Upload(TestGame game, SettingsV2 state)
    {
        using var cloud = new FolderCloudStore(Path.Combine(game.DataFolder, game.Settings.CloudFolder));
        var file = GameSetup.Current.Ciphers.Xor(SaveWriter.Encode(state).Item1);
        // The floors stand in for minutes of played time, so a copy with more floors also claims
        // more time: 40 floors count as 40 minutes.
        cloud.Commit(PersistentManager.Saving, file, TimeSpan.FromMinutes(state.FloorsInAll), _ => { });
    }

    static Start Saved(string name, Func<Random, SettingsV2> state) => new(name, (game, dice) => game.WithSave(() => state(dice)));

    static SettingsV2 Tower(Random dice, int floors, int location = 0, int? gems = null)
    {
        // A tower without floors gets no queue. The added one lets the queue be drawn completely
        // full, as the upper bound is exclusive.
        var state = Towers.Saved(floors, queued: floors == 0 ? 0 : dice.Next(LevelsQueue.Capacity + 1), location);
        state.hard = gems ?? dice.Pick([0, 9, 45]);

        if (dice.Chance(0.5)) state.purchases.Add("double_block_drop");
        if (dice.Chance(0.3)) state.boosters = [new() { index = DoubleSpeedFeature.SaveIndex, value = dice.Next(1, 600) }];

        var place = state.locations[location];
        // Taken by reference, so that the pump is set in the array's own element.
        foreach (ref var type in place.floorTypes.AsSpan())
            if (type.isOpen) type.pump = dice.Next(1, TypeFloor.max);
        if (floors > 1 && dice.Chance(0.5)) place.lastFloorCount = dice.Next(1, 1200);
        if (dice.Chance(0.5))
            place.characters = [.. Controller.resources.characters.Where(_ => dice.Chance(0.4)).Select(Owned)];
        return state;

        CharacterSettings Owned(CharacterInfo character) => new() { name = character.name, level = dice.Next(1, 4) };
    }

    static SettingsV2 InTutorial(Random dice)
    {
        var state = Towers.Saved(floors: 1, queued: dice.Next(2));
        var earth = state.locations[0];
        // Starts no earlier than the step from which a save is demanded on closing, and stops
        // short of the finished tutorial.
        state.tutorialSteps = dice.Next(TutorialController.FIRST_HALL, GameController.tutorialStepsAll);
        (earth.floorTypes[1].isOpen, earth.displayedTasksCount, earth.lastFloorCount) = (false, 0, dice.Next(500, 1200));
        return state;
    }

    static SettingsV2 AboutToBuyTheMoon(Random dice)
    {
        var state = Tower(dice, dice.Next(999, 1010));
        // Half as much again as the price, so that something is left after paying.
        state.locations[0].points = 1.5 * LevelsController.MoonPrice;
        return state;
    }
}
