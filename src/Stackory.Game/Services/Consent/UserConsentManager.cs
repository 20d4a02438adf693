namespace Stackory.Game.Services;

/// <summary>Runs the consent steps before the game starts, and shows their screens again from the settings.</summary>
public sealed class UserConsentManager
{
    const string Tag = "[Tessaly] ", Version = "5.0.3";

    static readonly PerRun<UserConsentManager> instance = new(() => new());

    readonly UserConsentContext context = new();
    readonly BaseStep[] steps = [new GdprStep(), new CmpStep()];
    readonly InitStep initStep = new();
    readonly SettingsCmpStep settingsCmpStep = new();

    UserConsentManager() => Log($"{Version} version initialized!");

    public static UserConsentManager Instance => instance.Value;

    public bool GdprConsent => context.GdprConsent;

    public UserConsentLocalization Localization => field ??= UserConsentLocalization.Load();

    public static void Log(string message) => Engine.Log.Info(Tag + message);

    public static void LogWarning(string message) => Engine.Log.Warning(Tag + message);

    public static void LogError(string message) => Engine.Log.Error(Tag + message);

    public static bool IsCmpCountry(string code) =>
        AppSettings.Current.ConsentCountries.Contains(code, StringComparer.OrdinalIgnoreCase);

    /// <summary>Always ends: a step that fails is logged, and the later ones, which might grant something, are left out.</summary>
    public void StartFlow(Action onFlowFinished)
    {
        World.Root.Start(Finish(World.Root.Start(RunSteps())));

        IEnumerator<Wait> Finish(Routine flow)
        {
            yield return Wait.For(flow);
            Log("Tessaly flow finished!");
            onFlowFinished();
        }
    }

    /// <summary>Whether the settings need a button that opens the banner.</summary>
    public bool NeedShowCmpButton() =>
        context.HasServiceConsents && (context.CmpEverShown || IsCmpCountry(context.CmpReadyStatus.CountryCode));

    public IEnumerator<Wait> ShowCmpFromSettings() => settingsCmpStep.DoStep(context);

    /// <summary>Ends when the player has accepted. From the settings the window is only there to be read again.</summary>
    public IEnumerator<Wait> ShowGdprWindow(bool fromSettings)
    {
        var isAccepted = false;
        World.Root.Add(new GDPRWindowController(Localization.GetLocalization(), AppSettings.Current, accepted: () =>
        {
            isAccepted = true;
            if (fromSettings) return;
            context.GdprConsent = true;
            Log("GDPR consent received!");
        }));
        Log("GDPR window is shown! Wait for confirmation");
        yield return Wait.Until(() => isAccepted);
    }

    IEnumerator<Wait> RunSteps()
    {
        yield return Wait.For(initStep.DoStep(context));
        foreach (var step in steps)
        {
            if (step.IsStepReadyToDo(context)) yield return Wait.For(step.DoStep(context));
            else Log($"{step.GetType().Name} is skipped!");
        }
    }
}
