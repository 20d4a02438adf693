using System.Globalization;
using System.Text.RegularExpressions;
using Lang = Stackory.Game.Foundation.Localization.Lang;

namespace Stackory.Content.Checks;

/// <summary>What the game's data and code expect every language to name.</summary>
/// <param name="Keys">The ui keys that the screens ask for, whatever the language.</param>
/// <param name="Unchanged">Texts that a language may keep as English has them: names, units and shared words.</param>
public sealed record Vocabulary(
    string[] Keys, StringsMap English, HashSet<string> Unchanged, string[] Tiers, string[] Layouts, string[] Characters);

/// <summary>One mistake of a language file, under the section and key where it stands.</summary>
public sealed record TextSlip(string Section, string Key, string Text)
{
    public override string ToString() => Text;
}

/// <summary>
/// Finds what one language lacks. The game has no fallback language, so each finding would fail a screen. The phrase builders
/// are run in the language, on the registered <see cref="Localization"/>, so that a grammar asks for exactly what the game asks.
/// </summary>
/// <param name="language">A file that no language reads yet is checked as a language without cases of its own.</param>
public sealed partial class LanguageRules(Lang language, StringsMap texts, Vocabulary vocabulary)
{
    static readonly string[] Locations = ["earth", "moon"];

    readonly HashSet<string> askedByPhrases = [];

    /// <summary>Whether every sentence was built, so that <see cref="askedByPhrases"/> holds all that they ask for.</summary>
    bool isEveryPhraseHeard;

    public IEnumerable<TextSlip> Problems() =>
        [.. Phrases(), .. Interface(), .. Names(), .. PluralForms(), .. Prepositions(), .. Untranslated()];

    IEnumerable<TextSlip> Phrases()
    {
        var heard = new HeardKeys(askedByPhrases);
        var spoken = WithoutBlanks(texts);
        spoken.ui = new(spoken.ui, heard);
        heard.IsListening = true;
        try
        {
            Controller.localization.Speak(language, spoken);
        }
        catch (KeyNotFoundException)
        {
            // The milestones are named as the texts load; the names' own check reports what is missing.
            return [];
        }

        // One finding for each missing text, under the first sentence that asks for it.
        var problems = new Dictionary<(string, string), TextSlip>();
        foreach (var slip in PhraseRuns.All(PhraseRuns.Numbers, vocabulary.Layouts).Select(run => Attempt(run, heard)).OfType<TextSlip>())
            problems.TryAdd(slip.Key == "" ? (slip.Text, "") : (slip.Section, slip.Key), slip);
        isEveryPhraseHeard = problems.Count == 0;
        return problems.Values;
    }

    /// <summary>A copy in which a blank text is missing, as a lookup that finds one would show nothing.</summary>
    static StringsMap WithoutBlanks(StringsMap texts)
    {
        static bool IsBlank(string text) => string.IsNullOrWhiteSpace(text);

        var copy = GameJson.Read<StringsMap>(GameJson.Write(texts));
        copy.ui = copy.ui.Where(item => !IsBlank(item.Value)).ToDictionary();
        copy.plurals = copy.plurals.Where(item => !item.Value.Any(IsBlank)).ToDictionary();
        copy.cases = copy.cases.ToDictionary(group => group.Key, group => group.Value.Where(item => !IsBlank(item.Value)).ToDictionary());
        return copy;
    }

    TextSlip? Attempt(PhraseRun run, HeardKeys heard)
    {
        heard.Recent.Clear();
        try
        {
            var phrase = run.Phrase();
            return run.Number is >= 2 and var number && !phrase.Contains($"{number}", StringComparison.Ordinal)
                ? new("ui", "", $"{run.Builder}({number}) leaves out its number: \"{phrase}\"")
                : null;
        }
        catch (KeyNotFoundException lack) when (Lack().Match(lack.Message) is { Success: true } match)
        {
            // A slip within a word or group, such as a plural form, is shown at the word or group.
            var (section, key) = (match.Groups[1].Value, match.Groups[2].Value);
            var (table, within) = section.Split('.') is [var outer, var inner] ? (outer, inner) : (section, key);
            return new(table, within, $"{section} lacks \"{key}\", which {run.Builder} asks for");
        }
        catch (FormatException) when (heard.Recent.LastOrDefault(IsFormat) is { } format)
        {
            return new("ui", format, $"ui \"{format}\" has a placeholder beyond those that {run.Builder} fills");
        }
    }

