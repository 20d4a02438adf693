namespace Stackory.Game.Services;

/// <summary>The services that the game reports to.</summary>
public sealed record Reporters(
    IAnalytics Primary, ISecondaryAnalytics Secondary, IAttribution Attribution, ISocial Social, ICrashReporter Crashes) : IDisposable
{
    // A piece of the game that runs on its own reports to nobody.
    static readonly PerRun<Reporters> current = new(() => Local(_ => Journal.None));

    public static ref Reporters Current => ref current.Value;

    public ICrashUploader? Uploader { get; init; }

    /// <summary>Reporters that each keep a journal of the given name.</summary>
    public static Reporters Local(Func<string, Journal> open) => new(
        new LocalAnalytics(open("analytics")),
        new LocalSecondaryAnalytics(open("events")),
        new LocalAttribution(open("attribution")),
        new LocalSocial(open("social")),
        new LocalCrashReporter(open("crashes")));

    public void Dispose()
    {
        object?[] reporters = [Uploader, Primary, Secondary, Attribution, Social, Crashes];
        foreach (var reporter in reporters.OfType<IDisposable>()) reporter.Dispose();
    }
}
