using System.Globalization;

namespace Stackory.Game.Progression;

/// <summary>The balance table. Row r of column i is type i's yield where r = i, and when negative above it, its cost in resource r.</summary>
public static class CostTable
{
    const int Size = 10;

    public static int[,] Read(string text)
    {
        var table = new int[Size, Size];
        var lines = text.Split('\n');
        for (var row = 0; row < Size; row++)
        {
            var fields = lines[row].Split('\t');
            for (var column = 0; column < Size; column++) table[row, column] = int.Parse(fields[column], CultureInfo.InvariantCulture);
        }
        return table;
    }
}
