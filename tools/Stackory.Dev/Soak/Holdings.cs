namespace Stackory.Dev;

/// <summary>What the player has in the open location, counting what is still on its way to a counter.</summary>
/// <param name="Gems">Without those of the milestones and landmarks reached, so that reaching one changes nothing here.</param>
/// <param name="Characters">The sum of their levels.</param>
readonly record struct Holdings(double Coins, int Gems, int Characters, int Floors)
{
    public static Holdings Now
    {
        get
        {
            var (game, levels) = (Controller.game, Controller.levels);
            return new(
                levels.points + levels.Owed.Coins, game.hard + levels.Owed.Gems - GemsOf(game.location.index, levels.milestones),
                levels.characters.Sum(owned => owned.level), Controller.sequence.floorsHistory.Count);
        }
    }

    public static Holdings In(SettingsV2 state)
    {
        var place = state.locations[state.lastLocation];
        return new(
            place.points, state.hard - GemsOf(place.index, place.milestones),
            place.characters.Sum(owned => owned.level), place.floorsHistory.Count);
    }

    /// <summary>What the milestones and landmarks with these ids pay together.</summary>
    public static int GemsOf(int location, HashSet<int> reached) =>
        Milestones.milestones[location].Where(milestone => reached.Contains(milestone.id)).Sum(milestone => milestone.reward)
        + Landmark.all[location].Where(landmark => reached.Contains(landmark.id)).Sum(landmark => landmark.reward);
}
