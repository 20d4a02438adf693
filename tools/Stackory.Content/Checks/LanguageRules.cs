using System.Text.RegularExpressions;
using static Stackory.Game.Foundation.Localization.Lang;
using Lang = Stackory.Game.Foundation.Localization.Lang;

namespace Stackory.Content.Checks;

/// <summary>What the game's data and code expect every language to name.</summary>
public sealed record Vocabulary(string[] Keys, string[] Tiers, string[] Layouts, string[] Characters, int FloorTypes);

/// <summary>Finds what one language lacks. The game has no fallback language, so each finding would fail a screen.</summary>
public sealed partial class LanguageRules(Lang language, StringsMap texts, Vocabulary vocabulary)
{
    static readonly string[] Locations = ["earth", "moon"];
    static readonly string[] MilestoneIds = Numbers(Milestones.CLOUDS, Milestones.MARS);
    static readonly string[] LandmarkIds = Numbers(Landmark.PISA, Landmark.BURJ_KHALIFA);

    /// <summary>The keys that only some languages' sentences use.</summary>
    static readonly Dictionary<string, Lang[]> GrammarKeys = new()
    {
        ["left_until"] = [ENGLISH, RUSSIAN, SPANISH, UKRAINIAN, FRENCH, INDONESIAN],
        ["left"] = [ENGLISH, FRENCH, INDONESIAN, ITALIAN, PORTUGESE],
        ["also"] = [RUSSIAN, SPANISH, UKRAINIAN],
        ["left_small"] = [POLISH],
        ["do"] = [POLISH],
        ["reached"] = [ENGLISH, RUSSIAN, SPANISH, UKRAINIAN, POLISH, INDONESIAN, PORTUGESE],
        ["reached_plural"] = [SPANISH],
        ["reach_height_del"] = [SPANISH, FRENCH],
        ["en"] = [FRENCH],
    };

    bool IsSlavic => language is RUSSIAN or UKRAINIAN or POLISH;

    public IEnumerable<string> Problems() => [.. Interface(), .. Names(), .. PluralForms(), .. Cases()];

    IEnumerable<string> Interface()
    {
        var keys = vocabulary.Keys.Union(GrammarKeys.Keys)
            .Where(key => !GrammarKeys.TryGetValue(key, out var users) || users.Contains(language)).ToArray();
        foreach (var problem in Lacking("ui", texts.ui, keys)) yield return problem;
        foreach (var key in texts.ui.Keys.Except(keys)) yield return $"ui has \"{key}\", which the game does not ask for";

        foreach (var (key, text) in texts.ui)
        {
            var wanted = Enumerable.Range(0, PlaceholderCount(key)).Select(index => $"{{{index}}}").ToList();
            if (!Braces().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal).SequenceEqual(wanted))
                yield return $"ui \"{key}\" must hold {(wanted.Count == 0 ? "no placeholder" : string.Join(", ", wanted))}";
        }
    }

    int PlaceholderCount(string key) => key switch
    {
        "floors_until" => language switch { INDONESIAN => 2, SPANISH or POLISH or ITALIAN => 4, _ => 3 },
        "upgrade_tier" => 2,
        "reach_floor" or "reach_height" or "reach_height_del" or "save_unreadable" => 1,
        _ => 0,
    };

    IEnumerable<string> Names() =>
    [
        .. Miscounted("types", texts.types, vocabulary.FloorTypes),
        .. Miscounted("types_short", texts.types_short, vocabulary.FloorTypes),
        .. Miscounted("descriptions", texts.descriptions, vocabulary.FloorTypes),
        .. Locations.SelectMany(place => Lacking($"tiers.{place}", texts.tiers.GetValueOrDefault(place), vocabulary.Tiers)),
        .. Lacking("layouts", texts.layouts, vocabulary.Layouts),
        .. Lacking("milestone_name", ByText(texts.milestone_name), [.. MilestoneIds, .. LandmarkIds]),
        .. Lacking("milestone_description", ByText(texts.milestone_description), LandmarkIds),
        .. Lacking("characters_name", texts.characters_name, vocabulary.Characters),
        .. Lacking("characters_description", texts.characters_description, vocabulary.Characters),
    ];

    IEnumerable<string> PluralForms()
    {
        string[] words = language switch
        {
            INDONESIAN => [],
            SPANISH or POLISH => ["floor", "left"],
            ITALIAN or PORTUGESE => ["floor", "left_until"],
            _ => ["floor"],
        };
        return words.SelectMany(word => Miscounted($"plurals.{word}", texts.plurals.GetValueOrDefault(word, []), IsSlavic ? 3 : 2));
    }

    IEnumerable<string> Cases()
    {
        (string Name, string[] Items)[] tiers = IsSlavic
            ? [.. Locations.Select(place => ($"tiers_{place}", vocabulary.Tiers))]
            : [];
        (string Name, string[] Items)[] others = language switch
        {
            ENGLISH or INDONESIAN => [],
            POLISH => [("milestones", MilestoneIds)],
            ITALIAN => [("milestones", MilestoneIds), ("reached", MilestoneIds)],
            FRENCH =>
            [
                ("milestones", [.. MilestoneIds, .. LandmarkIds]),
                ("reached_milestones", MilestoneIds),
                ("types", Numbers(0, vocabulary.FloorTypes - 1)),
            ],
            _ => [("milestones", [.. MilestoneIds, .. LandmarkIds])],
        };
        return
        [
            .. tiers.Concat(others)
                .SelectMany(group => Lacking($"cases.{group.Name}", texts.cases.GetValueOrDefault(group.Name), group.Items)),
            .. from @group in tiers
               from item in texts.cases.GetValueOrDefault(@group.Name, [])
               where !Preposition().IsMatch(item.Value)
               select $"cases.{@group.Name} \"{item.Key}\" must open with the preposition that missions cut off",
        ];
    }

    static IEnumerable<string> Lacking(string section, Dictionary<string, string>? table, string[] keys) =>
        keys.Where(key => string.IsNullOrWhiteSpace(table?.GetValueOrDefault(key))).Select(key => $"{section} lacks \"{key}\"");

    static IEnumerable<string> Miscounted(string section, string[] list, int count) =>
        list.Length == count && !list.Any(string.IsNullOrWhiteSpace) ? [] : [$"{section} must hold {count} texts"];

    static Dictionary<string, string> ByText(Dictionary<int, string> table) =>
        table.ToDictionary(item => $"{item.Key}", item => item.Value);

    static string[] Numbers(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Select(number => $"{number}")];

    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Braces();

    [GeneratedRegex(@"^(ИЗ|ІЗ|ЗІ|З|ZE|Z) \S")]
    private static partial Regex Preposition();
}
