namespace Stackory.Dev;

/// <summary>How the development commands print their results.</summary>
public static class Figures
{
    /// <summary>Prints how much was tried and what failed, and returns the exit code.</summary>
    public static int Report(string triedName, int tried, string failedName, IReadOnlyCollection<string> failures)
    {
        Console.WriteLine($"{triedName}: {tried}");
        return Report(failedName, failures);
    }

    /// <summary>Prints each failure and then their number, and returns the exit code.</summary>
    public static int Report(string failedName, IReadOnlyCollection<string> failures)
    {
        foreach (var failure in failures) Console.Error.WriteLine(failure);
        Console.WriteLine($"{failedName}: {failures.Count}");
        return failures.Count == 0 ? 0 : 1;
    }
}
