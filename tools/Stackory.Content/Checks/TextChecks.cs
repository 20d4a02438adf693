using System.Text.Json;
using System.Text.RegularExpressions;
using Lang = Stackory.Game.Foundation.Localization.Lang;

namespace Stackory.Content.Checks;

/// <summary>Holds every language file that the sources have, and the characters, against the game's data and code.</summary>
public static partial class TextChecks
{
    /// <summary>Where a file of texts names the words that may stay as they are in English.</summary>
    public const string UnchangedList = "texts/unchanged.txt";

    const string ConsentFile = "consent/UserConsentLocalization.json";

    /// <summary>The sentences of these are checked by running them in every language.</summary>
    const string PhraseBuilders = "LocalizationHelper";

    public static IEnumerable<Problem> Problems(Workspace workspace)
    {
        var content = BuiltContent.Of(workspace);
        var files = workspace.SourcesIn("texts", "*.json").ToDictionary(file => file.Name);
        var english = Read(files[Localization.FileNameOf(Lang.ENGLISH)]);
        var characters = content.Json<Characters>("characters").characters;
        var vocabulary = new Vocabulary(
            Keys: [.. KeysInCode(workspace, english)],
            English: english,
            Unchanged: [.. workspace.Source(UnchangedList).Lines.Select(line => line.Text.Trim())],
            Tiers: content.Palettes.order,
            Layouts: ListRules.SpecialLayouts,
            Characters: [.. characters.Keys]);

        using var stage = new Host(new(1125, 2000), new AssetStore(workspace.Built), seed: 1);
        World.Root.Add(new Node { new Localization(), new ResourcesController() });

        var characterFile = workspace.Source("characters/characters.json");
        return
        [
            .. CharacterRules.Problems(characters, content.BonusFloors).Select(problem => new Problem(characterFile, 1, problem)),
            .. Languages(files, vocabulary),
            .. Consent(workspace),
        ];
    }

    static IEnumerable<Problem> Languages(Dictionary<string, SourceFile> files, Vocabulary vocabulary)
    {
        var known = Enum.GetValues<Lang>().ToDictionary(Localization.FileNameOf);
        foreach (var language in known.Where(language => !files.ContainsKey(language.Key)))
            yield return new(files[Localization.FileNameOf(Lang.ENGLISH)], 1,
                $"texts/{language.Key}.json is missing, which {nameof(Lang)}.{language.Value} reads");

        foreach (var (name, file) in files)
        {
            if (!known.TryGetValue(name, out var language))
            {
                yield return new(file, 1, $"no language reads this file yet: add {name.ToUpperInvariant()} to {nameof(Lang)}");

                // A new member of the enumeration takes the sentences that the phrase builders give any language.
                language = (Lang)known.Count;
            }
            foreach (var slip in new LanguageRules(language, Read(file), vocabulary).Problems())
                yield return new(file, LineOf(file, slip.Section, slip.Key), slip.Text);
        }
    }

    /// <summary>The consent window, which opens before the game, has its own file of texts with a language's code.</summary>
    static IEnumerable<Problem> Consent(Workspace workspace)
    {
        var file = workspace.Source(ConsentFile);
        var entries = JsonDocument.Parse(file.Text).RootElement.EnumerateArray().ToList();
        var fields = entries[0].EnumerateObject().Select(field => field.Name).ToList();
        var unspoken = Enum.GetValues<Lang>().Where(language => Localization.Spoken.All(spoken => spoken.Language != language));
        foreach (var language in unspoken)
            yield return new(file, 1, $"{nameof(Lang)}.{language} has no code in {nameof(Localization.Spoken)}");
        foreach (var code in Localization.Spoken.DistinctBy(spoken => spoken.Language).Select(spoken => spoken.Code))
        {
            var entry = entries.FirstOrDefault(entry => entry.GetProperty("code").GetString()!.Split('-')[0] == code);
            if (entry.ValueKind == JsonValueKind.Undefined)
            {
                yield return new(file, 1, $"there are no consent texts for \"{code}\"");
                continue;
            }
            foreach (var field in fields.Where(field =>
                         !entry.TryGetProperty(field, out var text) || string.IsNullOrWhiteSpace(text.GetString())))
                yield return new(file, 1, $"the consent texts of \"{code}\" lack \"{field}\"");
        }
    }

    /// <summary>
    /// The keys that the code looks up by name, and every English key that it names anywhere, as some hand a key on to be
    /// looked up later. The phrase builders are left to the runs, as their keys depend on the language.
    /// </summary>
    static IEnumerable<string> KeysInCode(Workspace workspace, StringsMap english)
    {
        var code = workspace.CodeIn("src").Where(path => !Path.GetFileName(path).StartsWith(PhraseBuilders, StringComparison.Ordinal))
            .Select(File.ReadAllText).ToList();
        var looked = code.SelectMany(text => Lookup().Matches(text)).SelectMany(match => Quoted().Matches(match.Groups[1].Value));
        var named = code.SelectMany(text => Quoted().Matches(text)).Where(match => english.ui.ContainsKey(match.Groups[1].Value));
        return looked.Concat(named).Select(match => match.Groups[1].Value).Distinct();
    }

    static StringsMap Read(SourceFile file) => GameJson.Read<StringsMap>(file.Text);

    /// <summary>The line of a key within its section, or of the section when the key is not there.</summary>
    static int LineOf(SourceFile file, string section, string key)
    {
        var lines = File.ReadAllLines(file.Path);
        var start = Array.FindIndex(lines, line => line.TrimStart().StartsWith($"\"{section}\":", StringComparison.Ordinal));
        if (start < 0) return 1;
        if (int.TryParse(key, out var index) && lines[start].TrimEnd().EndsWith('[')) return start + 2 + index;
        var at = Array.FindIndex(lines, start, line => line.TrimStart().StartsWith($"\"{key}\":", StringComparison.Ordinal));
        return (at < 0 || key == "" ? start : at) + 1;
    }

    [GeneratedRegex("""\b(?:Words|[Ll]ocalization|lang|this|texts)\[([^\]\n]*"[^\]\n]*)\]""")]
    private static partial Regex Lookup();

    [GeneratedRegex("\"([a-z0-9_]+)\"")]
    private static partial Regex Quoted();
}
