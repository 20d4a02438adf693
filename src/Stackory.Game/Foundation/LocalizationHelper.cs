/*
 * Picks word order, plural form and inflection by the current language, which is read again on
 * each call. Most phrases start with Begin, which empties the one shared builder, so a second
 * phrase overwrites the first. The private helpers that find words return strings and never touch
 * that builder, so they can be called while a phrase is half written.
 */
using System.Text;
using static Stackory.Game.Foundation.Localization;
using static Stackory.Game.Foundation.Localization.Lang;

namespace Stackory.Game.Foundation;

/// <summary>
/// Builds sentences in the word order, plural and case of the player's language. Those that return a builder all
/// return the shared one, so take a phrase before asking for the next.
/// </summary>
public static partial class LocalizationHelper
{
    public static Lang language => lang.language;

    static Localization lang => Controller.localization;

    static bool InflectsTiers => language is RUSSIAN or UKRAINIAN or POLISH;

    /// <summary>Leaves the colour tag open.</summary>
    public static StringBuilder GetTypeNameBeforeIsNowPhrase(int floorTypeIndex, string color) =>
        Begin().Append($"<color={color}>")
            .Append(language == FRENCH ? Case("types", floorTypeIndex) : lang.GetTypeName(floorTypeIndex, false));

    public static StringBuilder GetTypeTierPhrase(string tier, string tierLocation) =>
        Begin().Append($"{lang.IS_NOW} {Tier(tier, tierLocation)}");

    /// <summary>
    /// For floor 7 the order is built, floor, 7 in Polish; 7, floor, built in Indonesian; and
    /// floor, 7, built elsewhere.
    /// </summary>
    public static StringBuilder GetFloorIsBuiltPhrase(int levelsCount) => Exclaim(language switch
    {
        POLISH => Begin().Append($"{lang.BUILT} {lang.FLOOR} {levelsCount}"),
        INDONESIAN => Begin().Append($"{levelsCount} {lang.FLOOR} {lang.BUILT}"),
        _ => Begin().Append($"{lang.FLOOR} {levelsCount} {lang.BUILT}"),
    });

    public static StringBuilder GetFloorTierPhrase(string tier, string tierLocation, string layout)
    {
        var (floor, material) = (lang.GetLayout(layout), Tier(tier, tierLocation));
        return Exclaim(language switch
        {
            ENGLISH => Begin().Append($"{material} {floor}"),
            SPANISH or PORTUGESE => Begin().Append($"{floor} DE {material}"),
            FRENCH => Begin().Append($"{floor} {lang["en"]} {material}"),
            ITALIAN => Begin().Append($"{floor} IN {material}"),
            _ => Begin().Append($"{floor} {material}"),
        });
    }

    public static StringBuilder GetFloorsCountText(int floors) => Begin().Append($"{floors} {FloorWord(floors)}");

    /// <summary>What a purchase or a video gives: "+5 GEMS".</summary>
    public static StringBuilder GetGemsCountText(int gems) => Begin().Append($"+{gems} {Plural("gem", gems)}");

    /// <summary>Appends a special floor's name, by its translation key, without clearing <paramref name="sb"/>.</summary>
    public static StringBuilder GetBonusFloorPhrase(StringBuilder sb, string floor) =>
        language is ENGLISH or SPANISH
            ? sb.Append($"{lang.GetLayout(floor)} {lang.FLOOR}")
            : sb.Append($"{lang.FLOOR} {lang.GetLayout(floor)}");

    /// <summary>Places count from 0.</summary>
    public static string GetTournamentPlaceText(int place) => place switch
    {
        0 => lang["first_place"],
        1 => lang["second_place"],
        _ => lang["third_place"],
    };

    /// <summary>
    /// Clears the builder that Shortcuts.NewText also hands out, so text still needed from either
    /// must be taken first.
    /// </summary>
    static StringBuilder Begin() => UIController.stringBuilder.Clear();

    /// <summary>
    /// Spanish also needs an opening mark, inserted at index 0, so the builder must hold this
    /// phrase alone.
    /// </summary>
    static StringBuilder Exclaim(StringBuilder phrase) =>
        (language == SPANISH ? phrase.Insert(0, UPSIDE_EXCLAMATION) : phrase).Append(EXCLAMATION);

    /// <summary>
    /// The array must have a form for each index that Plurals can give for the language: 5 in
    /// Russian gives index 2, so two forms are too few and it throws, naming the key and form.
    /// </summary>
    static string Plural(string key, int n)
    {
        var (forms, form) = (Lookup(lang.plurals, "plurals", key), Plurals.IndexOf(n, language));
        return form < forms.Length ? forms[form] : throw Missing($"plurals.{key}", $"form {form}");
    }

    /// <summary>
    /// The inner dictionary is keyed by text, so the id is turned into its string first.
    /// </summary>
    static string Case(string group, int id) => Lookup(lang.cases, "cases", group, IntegerToString.get[id]);

    static string FloorWord(int floors) => language == INDONESIAN ? lang.FLOOR : Plural("floor", floors);

    /// <summary>
    /// Inflecting languages look the tier up under its location in the cases; the others use the
    /// plain tier name.
    /// </summary>
    static string Tier(string tier, string tierLocation) =>
        InflectsTiers ? Lookup(lang.cases, "cases", tierLocation, tier) : lang.GetTier(tier);

    static string FloorIcon(int type) => $"<sprite=\"floors_icons\" index={type}>";
}
