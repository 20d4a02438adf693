using System.Text;

namespace Stackory.Game.Foundation;

/// <summary>Every shown text, in the language that the device had when the game started. A missing key fails the lookup.</summary>
public sealed partial class Localization : Component
{
    public enum Lang { ENGLISH, RUSSIAN, SPANISH, UKRAINIAN, POLISH, FRENCH, INDONESIAN, ITALIAN, PORTUGESE }

    /// <summary>
    /// The device languages that choose each of ours, with their English names for the analytics (the game runs without the
    /// system's culture data). A language's first code is its own; every other device language reads English.
    /// </summary>
    public static readonly (string Code, string Name, Lang Language)[] Spoken =
    [
        ("en", "English", Lang.ENGLISH),
        ("ru", "Russian", Lang.RUSSIAN),
        ("be", "Belarusian", Lang.RUSSIAN),
        ("es", "Spanish", Lang.SPANISH),
        ("uk", "Ukrainian", Lang.UKRAINIAN),
        ("pl", "Polish", Lang.POLISH),
        ("fr", "French", Lang.FRENCH),
        ("id", "Indonesian", Lang.INDONESIAN),
        ("it", "Italian", Lang.ITALIAN),
        ("pt", "Portuguese", Lang.PORTUGESE),
    ];

    public const char SPACE = ' ', EXCLAMATION = '!', UPSIDE_EXCLAMATION = '¡';

    StringsMap map = new();
    string[]? tiers;
    bool isInit;

    public Lang language { get; private set; }

    public string location { get; private set; } = "earth";

    public Dictionary<string, string[]> plurals => map.plurals;

    public Dictionary<string, Dictionary<string, string>> cases => map.cases;

    public string this[string key] => Lookup(map.ui, "ui", key);

    /// <summary>Each language's own device code, in the order of <see cref="Lang"/>.</summary>
    public static IEnumerable<string> Codes => Enum.GetValues<Lang>().Select(language => CodeOf(language));

    public static string CodeOf(Lang language) => Spoken.First(spoken => spoken.Language == language).Code;

    /// <summary>The name of a language's file of texts, without its folder or extension.</summary>
    public static string FileNameOf(Lang language) => language.ToString().ToLowerInvariant();

    /// <summary>The resource path of a language's texts.</summary>
    public static string PathOf(Lang language) => "Localizations/" + FileNameOf(language);

    /// <summary>The error of a lookup that the language's file cannot answer, worded so that its log line says which.</summary>
    public static KeyNotFoundException Missing(string table, string key) => new($"The texts lack {table} \"{key}\"");

    /// <summary>An entry of one of the language's tables, which is named in the error when the entry is missing.</summary>
    public static T Lookup<TKey, T>(Dictionary<TKey, T> table, string name, TKey key) where TKey : notnull =>
        table.TryGetValue(key, out var found) ? found : throw Missing(name, $"{key}");

    /// <summary>An entry of a table within one of the language's tables. The inner table's name is put together only for the error.</summary>
    public static T Lookup<T>(Dictionary<string, Dictionary<string, T>> tables, string name, string table, string key) =>
        Lookup(tables, name, table).TryGetValue(key, out var found) ? found : throw Missing($"{name}.{table}", key);

    /// <summary>One text, for a program that has something to say before any game runs.</summary>
    public static string ReadText(AssetStore assets, string languageCode, string key) =>
        GameJson.Read<StringsMap>(Encoding.UTF8.GetString(assets.Read(PathOf(LanguageFor(languageCode)) + ".json"))).ui[key];

    /// <summary>Loads the texts once. Whoever needs them while the scene is still being created calls it first.</summary>
    public void Init()
    {
        if (isInit) return;
        isInit = true;
        Controller.localization = this;

        var code = Host.Current.Device.Language;
        var chosen = LanguageFor(code);
        Analytics.SendLang(EnglishNameOf(code), chosen.ToString());
        Speak(chosen, ResourcesController.LoadFromResources<StringsMap>(PathOf(chosen)));
    }

    /// <summary>Takes a language's texts as they stand, as the content checks do with a file that no device chooses yet.</summary>
    public void Speak(Lang language, StringsMap texts)
    {
        (isInit, this.language, map, tiers) = (true, language, texts, null);
        Controller.localization = this;
        NameMilestonesAndLandmarks();
    }

    public string GetTypeName(int index, bool isShort) => (isShort ? map.types_short : map.types).GetSafeFromArray(index);

    public string GetDescription(int index) => map.descriptions[index];

    public string GetTier(string name) => Lookup(map.tiers, "tiers", location, name);

    /// <summary>Tiers past the last are named after it, with a number.</summary>
    public string GetTierName(int index) => (tiers ??= ShownTiers()).GetSafeFromArray(index);

    /// <summary>Switches to the tier names of "earth" or "moon".</summary>
    public void SetLocation(string location)
    {
        this.location = location;
        tiers = ShownTiers();
    }

    public string GetLayout(string name) => Lookup(map.layouts, "layouts", name);

    public string GetMilestoneName(int id) => Lookup(map.milestone_name, "milestone_name", id);

    public string GetMilestoneDescription(int id) => Lookup(map.milestone_description, "milestone_description", id);

    public string GetCharacterDisplayedName(string name) => map.characters_name.GetValue(name, "");

    public string GetCharacterDescription(string name) => map.characters_description.GetValue(name, "");

    protected override void OnCreate() => Init();

    static Lang LanguageFor(string code) => Spoken.FirstOrDefault(spoken => spoken.Code == code) is { Name: not null } found
        ? found.Language
        : Lang.ENGLISH;

    // Other languages are reported by their code.
    static string EnglishNameOf(string code) => Spoken.FirstOrDefault(spoken => spoken.Code == code).Name ?? code;

    string[] ShownTiers()
    {
        var names = map.tiers[location];
        return [.. Controller.resources.GetAllTiers().Select(tier => names.GetValue(tier, tier))];
    }

    void NameMilestonesAndLandmarks()
    {
        foreach (var milestone in Milestones.milestones.SelectMany(inLocation => inLocation))
            milestone.name = GetMilestoneName(milestone.id);
        foreach (var landmark in Landmark.all.SelectMany(inLocation => inLocation))
            (landmark.name, landmark.description) = (GetMilestoneName(landmark.id), GetMilestoneDescription(landmark.id));
    }
}
