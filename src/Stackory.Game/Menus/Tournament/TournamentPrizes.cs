/*
 * Turns a place counted from 0 into sprites and into a reward text with inline pictures.
 */
namespace Stackory.Game.Menus;

/// <summary>The pictures and the text of each prize place, of which 0 is the first.</summary>
static class TournamentPrizes
{
    /// <summary>
    /// Place is the index, so only 0 to 2 are valid.
    /// </summary>
    static readonly string[] Cards = ["ui/card_gold", "ui/card_silver", "ui/card_bronze"];

    public static Sprite Card(int place) => Sprite.Named(Cards[place]);

    /// <summary>
    /// The sprite names count from 1: place 0 gives "medals/1".
    /// </summary>
    public static Sprite Medal(int place) => Sprite.Named($"medals/{place + 1}");

    public static Sprite Chest(int place) => Sprite.Named($"prizes/{place + 1}");

    public static string Text(int place, bool gemsOnOwnLine)
    {
        var (coins, gems) = (Levels.GetTournamentPlaceCoinsReward(place), Levels.GetTournamentGemsReward(place));
        var text = $"<sprite=0>+{coins.ToKMB()}{(gemsOnOwnLine ? '\n' : ' ')}<sprite=2>+{gems}";
        // Only the first place has the extra line.
        return place == 0 ? $"{text}\n{Words["plus_character"]}" : text;
    }
}
