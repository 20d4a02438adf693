/*
 * Feeds the milestone bar and decides where the map button lives. While the bar exists the button
 * is its child; once the bar is hidden for good the button moves to mainScreen, and SlideControls
 * then has to slide it separately. PlaceMapButton makes both moves.
 */
namespace Stackory.Game.Hud;

// The milestone bar, and the map button that hangs under it.
public sealed partial class UIController
{
    /// <summary>
    /// Offsets from the bottom left of different parents: the first from the bar, the second from
    /// mainScreen.
    /// </summary>
    static readonly Vec2 UnderTheBar = new(22, -60), WithoutTheBar = new(48, 640);

    bool IsMapButtonAlone => globalProgress.IsForeverHided();

    public void SetGlobalProgress(float progress, int floors, int milestoneId) =>
        globalProgress.SetProgress(progress, LocalizationHelper.GetMilestoneFloorsLeftText(floors, milestoneId));

    public void SetNextGlobalProgressIcon(int order) => globalProgress.SetNextIcon(order);

    public void ShowNextLandmark(int index, float height) => globalProgress.SetLandmarkIcon(index, height);

    public void ShowNextLandmarkText(int floors) =>
        globalProgress.SetLandmarkText(LocalizationHelper.GetLandmarkFloorsLeftText(floors));

    public void UpdateLandmarks(ReadOnlySpan<float> heights) => globalProgress.UpdateLandmarks(heights);

    public void HideLandmarkIcon() => globalProgress.HideLandmarkIcon();

    public void ShowMapAlert() => mapAlert.Active = true;

    public void HideMapAlert() => mapAlert.Active = false;

    /// <summary>There is no milestone left to climb to: the bar goes for good, and the map button stays.</summary>
    public void HideGlobalProgress()
    {
        globalProgress.HideForever();
        // With the controls away the button starts at X -55, and the next ShowScreenUI slides it
        // to 48 with the others.
        PlaceMapButton(mainScreen, AreControlsAway ? WithoutTheBar with { X = HiddenMapButtonX } : WithoutTheBar);
        mapButton.SiblingIndex = globalProgress.SiblingIndex;
    }

    public void ShowForeverGlobalProgress()
    {
        globalProgress.ShowForever();
        PlaceMapButton(globalProgress, UnderTheBar);
    }

    void PlaceMapButton(Widget parent, Vec2 place)
    {
        // A slide still running would go on pulling the button towards an X meant for its old
        // parent.
        mapButton.KillTweens();
        parent.Add(mapButton.At(Anchor.BottomLeft, place.X, place.Y));
    }
}
