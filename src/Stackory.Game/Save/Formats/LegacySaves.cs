/*
 * Turns the two oldest save formats into the SettingsV2 state that the game loads. The loader in
 * PersistentManager deciphers the JSON format before passing it to LoadAsLastV1, while
 * LoadAsBinary takes the file as it is and decodes it with ObjectGraphReader. Both give a
 * SettingsV1, which UpgradeFromV1ToV2 checks and wraps in a single location.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Stackory.Game.Save;

/// <summary>The two formats from before there were locations, and their migration.</summary>
public static partial class LegacySaves
{
    /// <summary>Not valid JSON, but what was written for an infinite balance.</summary>
    [GeneratedRegex("""(?<="points"\s*:\s*)"?-?Infinity"?""")]
    private static partial Regex InfiniteCoins { get; }

    /// <summary>
    /// The match takes in the optional quotes and minus sign but not the key, so
    /// "points":"-Infinity" becomes "points":150000, which parses as a number.
    /// </summary>
    public static SettingsV1 LoadAsLastV1(byte[] plain) =>
        GameJson.Read<SettingsV1>(InfiniteCoins.Replace(Encoding.UTF8.GetString(plain), $"{SaveReader.RescuedCoins}"));

    /// <summary>The format has no clock, so the time away starts now.</summary>
    public static SettingsV1 LoadAsBinary(byte[] file, DateTime now)
    {
        var old = ObjectGraphReader.Decode(file);
        return new()
        {
            points = old.points,
            resources = old.resources?.Select(stock => (double)stock).ToArray(),
            floorsHistory = old.floorsHistory,
            lastFloorCount = old.lastFloorCount,
            floorTypes = old.floorTypes,
            nextFloors = old.nextFloors,
            tutorialSteps = old.tutorialSteps,
            lastTimestamp = now.Ticks,
        };
    }

    public static SettingsV2 UpgradeFromV1ToV2(SettingsV1 old)
    {
        // A null state fails this pattern too. The loader catches the error and tries its next
        // reader.
        if (old is not { resources: { } resources, floorTypes: { } floorTypes, floorsHistory: { } history })
            throw new InvalidDataException("The save lacks its resources, floor types or floors");

        // Lists that an old save lacks become empty, and the displayed task count is the one
        // SaveReader gives to versions without tasks.
        var earth = new LocationSettings(
            0, resources, floorTypes, [.. history], old.lastFloorCount, old.nextFloors ?? [], old.lastTimestamp, SaveReader.Finite(old.points),
            [.. old.milestones ?? []], [], [], LevelsController.displayedTasksCountAfterFirst);
        return new() { hard = old.hard, tutorialSteps = old.tutorialSteps, purchases = [.. old.purchases ?? []], locations = [earth] };
    }
}