    bool IsFormat(string key) => texts.ui.GetValueOrDefault(key)?.Contains('{') == true;

    IEnumerable<TextSlip> Interface()
    {
        foreach (var key in vocabulary.Keys.Where(key => string.IsNullOrWhiteSpace(texts.ui.GetValueOrDefault(key))))
            yield return new("ui", key, $"ui lacks \"{key}\"");
        if (isEveryPhraseHeard)
            foreach (var key in texts.ui.Keys.Except(vocabulary.Keys).Except(askedByPhrases))
                yield return new("ui", key, $"ui has \"{key}\", which the game does not ask for");

        foreach (var (key, text) in texts.ui)
        {
            // The phrase builders fill their own formats in each language's word order; running them tests those.
            var wanted = vocabulary.Keys.Contains(key) && vocabulary.English.ui.TryGetValue(key, out var english)
                ? Placeholders(english)
                : [.. Enumerable.Range(0, Placeholders(text).Count(brace => brace.Length > 1)).Select(index => $"{{{index}}}")
                    .Order(StringComparer.Ordinal)];
            if (!Placeholders(text).SequenceEqual(wanted))
                yield return new("ui", key,
                    $"ui \"{key}\" must hold {(wanted.Count == 0 ? "no placeholder" : string.Join(", ", wanted))}");
        }
    }

    IEnumerable<TextSlip> Names() =>
    [
        .. Miscounted("types", texts.types),
        .. Miscounted("types_short", texts.types_short),
        .. Miscounted("descriptions", texts.descriptions),
        .. texts.types_short.Zip(texts.types).Index()
            .Where(type => !IsShortFor(type.Item.First, type.Item.Second))
            .Select(type => new TextSlip("types_short", $"{type.Index}",
                $"types_short \"{type.Item.First}\" must be \"{type.Item.Second}\" or shortened from it, as the tabs name the type")),
        .. Locations.SelectMany(place => Lacking($"tiers.{place}", texts.tiers.GetValueOrDefault(place), vocabulary.Tiers)),
        .. Lacking("layouts", texts.layouts, vocabulary.Layouts),
        .. Lacking("milestone_name", ByText(texts.milestone_name), [.. vocabulary.English.milestone_name.Keys.Select(Text)]),
        .. Lacking("milestone_description", ByText(texts.milestone_description),
            [.. vocabulary.English.milestone_description.Keys.Select(Text)]),
        .. Lacking("characters_name", texts.characters_name, vocabulary.Characters),
        .. Lacking("characters_description", texts.characters_description, vocabulary.Characters),
    ];

    /// <summary>Each word has one form for each that the language's plural rule can choose.</summary>
    IEnumerable<TextSlip> PluralForms()
    {
        var forms = PhraseRuns.Numbers.Select(number => Plurals.IndexOf(number, language)).Distinct().Count();
        return texts.plurals.Where(word => word.Value.Length != forms || word.Value.Any(string.IsNullOrWhiteSpace))
            .Select(word => new TextSlip("plurals", word.Key, $"plurals.{word.Key} must hold {forms} forms"));
    }

    // Missions cut the first word off an inflected tier, so that it follows their own preposition.
    IEnumerable<TextSlip> Prepositions() =>
        from place in Locations
        let @group = $"tiers_{place}"
        from item in texts.cases.GetValueOrDefault(@group, [])
        where !Preposition().IsMatch(item.Value)
        select new TextSlip("cases", item.Key, $"cases.{@group} \"{item.Key}\" must open with the preposition that missions cut off");

