using System.CommandLine;

namespace Stackory.Dev;

/// <summary>Lets a command be extended by adding a class, and lets its user pick among those classes by name.</summary>
static class Plugins
{
    /// <summary>One of every class that derives from <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<T>(),
    ];

    public static Argument<string[]> Choice(string what, IEnumerable<string> names) =>
        new Argument<string[]>(what) { Description = "All of them when none is named.", Arity = ArgumentArity.ZeroOrMore }
            .AcceptOnlyFromAmong([.. names]);

    public static bool Chose(this ParseResult given, Argument<string[]> choice, string name) =>
        given.GetValue(choice) is not { Length: > 0 } chosen || chosen.Contains(name);
}
