namespace Stackory.Game.Progression;

// The view in which the player drags down through the finished floors. Nothing is built below the top;
// the time spent there is made up at the offline rate on the way back.
public sealed partial class LevelsController
{
    public bool isScrollMode;

    /// <summary>The history index of the floor on view, which outside the view is the top one.</summary>
    public int currentFloor = -1;

    FloorsScrollSettings scrollSettings;

    /// <summary>Where live play was left.</summary>
    struct FloorsScrollSettings
    {
        public double lastEllapsed;
        public int lastSequenceIndex, lastOffset;

        /// <summary>Blocks that did not fit into the top floor, for further steps up to build.</summary>
        public int remainingForNextFloors;
    }

    int FloorsAboveView => levelsCount - 1 - currentFloor;

    /// <summary>The eye button opens the view, then brings it back to the top, then closes it.</summary>
    public void ViewClicked()
    {
        // The button is still within reach while it slides away for a tap challenge.
        if (!isScrollMode && mode == GameMode.TAP) return;

        if (!isScrollMode) OpenHistoryView();
        else if (FloorsAboveView > 0) GoUpToTop();
        else CloseHistoryView();
    }

    /// <summary>Follows a drag of the camera, a floor at a time.</summary>
    public void CheckDrowLevels()
    {
        var dragged = Spawner.cameraSmooth.TargetYDelta();
        if (dragged > 0 && dragged > Sequence.CurrentLevelHeight() - 1) GoUp();
        else if (dragged < -2) GoDown();
    }

    public void GoDown()
    {
        if (currentFloor <= 0) return;
        if (FloorsAboveView == 0)
        {
            // Hiding the blocks in flight now would swallow the end of the floor.
            if (isLastBlockFalling || IsBonusUnderway || IsFloorWaiting) return;
            LeaveTopFloor();
        }

        currentFloor--;
        if (Sequence.offset <= 1) BakeFloorsBelowView();
        Browse(currentFloor, toUp: false);
        locationFlow.FloorGoesDown(currentFloor + 1);
        ShowViewedFloor();
        Analytics.SendScrollMode(ScrollMode.SCROLL_DOWN, FloorsAboveView);
    }

    public void GoUp()
    {
        if (FloorsAboveView > 1)
        {
            Spawner.ShowStairs(false);
            Browse(++currentFloor, toUp: true);
            ShowViewedFloor();
        }
        else if (FloorsAboveView == 1) StepOntoTopFloor(Sequence.floorsHistory[++currentFloor], scrollSettings.lastSequenceIndex, isNew: false);
        else if (scrollSettings.remainingForNextFloors > 0 && StartNextFloorUnwatched() is { } next)
            StepOntoTopFloor(next, scrollSettings.remainingForNextFloors, isNew: true);
        else return;

        Analytics.SendScrollMode(ScrollMode.SCROLL_UP, scrollSettings.remainingForNextFloors > 0 ? 1 : FloorsAboveView);
        locationFlow.FloorGoesUp(currentFloor + 1);
    }

    public void GoUpToTop()
    {
        if (FloorsAboveView <= 0) return;

        var isFar = FloorsAboveView > 1;
        var withPrev = isFar && scrollSettings.lastOffset < 2;
        Sequence.isInScroll = false;
        Spawner.ShowOldLevels();
        if (isFar && !withPrev) Browse(currentFloor = levelsCount - 2, toUp: true);

        currentFloor = levelsCount - 1;
        Sequence.Draw(
            FloorBelow(currentFloor), Sequence.floorsHistory[currentFloor], toUp: true, scrollSettings.lastSequenceIndex,
            withTrim: true, addCurrentToHistory: false, withPrev, withGlobalTranslation: isFar);
        ReturnToLivePlay();
        locationFlow.FloorGoesUp(currentFloor + 1);
        AddFloorsInPause((float)(ellapsedTime - scrollSettings.lastEllapsed), withX3: false);
        Ui.SetScrollIcon(ScrollIcon.EXIT, 0);
        Analytics.SendScrollMode(ScrollMode.UP_TO_TOP, levelsCount);
    }

