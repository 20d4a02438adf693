/*
 * Yields a message for each rule that the characters break, first those about the list as a whole,
 * then those about each character. Being an iterator, it checks nothing until the caller
 * enumerates it, and one broken rule does not hide the next. FloorOf says which layout a character
 * belongs to, and the loop also looks for the character's layout and palette among the bonus
 * floors.
 */
namespace Stackory.Content.Checks;

/// <summary>What the bonus scenes, the menus and the tournament take for granted about the characters.</summary>
public static class CharacterRules
{
    const int Ranks = 5, WheelPlaces = 8;

    public static IEnumerable<string> Problems(Dictionary<string, CharacterData> characters, BonusLayout[] bonusFloors)
    {
        // An empty list gives a default pair with a null name, which does not match and so is
        // reported too.
        if (characters.FirstOrDefault()
            is not ("god", { floor: -1, bonus: CharacterBoost.GLOBAL_SPEED_BOOST, layout: null, tap: false }))
            yield return "\"god\" must come first, boost every floor and be won nowhere";
        if (characters.Values.Count(data => data.mesh == "imposter") != WheelPlaces)
            yield return $"the wheel needs exactly {WheelPlaces} impostors";
        if (!characters.Values.Any(data => data is { tap: true, floor: <= 0 }))
            yield return "the tap challenge needs a character that a new tower can win";

        foreach (var (name, data) in characters)
        {
            // Floor -1 means every floor and is allowed, except with SPEED_BOOST, which needs a
            // type from 0 to FloorTypes - 1.
            if (data.floor is < -1 or >= ListRules.FloorTypes || data is { bonus: CharacterBoost.SPEED_BOOST, floor: -1 })
                yield return $"\"{name}\" cannot boost floor type {data.floor}";
            if (data.rank is < 0 or >= Ranks) yield return $"\"{name}\" has no badge for rank {data.rank}";
            // The two tests must agree, which catches both a "cat" name on another mesh and a cat
            // mesh under another name.
            if (name.StartsWith("cat", StringComparison.Ordinal) != (data.mesh == "cat"))
                yield return $"\"{name}\": the names of cats, and no others, begin with \"cat\"";
            if (data.tap && data.mesh != "human") yield return $"\"{name}\": the tap challenge reveals only humans";
            // Null equals null here, so a character for whom FloorOf has no floor must have no
            // layout.
            if (data.layout?.layout != FloorOf(name, data))
                yield return $"\"{name}\" must be won on {FloorOf(name, data) ?? "no floor"}";
            if (data.layout is { } home && !bonusFloors.Any(floor => (floor.layout, floor.palette) == (home.layout, home.palette)))
                yield return $"\"{name}\": {home.layout} with {home.palette} is not a bonus floor";
        }
    }

    // Each bonus scene can show only one kind of figure.
    static string? FloorOf(string name, CharacterData data) => (name, data.mesh) switch
    {
        (_, "cat") => "hell_jailed_cat",
        (_, "imposter") => "cafeteria",
        ("duckgirl", _) => "duck",
        ("enderman", _) => "end_portal",
        _ => null,
    };
}
