namespace Stackory.Dev;

/// <summary>How the development commands print their results.</summary>
public static class Figures
{
    /// <summary>Prints each failure, then how much was tried and how much failed, and returns the exit code.</summary>
    public static int Report(string triedName, int tried, string failedName, IReadOnlyCollection<string> failures)
    {
        foreach (var failure in failures) Console.Error.WriteLine(failure);
        Console.WriteLine($"{triedName}: {tried}");
        Console.WriteLine($"{failedName}: {failures.Count}");
        return failures.Count == 0 ? 0 : 1;
    }
}
