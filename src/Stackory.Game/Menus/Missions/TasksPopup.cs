/*
 * Shows three mission rows in a menu popup and passes their claim clicks on to its owner. Mission
 * data comes in through UpdateTasks and goes to the rows by position, so a slot number means the
 * same in the array, on the screen and in onClick.
 */
namespace Stackory.Game.Menus;

/// <summary>The three missions, each with its progress and its claim button.</summary>
public sealed class TasksPopup : Popup
{
    public readonly TasksPopupItem[] items = [new(), new(), new()];
    public readonly Button close;

    /// <summary>Takes the mission's slot and the place of its claim button on the screen.</summary>
    public Action<int, Vec2>? onClick;

    readonly Label missions;
    Action? closed;

    public TasksPopup() : base(Theme.Panel, size: new(1050, 1210), isMenu: true)
    {
        StartY = -20;
        Add(
            new Column(gap: 22) { items[0], items[1], items[2] }.Pinned(Anchor.Top, 0, -112),
            new Ribbon(out missions, Theme.Purple),
            new CloseButton(out close));
    }

    public void Show(Action closed)
    {
        this.closed = closed;
        Open();
        // This comes after Open because UpdateTasks ignores data while the popup is inactive.
        Levels.ForceUpdateTasks();
        Sound.PlayOpenMenu();
        Analytics.SendShowTasksPopup();
    }

    public void Hide()
    {
        Close(closed);
        Sound.PlayCloseMenu();
        Analytics.SendHideTasksPopup();
    }

    public void UpdateTasks(TaskInfo[] tasks)
    {
        if (!Active) return;
        // The array needs at least as many entries as there are rows, in slot order; a shorter one
        // throws.
        for (var i = 0; i < items.Length; i++) items[i].SetTask(tasks[i]);
    }

    protected override void OnFirstFrame()
    {
        missions.Text = Words["missions"];
        close.Clicked += Hide;
        // Each turn of the loop has its own index and item, so each button reports its own slot.
        // onClick is read at the click and may be set later.
        foreach (var (index, item) in items.Index()) item.button.Clicked += () => onClick?.Invoke(index, item.button.Position.XY);
    }
}
