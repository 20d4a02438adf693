/*
 * Turns a number into the index of a word's form, by the language's own rule;
 * LocalizationHelper.Plural uses it on the forms in the language file.
 */
using static Stackory.Game.Foundation.Localization.Lang;

namespace Stackory.Game.Foundation;

/// <summary>Which form of a word goes with a number.</summary>
public static class Plurals
{
    public static int IndexOf(int n, Localization.Lang language) => language switch
    {
        RUSSIAN or UKRAINIAN => GetRussianPluralIndex(n),
        POLISH => GetPolishPluralIndex(n),
        FRENCH => GetFrenchPluralIndex(n),
        _ => GetEnglishPluralIndex(n),
    };

    static int GetEnglishPluralIndex(int n) => n == 1 ? 0 : 1;

    static int GetFrenchPluralIndex(int n) => n <= 1 ? 0 : 1;

    static int GetRussianPluralIndex(int n) => n % 10 == 1 && n % 100 != 11 ? 0 : FewOrMany(n);

    static int GetPolishPluralIndex(int n) => n == 1 ? 0 : FewOrMany(n);

    /// <summary>
    /// Numbers ending in 12 to 14 are excluded: 22 gives 1, but 12 gives 2.
    /// </summary>
    static int FewOrMany(int n) => n % 10 is >= 2 and <= 4 && n % 100 is < 12 or > 14 ? 1 : 2;
}
