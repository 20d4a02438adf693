/*
 * Declares a set of menus whose methods mostly have empty bodies. Where Show takes a closed
 * callback, it is called at once, so the caller's flow goes on as if the player had already
 * dismissed the window. These callbacks run inside Show, before it returns, so a caller must have
 * its own state ready beforehand.
 */
using System.Text;

namespace Stackory.Game.Menus;

public sealed partial class Map
{
    /// <summary>
    /// Starts inactive, and Show leaves it that way.
    /// </summary>
    public Map() => Active = false;
    public void Show() { }
}

public sealed partial class OfflineProgress
{
    /// <summary>
    /// Reports only the closing; confirmed is not called, so nothing is claimed through this
    /// window.
    /// </summary>
    public void Show(double money, double[] resources, double multiplier, Action<ClickAction, Vec2> confirmed, Action closed) => closed();
    public void Hide() { }
}

public sealed class GlobalProgress : Widget
{
    public GlobalProgress() => this.At(Anchor.BottomLeft, 65, 1010).Sized(44, 620);
    public void Show() { }
    public void Hide() { }
    public void ShowForever() { }
    public void HideForever() { }
    public void SetProgress(float progress, StringBuilder text) { }
    public void SetNextIcon(int order) { }
    public void SetLandmarkIcon(int index, float height) { }
    public void SetLandmarkText(StringBuilder text) { }
    public void UpdateLandmarks(float[] heights) { }
    public void HideLandmarkIcon() { }
}

public sealed class MilestoneLandmarkPopup : Widget
{
    /// <summary>
    /// Claims first and closes second, so the caller handles the reward before its closing step.
    /// The position given is the default Vec2.
    /// </summary>
    public void Show(Milestones.Milestone milestone, Action<Vec2> clicked, Action closed) { clicked(default); closed(); }
    public void Show(Landmark landmark, Action<Vec2> clicked, Action closed) { clicked(default); closed(); }
}

public sealed class Shop : Widget
{
    public enum ScrollToPlace { GEMS, COINS, MAIN }
    public Vec3 lastClickedItem { get; set; }
    public void Open(ScrollToPlace place) { }
    public void Close() { }
}

public sealed class NotEnoughPopup : Widget
{
    public void ShowCoins() { }
    public void ShowResources(int index, double count, double need) { }
    public void ShowQueue() { }
    public void ShowBoostActivated() { }
}

public sealed class TasksPopup : Widget
{
    public Action<int, Vec2>? onClick;
    /// <summary>
    /// Closes without raising onClick, so no task is claimed on the way.
    /// </summary>
    public void Show(Action closed) => closed();
    public void UpdateTasks(TaskInfo[] tasks) { }
}

public sealed class TasksAlert : Widget
{
    public void Show() { }
    public void Hide() { }
}

public sealed class MissionCompletedToast : Widget
{
    public void Show() { }
}

public sealed class SettingsPopup : Popup
{
    public readonly Button close;
    public SettingsPopup() : base(Theme.Panel, new(900, 900)) => Add(new CloseButton(out close));
}

public sealed class AndroidRateUsPopup : Widget
{
    public void Show(Action closed) => closed();
}

public sealed class ConsentPopup : Widget
{
    /// <summary>
    /// Gives no answer: accepted is not called, so a caller must not count on a reply before it
    /// goes on.
    /// </summary>
    public void Show(Action<bool> accepted) { }
}

public sealed class TournamentButton : SlidingButton
{
    public void Init(Action clicked) { }
}

public sealed class TournamentPopup : Widget
{
    public readonly Widget offlineForeground = new();
    public TournamentPopup() => Active = false;
    public void Show(Action closed) => closed();
    public void Hide() { }
}

public sealed class TournamentWinPopup : Widget
{
    public void SetPlace(int place) { }
    /// <summary>
    /// Only closed is called; claim is left alone.
    /// </summary>
    public void Show(Action closed, Action<Vec2> claim) => closed();
    public void Hide() { }
}