    void OpenHistoryView()
    {
        SetHistoryView(true);
        Ui.HideScreenUI(false);
        if (!LocalSettings.Get().ScrollTutorialCompleted)
        {
            LocalSettings.Get().ScrollTutorialCompleted = true;
            Stage.StartScrollTutorial();
        }
        Analytics.SendScrollMode(ScrollMode.ENTER, levelsCount);
    }

    void CloseHistoryView()
    {
        SetHistoryView(false);
        Ui.ShowScreenUI(false);
        Sequence.SetScrolling(false);
        Spawner.ClearBottomFloors();

        // The top floor may have run out while it was redrawn, with nobody asking for the next.
        if (levelsCount > 0) Sequence.CheckForNext();
        Analytics.SendScrollMode(ScrollMode.EXIT, levelsCount);
    }

    /// <summary>Back to live play at once, however far down the view is.</summary>
    public void LeaveHistoryView()
    {
        while (isScrollMode) ViewClicked();
    }

    void SetHistoryView(bool isOpen)
    {
        (isScrollMode, input.userInputEnabled, scrollSettings) = (isOpen, isOpen, default);
        Spawner.cameraSmooth.SetScrollModeInput(isOpen);
        Spawner.scenery.water.ClearAroundCamera(isOpen);
        Ui.SetScrollIcon(isOpen ? ScrollIcon.EXIT : ScrollIcon.EYE, 0);
    }

    void BakeFloorsBelowView()
    {
        var lowestInSight = Math.Max(0, currentFloor - Sequence.visibilityCount);
        for (var floor = Spawner.LowestBakedLevel - 2; floor >= lowestInSight; floor--)
            Sequence.DrawHistorical(FloorBelow(floor), Sequence.floorsHistory[floor], level: floor + 1);
    }

    void LeaveTopFloor()
    {
        Spawner.DisableFallingBlocks();
        Sequence.TrimCoveredFloors();
        scrollSettings = new() { lastEllapsed = ellapsedTime, lastSequenceIndex = Sequence.index, lastOffset = Sequence.offset };
        Spawner.ShowStairs(false);
        Sequence.isInScroll = true;
    }

    /// <summary>Draws the top floor with the blocks it had, plus those of the time spent in the view. These earn no coins.</summary>
    void StepOntoTopFloor(FloorSettings floor, int blocks, bool isNew)
    {
        blocks += BlocksIn(ellapsedTime - scrollSettings.lastEllapsed);
        Sequence.isInScroll = false;
        Sequence.Draw(
            FloorBelow(currentFloor), floor, toUp: true, blocks, withTrim: true, isNew, withPrev: false, withGlobalTranslation: false);
        ReturnToLivePlay();
        if (!Sequence.HasNext()) FinishedFloorOffline();

        var left = levels.Empty() ? 0 : Math.Max(0, blocks - Sequence.index);
        scrollSettings = new() { lastEllapsed = ellapsedTime, remainingForNextFloors = left };
        Ui.SetScrollIcon(left > 0 ? ScrollIcon.UP : ScrollIcon.EXIT, left > 0 ? 1 : 0);
    }

    void ReturnToLivePlay()
    {
        Spawner.mode = GameMode.AUTO;
        Spawner.ResetScrollings();
        Spawner.ShowStairs(true);
        DrawnFloors(Sequence.GetSequenceLength(false), Sequence.index, ViewedFloorType());
    }

    static void Browse(int floor, bool toUp) => Sequence.Draw(
        FloorBelow(floor), Sequence.floorsHistory[floor], toUp, WholeFloor,
        withTrim: false, addCurrentToHistory: false, withPrev: false, withGlobalTranslation: false);

    static FloorSettings? FloorBelow(int floor) => floor > 0 ? Sequence.floorsHistory[floor - 1] : null;

    int ViewedFloorType() => Catalogue.GetIndexByLayoutName(Sequence.floorsHistory[currentFloor].layoutName);

    void ShowViewedFloor()
    {
        Ui.UpdateCurrentFloorProgressAndIcon(ViewedFloorType());
        Ui.FillCurrentFloorProgress(1, 1);
        Ui.SetLevelsCounter(currentFloor + 1);
        Ui.SetScrollIcon(ScrollIcon.UP, FloorsAboveView);
    }
}
