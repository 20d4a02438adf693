/*
 * Takes the place of a game's primary analytics reporter and remembers the events that reach
 * LogEvent. Missed then compares them, and the floors in the save, with the loaded catalogue, so
 * it needs a game that has been opened.
 */
namespace Stackory.Dev;

/// <summary>Learns from a game's events which scenes were played, and from its history which floors were built.</summary>
sealed class SceneTally : IAnalytics
{
    static readonly string[] SceneEvents =
        ["user_accepted_drone", "user_accepted_speed_button", "hold_manager", "odd_shown", "end_tap_challenge"];

    /// <summary>Event names, and for a bonus floor its prize.</summary>
    readonly HashSet<string> seen = [];

    /// <summary>
    /// Runs at each opening with the same tally, so what was seen adds up across sittings.
    /// </summary>
    public Backends ListenTo(Backends local) => local with { Reporters = local.Reporters with { Primary = this } };

    public IEnumerable<string> Missed()
    {
        var catalogue = Controller.resources;
        var built = Controller.game.settings.locations.SelectMany(location => location.floorsHistory)
            .Select(floor => floor.layoutName);
        // A layout counts as won once the name of a character that carries it has been seen as a
        // prize.
        var won = catalogue.bonusFloorCharacters.Where(entry => seen.Contains(entry.info.name))
            .Select(entry => entry.layout.layout);
        return
        [
            .. SceneEvents.Append("chest").Except(seen),
            .. catalogue.bonusFloorCharacters.Select(entry => entry.layout.layout).Except(won),
            .. catalogue.oddFloors.Select(floor => floor.layout).Except(built),
        ];
    }

    public void LogEvent(string name, ReadOnlySpan<EventParameter> parameters)
    {
        // A bonus floor is stored by its "floor" value, which Missed matches with info.name, and
        // not by its event name.
        if (name != "bonus_floor") seen.Add(name);
        else
            foreach (var parameter in parameters)
                if (parameter.Name == "floor") seen.Add(parameter.Text ?? "");
    }

    public void EnableCollection() { }

    public void GrantConsent(IReadOnlyList<ConsentType> types) { }
}
