namespace Stackory.Dev;

public enum AdOutcome { Watched, Clicked, ClosedEarly, FailsToShow }

/// <summary>A source of ads without a screen, which can be made to load late, to fail, or to be closed early.</summary>
public sealed class ScriptedAds : IAds
{
    public const int LoadError = 204;

    readonly HashSet<AdKind> ready = [];

    public string CountryCode => "US";
    public bool HasUserConsent { get; set; }

    /// <summary>The game's ear, for a test that wants to report something itself.</summary>
    public IAdListener Listener
    {
        get => field ?? throw new InvalidOperationException("The ads have not been initialised");
        private set;
    }

    /// <summary>How the next showings end.</summary>
    public AdOutcome Outcome { get; set; }

    // In real seconds. At 0, a load or a showing is over within the call.
    public float LoadSeconds { get; set; }
    public float ShowSeconds { get; set; }

    public bool FailsToLoad { get; set; }

    /// <summary>A showing stops touches, as a real one does.</summary>
    public bool CoversScreen { get; set; }

    public List<AdKind> Shown { get; } = [];

    public void Initialize(AdsOptions options, IAdListener listener)
    {
        ready.Clear();
        (Listener = listener).OnInitialized();
    }

    public bool IsReady(AdKind kind) => ready.Contains(kind);

    /// <summary>Lets the ads that are ready expire. Their successors take <paramref name="seconds"/> to load.</summary>
    public void RunOut(float seconds)
    {
        LoadSeconds = seconds;
        foreach (var kind in ready.ToArray()) Load(kind);
    }

    public void Load(AdKind kind)
    {
        ready.Remove(kind);
        Later.Run(LoadSeconds, () =>
        {
            if (FailsToLoad) Listener.OnLoadFailed(kind, network: null, LoadError);
            else if (ready.Add(kind)) Listener.OnLoaded(kind);
        });
    }

    public void Show(AdKind kind)
    {
        ready.Remove(kind);
        if (CoversScreen && ShowSeconds > 0) Cover();

        var outcome = Outcome;
        if (outcome == AdOutcome.FailsToShow)
        {
            Later.Run(ShowSeconds, () => Listener.OnFailedToDisplay(kind));
            return;
        }

        Shown.Add(kind);
        Listener.OnDisplayed(kind);
        Later.Run(ShowSeconds, () =>
        {
            if (outcome == AdOutcome.Clicked) Listener.OnClicked();
            if (outcome != AdOutcome.ClosedEarly && kind == AdKind.REWARDED) Listener.OnRewardReceived();
            Listener.OnHidden(kind);
        });
    }

    void Cover()
    {
        var cover = World.Root.Add(new Canvas(ServiceScreen.Topmost) { BlocksPointer = true });
        Later.Run(ShowSeconds, cover.Destroy);
    }
}
