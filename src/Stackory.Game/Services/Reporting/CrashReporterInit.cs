namespace Stackory.Game.Services;

/// <summary>Switches the collection of analytics on once the crash reporter has all it needs.</summary>
public sealed class CrashReporterInit : Component
{
    protected override void OnFirstFrame()
    {
        var (host, reporters) = (Host.Current, Reporters.Current);
        reporters.Crashes.CheckDependencies(trouble => host.Post(() =>
        {
            if (trouble is null) reporters.Primary.EnableCollection();
            else Log.Error($"The crash reporter's dependencies are unresolved: {trouble}");
        }));
    }
}
