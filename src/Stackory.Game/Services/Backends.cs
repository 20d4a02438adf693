namespace Stackory.Game.Services;

/// <summary>The outside services of one run.</summary>
public sealed record Backends(
    Reporters Reporters,
    IConsentService Consent,
    IAds Ads,
    IGameServices GameServices,
    ICloudStore Cloud,
    IReviewPrompt Review,
    INotifier Notifier) : IDisposable
{
    public static Backends Current => GameSetup.Current.Backends;

    /// <summary>The services that run on this computer alone, and keep what they have in the data folder.</summary>
    public static Backends Local(AppSettings settings, string dataFolder, TimeProvider time, INotificationDisplay display)
    {
        var cloudFolder = Path.Combine(dataFolder, settings.CloudFolder);
        var reporters = Reporters.Local(
            name => new FileJournal(Path.Combine(dataFolder, "logs", name + ".jsonl"), time), () => LocalConsent.AllowsStatistics);
        return new(
            reporters with { Uploader = settings.CrashEndpoint is { } endpoint ? new HttpCrashUploader(endpoint) : null },
            new LocalConsent(),
            new LocalAds(settings.VideoSeconds, settings.InterstitialSeconds),
            new LocalGameServices(dataFolder, cloudFolder, settings.PlayerName),
            new FolderCloudStore(cloudFolder),
            new StorePageReview(settings.StoreLink),
            new LocalNotifier(time, display));
    }

    /// <summary>Finishes what the services still have to write.</summary>
    public void Dispose()
    {
        object[] services = [Consent, Ads, GameServices, Cloud, Review, Notifier, Reporters];
        foreach (var service in services.OfType<IDisposable>()) service.Dispose();
    }
}
