namespace Stackory.Game.Services;

/// <summary>The services that the game reports to.</summary>
public sealed record Reporters(
    IAnalytics Primary, ISecondaryAnalytics Secondary, IAttribution Attribution,
    ISocial Social, ICrashReporter Crashes) : IDisposable
{
    // A piece of the game that runs on its own reports to nobody.
    static readonly PerRun<Reporters> current = new(() => Local(_ => Journal.None, () => false));

    public static ref Reporters Current => ref current.Value;

    public ICrashUploader? Uploader { get; init; }

    /// <summary>Reporters that each keep a journal of the given name.</summary>
    public static Reporters Local(Func<string, Journal> open, Func<bool> allowsStatistics) => new(
        new LocalAnalytics(open("analytics").While(allowsStatistics)),
        new LocalSecondaryAnalytics(open("events").While(allowsStatistics)),
        new LocalAttribution(open("attribution").While(allowsStatistics)),
        new LocalSocial(open("social").While(allowsStatistics)),
        new LocalCrashReporter(open("crashes")));

    public void Dispose()
    {
        object?[] reporters = [Uploader, Primary, Secondary, Attribution, Social, Crashes];
        foreach (var reporter in reporters.OfType<IDisposable>()) reporter.Dispose();
    }
}
