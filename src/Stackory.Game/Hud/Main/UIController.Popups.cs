namespace Stackory.Game.Hud;

// The popups, which take turns over one shared overlay.
public sealed partial class UIController
{
    static readonly Color winColor = Color.Hex("#03204F"), failColor = Color.Hex("#380518");

    readonly Queue<Action> darkerOverUIQueue = [];

    // Made with the scene: a floor may reach a milestone and pass a landmark at once, in the middle of building.
    const int MilestoneShowings = 2;
    readonly Stack<MilestoneShowing> spareShowings = new(MilestoneShowings);
    readonly Action hideDarkerOverUI;

    /// <summary>A popup is showing; others may be waiting for it to close.</summary>
    public bool isDarkerOverUIShown { get; private set; }

    public void ShowDoubleMoneyPopup()
    {
        ShowOverDarkerOverUI(() => doubleMoneyPopup.Show(HideDarkerOverUI));
        Sound.PlayOpenMenu();
    }

    public void HideDoubleMoneyPopup()
    {
        doubleMoneyPopup.Hide();
        Sound.PlayCloseMenu();
    }

    public void ShowTasksPopup() => ShowOverDarkerOverUI(() => tasksPopup.Show(HideDarkerOverUI));

    public void UpdateTasks(TaskInfo[] tasks) => tasksPopup.UpdateTasks(tasks);

    public void ShowTasksAlert() => tasksAlert.Show();

    public void HideTasksAlert() => tasksAlert.Hide();

    public void ShowTournament() => ShowOverDarkerOverUI(() => tournamentPopup.Show(HideDarkerOverUI));

    public void HideTournament() => tournamentPopup.Hide();

    public bool IsTournamentPopupShow() => tournamentPopup.Active;

    public void SetTournamentOffline(bool offline) => tournamentPopup.offlineForeground.Active = offline;

    public void ShowTournamentWinPopup(int place, Action<Vec2> claimButtonClick)
    {
        tournamentWinPopup.SetPlace(place);
        ShowOverDarkerOverUI(() => tournamentWinPopup.Show(HideDarkerOverUI, claimButtonClick));
    }

    public void HideTournamentWinPopup() => tournamentWinPopup.Hide();

    public void ShowOfflineProgress(
        double points, double[] resources, double multiplier, Action<OfflineProgress.ClickAction, Vec2> confirmed) =>
        ShowOverDarkerOverUI(() => offlineProgress.Show(points, resources, multiplier, confirmed, HideDarkerOverUI));

    public void HideOfflineProgress() => offlineProgress.Hide();

    public void ShowMilestoneLandmarkPopup(Milestones.Milestone milestone, Action<Vec2> closed) =>
        ShowOverDarkerOverUI(Showing().Of(milestone, null, closed));

    public void ShowMilestoneLandmarkPopup(Landmark landmark, Action<Vec2> closed) =>
        ShowOverDarkerOverUI(Showing().Of(null, landmark, closed));

    public void ShowTapChallengeEndPopup(
        bool win, double reward, CharacterInfo? character, int level, Action<Vec2> top, Action<Vec2> bottom) =>
        ShowOverDarkerOverUI(
            () => tapChallengePopup.Show(win, reward, character, level, top, bottom, HideDarkerOverUI),
            win ? winColor : failColor);

    public void HideTapChallengeEndPopup() => tapChallengePopup.Hide();

    public void ShowAndroidReviewUsPopup() => ShowOverDarkerOverUI(() => androidRateUsPopup.Show(HideDarkerOverUI));

    void ShowSettings() => ShowOverDarkerOverUI(() =>
    {
        settingsPopup.Active = true;
        Sound.PlayOpenMenu();
    });

    void CloseSettings()
    {
        settingsPopup.Active = false;
        Sound.PlayCloseMenu();
        HideDarkerOverUI();
    }

    void ShowCharacters() => ShowOverDarkerOverUI(() =>
    {
        Sound.PlayOpenMenu();
        Controller.ambient.TurnDown();
        charactersMenu.Show();
        Analytics.SendCharacterButtonClick();
    });

    void CloseCharacters()
    {
        Sound.PlayCloseMenu();
        Controller.ambient.TurnUp();
        charactersMenu.Close();
        HideDarkerOverUI();
    }

    /// <summary>
    /// Shows a popup now or in its turn. One that has to wait takes the overlay in the colour it finds. A running tap challenge
    /// is not covered: what falls due during it comes after its result.
    /// </summary>
    void ShowOverDarkerOverUI(Action show, Color? color = null)
    {
        if (isDarkerOverUIShown || Controller.levels.mode == GameMode.TAP)
        {
            darkerOverUIQueue.Enqueue(show);
            return;
        }

        isDarkerOverUIShown = true;
        Controller.ambient.TurnDown();
        darkerOverUI.Show(color ?? Color.Black);
        show();
    }

    /// <summary>A challenge that ended without a result has left its waiting popups to come now.</summary>
    void ShowWaitingPopup()
    {
        if (!isDarkerOverUIShown && Controller.levels.mode != GameMode.TAP && darkerOverUIQueue.TryDequeue(out var show))
            ShowOverDarkerOverUI(show);
    }

    void HideDarkerOverUI()
    {
        if (!isDarkerOverUIShown) return;
        if (darkerOverUIQueue.TryDequeue(out var showNext))
        {
            showNext();
            return;
        }

        isDarkerOverUIShown = false;
        Controller.ambient.TurnUp();
        darkerOverUI.Hide();
    }

    void MakeMilestoneShowings()
    {
        for (var i = 0; i < MilestoneShowings; i++) spareShowings.Push(new(this));
    }

    MilestoneShowing Showing() => spareShowings.TryPop(out var spare) ? spare : new(this);

    /// <summary>
    /// A milestone's or landmark's popup that waits its turn over the overlay, in order with the other popups. Once it has
    /// shown it is kept for the next: until then only the queue holds it.
    /// </summary>
    sealed class MilestoneShowing
    {
        readonly UIController ui;
        readonly Action show;
        Milestones.Milestone? milestone;
        Landmark? landmark;
        Action<Vec2>? closed;

        public MilestoneShowing(UIController ui) => (this.ui, show) = (ui, Show);

        public Action Of(Milestones.Milestone? milestone, Landmark? landmark, Action<Vec2> closed)
        {
            (this.milestone, this.landmark, this.closed) = (milestone, landmark, closed);
            return show;
        }

        void Show()
        {
            var (milestone, landmark, closed) = (this.milestone, this.landmark, this.closed!);
            (this.milestone, this.landmark, this.closed) = (null, null, null);
            ui.spareShowings.Push(this);

            var popup = ui.milestoneLandmarkPopup;
            if (milestone is not null) popup.Show(milestone, closed, ui.hideDarkerOverUI);
            else popup.Show(landmark!, closed, ui.hideDarkerOverUI);
        }
    }
}
