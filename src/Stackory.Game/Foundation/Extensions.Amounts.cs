using System.Text;

namespace Stackory.Game.Foundation;

public static partial class Extensions
{
    const string ThousandsSuffixes = "KMBTQVXSONDU";
    const int Letters = 26;

    [ThreadStatic]
    static StringBuilder? amountBuilder;

    /// <summary>An amount as the player reads it: 999, 1.23K, 45.6M, 1aa. Decimals are cut off, never rounded.</summary>
    /// <param name="isDecimal">Shows decimals below 1000 too.</param>
    public static string ToKMB(this double num, bool isDecimal = false) => num is >= 0 and < 1000 && !isDecimal
        ? IntegerToString.get[(int)num]
        : (amountBuilder ??= new()).Clear().AppendKMB(num, isDecimal).ToString();

    /// <summary>Appends what <see cref="ToKMB"/> gives, without making a string of it.</summary>
    public static StringBuilder AppendKMB(this StringBuilder text, double num, bool isDecimal = false)
    {
        var amount = double.IsNaN(num) ? 0 : Math.Min(Math.Abs(num), double.MaxValue);
        var thousands = CountThousands(amount);
        var leading = amount / Math.Pow(10, 3 * thousands);
        var whole = Math.Min((int)leading, 999);
        var hundredths = Math.Min((int)(leading * 100) - whole * 100, 99);

        if (num < 0) text.Append('-');
        text.Append(IntegerToString.get[whole]);

        if (thousands > 0) text.AppendDecimals(whole, hundredths).AppendSymbols(thousands - 1);
        else if (isDecimal && hundredths == 0) text.Append(".0");
        else if (isDecimal) text.AppendDecimals(whole, hundredths);
        return text;
    }

    static int CountThousands(double amount)
    {
        if (amount < 1000) return 0;

        // Just below a power of ten the logarithm rounds up to it, which would leave a leading group of 0.
        var thousands = (int)Math.Log10(amount) / 3;
        return amount / Math.Pow(10, 3 * thousands) < 1 ? thousands - 1 : thousands;
    }

    static StringBuilder AppendDecimals(this StringBuilder text, int whole, int hundredths)
    {
        var (first, second) = Math.DivRem(hundredths, 10);
        if (whole < 10 && second != 0) return text.Append('.').Append(first).Append(second);
        return first != 0 ? text.Append('.').Append(first) : text;
    }

    static void AppendSymbols(this StringBuilder text, int index)
    {
        if (index < ThousandsSuffixes.Length)
        {
            text.Append(ThousandsSuffixes[index]);
            return;
        }

        var (first, second) = Math.DivRem(index - ThousandsSuffixes.Length, Letters);
        text.Append((char)('a' + first)).Append((char)('a' + second));
    }
}
