using System.Text;

namespace Stackory.Game.Foundation;

/// <summary>Every shown text, in the language that the device had when the game started. A missing key fails the lookup.</summary>
public sealed partial class Localization : Component
{
    public enum Lang { ENGLISH, RUSSIAN, SPANISH, UKRAINIAN, POLISH, FRENCH, INDONESIAN, ITALIAN, PORTUGESE }

    public const char SPACE = ' ', EXCLAMATION = '!', UPSIDE_EXCLAMATION = '¡';

    StringsMap map = new();
    string[]? tiers;
    bool isInit;

    public Lang language { get; private set; }

    public string location { get; private set; } = "earth";

    public Dictionary<string, string[]> plurals => map.plurals;

    public Dictionary<string, Dictionary<string, string>> cases => map.cases;

    public string this[string key] => map.ui[key];

    /// <summary>The resource path of a language's texts.</summary>
    public static string PathOf(Lang language) => "Localizations/" + language.ToString().ToLowerInvariant();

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
        language = LanguageFor(code);
        Analytics.SendLang(EnglishNameOf(code), language.ToString());

        map = ResourcesController.LoadFromResources<StringsMap>(PathOf(language));
        NameMilestonesAndLandmarks();
    }

    public string GetTypeName(int index, bool isShort) => (isShort ? map.types_short : map.types).GetSafeFromArray(index);

    public string GetDescription(int index) => map.descriptions[index];

    public string GetTier(string name) => map.tiers[location][name];

    /// <summary>Tiers past the last are named after it, with a number.</summary>
    public string GetTierName(int index) => (tiers ??= ShownTiers()).GetSafeFromArray(index);

    /// <summary>Switches to the tier names of "earth" or "moon".</summary>
    public void SetLocation(string location)
    {
        this.location = location;
        tiers = ShownTiers();
    }

    public string GetLayout(string name) => map.layouts[name];

    public string GetMilestoneName(int id) => map.milestone_name[id];

    public string GetMilestoneDescription(int id) => map.milestone_description[id];

    public string GetCharacterDisplayedName(string name) => map.characters_name.GetValue(name, "");

    public string GetCharacterDescription(string name) => map.characters_description.GetValue(name, "");

    protected override void OnCreate() => Init();

    static Lang LanguageFor(string code) => code switch
    {
        "ru" or "be" => Lang.RUSSIAN,
        "es" => Lang.SPANISH,
        "uk" => Lang.UKRAINIAN,
        "pl" => Lang.POLISH,
        "fr" => Lang.FRENCH,
        "id" => Lang.INDONESIAN,
        "it" => Lang.ITALIAN,
        "pt" => Lang.PORTUGESE,
        _ => Lang.ENGLISH,
    };

    // Spelled out because the game runs without the system's culture data. Other languages are reported by their code.
    static string EnglishNameOf(string code) => code switch
    {
        "en" => "English",
        "be" => "Belarusian",
        "ru" => "Russian",
        "es" => "Spanish",
        "uk" => "Ukrainian",
        "pl" => "Polish",
        "fr" => "French",
        "id" => "Indonesian",
        "it" => "Italian",
        "pt" => "Portuguese",
        _ => code,
    };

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
