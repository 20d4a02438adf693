using System.Text;
using static Stackory.Game.Foundation.Localization.Lang;

namespace Stackory.Game.Foundation;

public static partial class LocalizationHelper
{
    public static string GetUpgradeTierMissionPhrase(int type, int tier, string tierLocation) => string.Format(
        lang["upgrade_tier"], FloorIcon(type), InflectsTiers ? InflectedTier(tier, tierLocation) : lang.GetTierName(tier));

    /// <summary>Takes a landmark's id as well as a milestone's.</summary>
    public static StringBuilder GetReachHeightMissionPhrase(int milestoneId)
    {
        var goal = language is ENGLISH or POLISH or INDONESIAN or ITALIAN
            ? lang.GetMilestoneName(milestoneId)
            : Case("milestones", milestoneId);

        // Spanish, French and Portuguese fuse "of" with the article that follows it.
        var (format, fused) = language switch
        {
            SPANISH when goal.StartsWith('D') => (lang["reach_height_del"], goal),
            FRENCH when goal.StartsWith("LES", StringComparison.Ordinal) => (lang["reach_height_del"], "D" + goal[1..]),
            FRENCH when goal.StartsWith("DU", StringComparison.Ordinal) => (lang["reach_height_del"], goal),
            PORTUGESE when milestoneId == Milestones.MOON_ORBIT => (lang["reach_height"], "OS " + goal),
            PORTUGESE when milestoneId == Milestones.MARS => (lang["reach_height"], "E " + goal),
            _ => (lang["reach_height"], goal),
        };
        return Begin().AppendFormat(format, fused);
    }

    public static StringBuilder GetBuildFloorTypesCountMissionPhrase(int count, int type) =>
        Begin().Append($"{lang["do_build"]} {count} {FloorIcon(type)}");

    // The cases read "of brick", and the mission brings a preposition of its own. Past the last tier they are numbered
    // as the plain names are, or the mission would ask for a tier that the player already has.
    static string InflectedTier(int tier, string tierLocation)
    {
        string[] names = [.. Controller.resources.GetAllTiers().Select(name => Tier(name, tierLocation))];
        var inflected = names.GetSafeFromArray(tier);
        return inflected[(inflected.IndexOf(Localization.SPACE) + 1)..];
    }
}
