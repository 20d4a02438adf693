using System.Text;

namespace Stackory.Content.Checks;

/// <summary>One sentence of a phrase builder, and the number that it must show, if any.</summary>
public sealed record PhraseRun(string Builder, int? Number, Func<string> Phrase);

/// <summary>
/// Builds every sentence of the phrase builders in one language, with every number and goal that the game may give them.
/// The builders alone know which words a language's grammar needs, so running them is how those words are found.
/// </summary>
public static class PhraseRuns
{
    const string Colour = "#FFFFFF";

    /// <summary>Every form of every plural rule turns up among these, as the rules go by the last two digits.</summary>
    public static readonly int[] Numbers = [.. Enumerable.Range(0, 200), 1000, 1001, 1002, 1005, 1011, 1012, 1021, 1022, 1025];

    static readonly int[] MilestoneIds = [.. Milestones.milestones.SelectMany(inLocation => inLocation).Select(goal => goal.id)];
    static readonly int[] Goals = [.. MilestoneIds, .. Landmark.all.SelectMany(inLocation => inLocation).Select(goal => goal.id)];
    static readonly string[] Locations = ["earth", "moon"];

    /// <summary>Each builder by name, run over the given numbers; the names are those of the builders.</summary>
    public static IEnumerable<PhraseRun> All(int[] numbers, string[] layouts) =>
    [
        .. from n in numbers
           from id in MilestoneIds
           from run in (IEnumerable<PhraseRun>)
           [
               new(nameof(LocalizationHelper.GetMilestoneFloorsLeftText), n, () => Text(LocalizationHelper.GetMilestoneFloorsLeftText(n, id))),
               new(nameof(LocalizationHelper.GetLeftUntilMilestonePhrase), n, () => LocalizationHelper.GetLeftUntilMilestonePhrase(n, id)),
           ]
           select run,
        .. from n in numbers
           from run in (IEnumerable<PhraseRun>)
           [
               new(nameof(LocalizationHelper.GetLandmarkFloorsLeftText), n, () => Text(LocalizationHelper.GetLandmarkFloorsLeftText(n))),
               new(nameof(LocalizationHelper.GetFloorsCountText), n, () => Text(LocalizationHelper.GetFloorsCountText(n))),
               new(nameof(LocalizationHelper.GetGemsCountText), n, () => Text(LocalizationHelper.GetGemsCountText(n))),
               new(nameof(LocalizationHelper.GetFloorIsBuiltPhrase), n, () => Text(LocalizationHelper.GetFloorIsBuiltPhrase(n))),
               new(nameof(LocalizationHelper.GetCharacterLevelPhrase), n, () => Text(LocalizationHelper.GetCharacterLevelPhrase(n))),
               new(nameof(LocalizationHelper.GetCharacterShortLevelPhrase), n,
                   () => Text(LocalizationHelper.GetCharacterShortLevelPhrase(n))),
               new(nameof(LocalizationHelper.GetBuildFloorTypesCountMissionPhrase), n % 1000,
                   () => Text(LocalizationHelper.GetBuildFloorTypesCountMissionPhrase(n % 1000, 0))),
           ]
           select run,
        .. MilestoneIds.Select(id => Run(nameof(LocalizationHelper.GetMilestoneReachedPhrase),
            () => Text(LocalizationHelper.GetMilestoneReachedPhrase(id)))),
        .. Goals.Select(id => Run(nameof(LocalizationHelper.GetReachHeightMissionPhrase),
            () => Text(LocalizationHelper.GetReachHeightMissionPhrase(id)))),
        .. Enumerable.Range(0, ListRules.FloorTypes).Select(type => Run(nameof(LocalizationHelper.GetTypeNameBeforeIsNowPhrase),
            () => Text(LocalizationHelper.GetTypeNameBeforeIsNowPhrase(type, Colour)))),
        .. from place in Locations
           from tier in Enumerable.Range(0, Controller.resources.GetAllTiers().Length)
           from run in Tiers(place, tier, layouts)
           select run,
        .. layouts.Select(layout => Run(nameof(LocalizationHelper.GetBonusFloorPhrase),
            () => Text(LocalizationHelper.GetBonusFloorPhrase(new StringBuilder(), layout)))),
        .. from info in Controller.resources.characters
           from level in (int[])[0, 1, 2, 5]
           from run in (IEnumerable<PhraseRun>)
           [
               Run(nameof(LocalizationHelper.GetCharacterBonusPhrase), () => Text(LocalizationHelper.GetCharacterBonusPhrase(info, level))),
               Run(nameof(LocalizationHelper.GetCharacterDescriptionLevelAndBonusPhrase),
                   () => Text(LocalizationHelper.GetCharacterDescriptionLevelAndBonusPhrase(info, level))),
           ]
           select run,
        .. Enumerable.Range(0, 3).Select(place => Run(nameof(LocalizationHelper.GetTournamentPlaceText),
            () => LocalizationHelper.GetTournamentPlaceText(place))),
    ];

    /// <summary>The phrases of a tier, which name it in the location that the game has switched to.</summary>
    static IEnumerable<PhraseRun> Tiers(string place, int index, string[] layouts)
    {
        var (tier, group) = (Controller.resources.GetAllTiers()[index], $"tiers_{place}");
        string InPlace(Func<string> phrase)
        {
            Controller.localization.SetLocation(place);
            return phrase();
        }

        yield return Run(nameof(LocalizationHelper.GetTypeTierPhrase),
            () => InPlace(() => Text(LocalizationHelper.GetTypeTierPhrase(tier, group))));
        yield return Run(nameof(LocalizationHelper.GetUpgradeTierMissionPhrase),
            () => InPlace(() => LocalizationHelper.GetUpgradeTierMissionPhrase(0, index, group)));
        foreach (var layout in layouts)
            yield return Run(nameof(LocalizationHelper.GetFloorTierPhrase),
                () => InPlace(() => Text(LocalizationHelper.GetFloorTierPhrase(tier, group, layout))));
    }

    static PhraseRun Run(string builder, Func<string> phrase) => new(builder, null, phrase);

    static string Text(StringBuilder phrase) => phrase.ToString();
}
