using System.Text.RegularExpressions;

namespace Stackory.Content.Checks;

/// <summary>Holds the built languages and characters against the game's data and code.</summary>
public static partial class TextChecks
{
    /// <summary>The bonus floors that no offer names; every other one is a special floor.</summary>
    static readonly string[] UnnamedFloors = ["bonus_chest", "viewpoint", "hell_jailed_cat", "duck", "end_portal", "cafeteria"];

    public static IEnumerable<string> Problems(Workspace workspace)
    {
        T Read<T>(string path) where T : class => GameJson.Read<T>(File.ReadAllText(Path.Combine(workspace.Built, path + ".json")));

        var languages = Enum.GetValues<Localization.Lang>()
            .ToDictionary(language => language, language => Read<StringsMap>(Localization.PathOf(language)));
        var characters = Read<Characters>("characters").characters;
        var bonusFloors = Read<BonusLayouts>("bonus_floors").floors;
        var vocabulary = new Vocabulary(
            Keys: [.. languages[Localization.Lang.ENGLISH].ui.Keys.Union(KeysInCode(workspace))],
            Tiers: Read<Palettes>("palettes").order,
            Layouts: [.. bonusFloors.Select(floor => floor.layout).Except(UnnamedFloors)],
            Characters: [.. characters.Keys],
            FloorTypes: Read<Layouts>("layouts").order.Length);

        return
        [
            .. CharacterRules.Problems(characters, bonusFloors).Select(problem => $"characters: {problem}"),
            .. from language in languages
               from problem in new LanguageRules(language.Key, language.Value, vocabulary).Problems()
               select $"{Localization.PathOf(language.Key)}: {problem}",
        ];
    }

    static IEnumerable<string> KeysInCode(Workspace workspace) =>
        Directory.EnumerateFiles(Path.Combine(workspace.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Lookup().Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value);

    [GeneratedRegex("""\b(?:[Ll]ocalization|[Ll]ang|[Tt]exts)\["(\w+)"\]""")]
    private static partial Regex Lookup();
}