    IEnumerable<TextSlip> Untranslated()
    {
        if (language == Lang.ENGLISH) yield break;
        var english = vocabulary.English;
        IEnumerable<(string Section, string Key, string Text, string? English)> pairs =
        [
            .. texts.ui.Select(item => ("ui", item.Key, item.Value, english.ui.GetValueOrDefault(item.Key))),
            .. Listed("types", texts.types, english.types),
            .. Listed("types_short", texts.types_short, english.types_short),
            .. Listed("descriptions", texts.descriptions, english.descriptions),
            .. from place in texts.tiers
               from tier in place.Value
               select ("tiers", tier.Key, tier.Value, english.tiers.GetValueOrDefault(place.Key)?.GetValueOrDefault(tier.Key)),
            .. texts.layouts.Select(item => ("layouts", item.Key, item.Value, english.layouts.GetValueOrDefault(item.Key))),
            .. texts.milestone_name.Select(item =>
                ("milestone_name", Text(item.Key), item.Value, english.milestone_name.GetValueOrDefault(item.Key))),
            .. texts.milestone_description.Select(item =>
                ("milestone_description", Text(item.Key), item.Value, english.milestone_description.GetValueOrDefault(item.Key))),
            .. texts.characters_name.Select(item =>
                ("characters_name", item.Key, item.Value, english.characters_name.GetValueOrDefault(item.Key))),
            .. texts.characters_description.Select(item =>
                ("characters_description", item.Key, item.Value, english.characters_description.GetValueOrDefault(item.Key))),
            .. from word in texts.plurals
               from form in word.Value.Index()
               select ("plurals", word.Key, form.Item, english.plurals.GetValueOrDefault(word.Key)?.ElementAtOrDefault(form.Index)),
        ];
        foreach (var (section, key, text, inEnglish) in pairs)
            if (text == inEnglish && text.Any(char.IsLetter) && !vocabulary.Unchanged.Contains(text))
                yield return new(section, key, $"{section} \"{key}\" is still in English: \"{text}\"");
    }

    static IEnumerable<(string, string, string, string?)> Listed(string section, string[] texts, string[] english) =>
        texts.Index().Select(item => (section, Text(item.Index), item.Item, english.ElementAtOrDefault(item.Index)));

    /// <summary>
    /// A tab may shorten a long name by leaving letters out, as "LAB." and "W’SHOP" do, but keeps its first letter; letters with
    /// accents may lose them.
    /// </summary>
    static bool IsShortFor(string shortName, string name)
    {
        var (letters, whole) = (Plain(shortName).Where(char.IsLetter).ToList(), Plain(name));
        var at = 0;
        foreach (var letter in letters)
            if ((at = whole.IndexOf(letter, at) + 1) == 0) return false;
        return letters is [var first, ..] && first == whole[0];
    }

    // The game runs without culture data, and so does this tool: the accents are listed.
    static string Plain(string text) =>
        string.Concat(text.Select(letter => Accented.IndexOf(letter) is >= 0 and var at ? Unaccented[at] : letter));

    const string Accented = "ÀÁÂÃÄÈÉÊËÌÍÎÏÒÓÔÕÖÙÚÛÜÇ", Unaccented = "AAAAAEEEEIIIIOOOOOUUUUC";

    IEnumerable<TextSlip> Miscounted(string section, string[] list) =>
        list.Length == ListRules.FloorTypes && !list.Any(string.IsNullOrWhiteSpace)
            ? []
            : [new(section, "", $"{section} must hold {ListRules.FloorTypes} texts")];

    static IEnumerable<TextSlip> Lacking(string section, Dictionary<string, string>? table, string[] keys) =>
        keys.Where(key => string.IsNullOrWhiteSpace(table?.GetValueOrDefault(key)))
            .Select(key => new TextSlip(section.Split('.')[0], key, $"{section} lacks \"{key}\""));

    static List<string> Placeholders(string text) =>
        [.. Braces().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal)];

    static Dictionary<string, string> ByText(Dictionary<int, string> table) => table.ToDictionary(item => Text(item.Key), item => item.Value);

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Braces();

    [GeneratedRegex(@"^(ИЗ|ІЗ|ЗІ|З|ZE|Z) \S")]
    private static partial Regex Preposition();

    [GeneratedRegex("""lack (\S+) "(.*)"$""")]
    private static partial Regex Lack();

    /// <summary>Compares keys as text does, and notes each one that a lookup asks for.</summary>
    sealed class HeardKeys(HashSet<string> heard) : IEqualityComparer<string>
    {
        public bool IsListening { get; set; }

        /// <summary>The keys heard since this was last cleared.</summary>
        public List<string> Recent { get; } = [];

        public bool Equals(string? x, string? y) => string.Equals(x, y, StringComparison.Ordinal);

        public int GetHashCode(string key)
        {
            if (IsListening)
            {
                heard.Add(key);
                Recent.Add(key);
            }
            return StringComparer.Ordinal.GetHashCode(key);
        }
    }
}
