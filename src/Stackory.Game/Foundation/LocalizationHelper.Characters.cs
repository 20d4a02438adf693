/*
 * Words what a character gives at a level, as plain lines or as rich text with sprites and
 * colours. Each phrase empties the shared builder through Begin and appends to it, while IsSecret
 * decides whether the effect shows as "?" and Effect spells it out. Effect returns a string and
 * leaves the builder alone, so it can run in the middle of a phrase.
 */
using System.Text;

namespace Stackory.Game.Foundation;

public static partial class LocalizationHelper
{
    const int SpeedPercentPerLevel = 10, DropPercentPerLevel = 5;

    public static StringBuilder GetCharacterLevelPhrase(int level) => Begin().Append($"{lang.LEVEL} {level}");

    public static StringBuilder GetCharacterShortLevelPhrase(int level) => Begin().Append($"{lang.LVL} {level}");

    /// <summary>What a character gives at a level; level 0 is one that the player has yet to win.</summary>
    public static StringBuilder GetCharacterBonusPhrase(CharacterInfo info, int level) =>
        Begin().Append($"{lang["effect"]} {(IsSecret(info, level) ? "?" : Effect(info, level))}");

    public static StringBuilder GetCharacterDescriptionLevelAndBonusPhrase(CharacterInfo info, int level)
    {
        var phrase = Begin().Append($"{info.description}\n<size=50>");
        // At level 0 a blank line stands in for the level, except for "god".
        if (level > 0) phrase.Append($"<color=#2FB2CC>{lang.LEVEL} {level}</color>\n");
        else if (info.name != "god") phrase.Append('\n');

        // Stricter than IsSecret alone: a money boost with floor -1 is also hidden at level 0,
        // where Effect would give "+0%".
        var isSecret = IsSecret(info, level) || (level == 0 && info.bonus == CharacterBoost.MONEY_BOOST);
        return phrase.Append($"{lang["effect"]} {(isSecret ? "?" : Effect(info, level))}</size>");
    }

    static bool IsSecret(CharacterInfo info, int level) => level == 0 && info.floor != -1;

    static string Effect(CharacterInfo info, int level) => info.bonus switch
    {
        CharacterBoost.GLOBAL_SPEED_BOOST => "<sprite=9>+1000%, <sprite=10> +100%",
        CharacterBoost.SPEED_BOOST => $"{FloorIcon(info.floor)}+{level * SpeedPercentPerLevel}%<sprite=6> {lang["speed"]}",
        CharacterBoost.MONEY_BOOST => $"{(info.floor < 0 ? "" : FloorIcon(info.floor))}+{level}%<sprite=5>",
        CharacterBoost.HARD_CURRENCY => $"<sprite=8> {lang["gem_drop_chance"]}{ExtraDropChance(level)}",
        CharacterBoost.SOFT_CURRENCY => $"<sprite=7> {lang["coins_drop_chance"]}{ExtraDropChance(level)}",
        _ => "",
    };

    /// <summary>
    /// Level 1 adds no number, since the percentage counts levels above the first: level 3 gives "
    /// +10%".
    /// </summary>
    static string ExtraDropChance(int level) => level > 1 ? $" +{(level - 1) * DropPercentPerLevel}%" : "";
}
