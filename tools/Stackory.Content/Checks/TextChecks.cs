using System.Text.RegularExpressions;

namespace Stackory.Content.Checks;

/// <summary>Holds the built languages and characters against the game's data and code.</summary>
public static partial class TextChecks
{
    public static IEnumerable<string> Problems(Workspace workspace)
    {
        var content = BuiltContent.Of(workspace);
        var languages = Enum.GetValues<Localization.Lang>()
            .ToDictionary(language => language, language => content.Json<StringsMap>(Localization.PathOf(language)));
        var characters = content.Json<Characters>("characters").characters;
        var vocabulary = new Vocabulary(
            Keys: [.. languages[Localization.Lang.ENGLISH].ui.Keys.Union(KeysInCode(workspace))],
            Tiers: content.Palettes.order,
            Layouts: ListRules.SpecialLayouts,
            Characters: [.. characters.Keys],
            FloorTypes: ListRules.FloorTypes);

        return
        [
            .. CharacterRules.Problems(characters, content.BonusFloors).Select(problem => $"characters: {problem}"),
            .. from language in languages
               from problem in new LanguageRules(language.Key, language.Value, vocabulary).Problems()
               select $"{Localization.PathOf(language.Key)}: {problem}",
        ];
    }

    static IEnumerable<string> KeysInCode(Workspace workspace) =>
        workspace.CodeIn("src").SelectMany(file => Lookup().Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value);

    [GeneratedRegex("""\b(?:[Ll]ocalization|[Ll]ang|[Tt]exts)\["(\w+)"\]""")]
    private static partial Regex Lookup();
}
