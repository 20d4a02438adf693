using System.Globalization;

namespace Stackory.Game.Foundation;

/// <summary>The texts of 0 to 999, so that counters change without allocating.</summary>
public static class IntegerToString
{
    public static readonly string[] get = [.. Enumerable.Range(0, 1000).Select(i => i.ToString(CultureInfo.InvariantCulture))];
}
