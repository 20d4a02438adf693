/*
 * Keeps a mission's row in step with the data that SetTask receives. The shown field holds the
 * newest mission, and comparing it with the one before decides between a full redraw, an update of
 * state and bar, a fade to a new mission, or nothing. During a fade-out the data is only stored,
 * and Refresh picks it up when the fade ends.
 */
namespace Stackory.Game.Menus;

/// <summary>One mission's row. It remembers what it shows, and animates only what has changed.</summary>
public sealed partial class TasksPopupItem : Image
{
    const float FadeTime = 0.5f, FillTime = 0.3f;

    TaskSettings? shown;
    Tween? fadeOut, filling;
    bool isInit;

    public void SetTask(TaskInfo info)
    {
        var (before, task) = (shown, info.ToSettings());
        // Stored before the return below, or the end of the fade would show an outdated mission.
        shown = task;

        // The end of the fade shows whatever is newest by then.
        if (fadeOut is { IsActive: true }) return;

        if (before is not { } old) Refresh();
        else if (!IsSameMission(old, task))
        {
            // The fade is for a finished mission that gives way to an open one, or the reverse.
            // Before the first frame, or when both have the same completed state, the row changes
            // at once.
            if (isInit && old.isCompleted != task.isCompleted) FadeToNewMission();
            else Refresh();
        }
        else if ((old.isCompleted, old.intCurrent, old.doubleCurrent) != (task.isCompleted, task.intCurrent, task.doubleCurrent))
        {
            // Title and picture depend on values that IsSameMission has found equal, so they can
            // stay.
            UpdateCompleted(task.isCompleted);
            UpdateFill(task);
        }
    }

    protected override void OnFirstFrame()
    {
        isInit = true;
        button.Caption.Text = Words["claim"];
        rewardText.Text = $"{Words["reward"]} {LevelsController.MissionGems}<sprite=\"coin_icon\" index=2>";
    }

    // A completed mission never reopens: an open one in its place is a new one, however alike.
    static bool IsSameMission(TaskSettings old, TaskSettings task) =>
        (old.type, old.extra, old.intStart, old.intGoal) == (task.type, task.extra, task.intStart, task.intGoal)
        && (old.doubleStart, old.doubleGoal) == (task.doubleStart, task.doubleGoal)
        && (task.isCompleted || !old.isCompleted);

    void FadeToNewMission()
    {
        // A fade-in may still be running and would pull the alpha the other way. The row ignores
        // the pointer until the fade-out ends, so the old mission can't be claimed again
        // meanwhile.
        this.KillTweens();
        IgnoresPointer = true;
        // The bar is emptied while the row is invisible, so the new mission's bar fills from zero.
        fadeOut = this.TweenAlpha(0, FadeTime).OnComplete(() =>
        {
            (progress.Value, IgnoresPointer) = (0, false);
            Refresh();
            this.TweenAlpha(1, FadeTime);
        });
    }

    void Refresh()
    {
        if (shown is not { } task) return;
        (title.Text, picture.Sprite) = (MissionLooks.Title(task) ?? title.Text, MissionLooks.Picture(task));
        UpdateCompleted(task.isCompleted);
        UpdateFill(task);
    }

    /// <summary>
    /// The claim button works only for a completed mission.
    /// </summary>
    void UpdateCompleted(bool isCompleted)
    {
        Sprite = isCompleted ? Theme.Green.Card : Theme.Card;
        stand.Recolor(isCompleted ? Theme.Yellow : Theme.Blue);
        circleIcon.Sprite = Sprite.Named(isCompleted ? "icons/check" : "icons/clock");
        progress.Bar.Sprite = (isCompleted ? Theme.Green : Theme.Orange).Bar;
        (button.Sprite, button.Interactable) = ((isCompleted ? Theme.Green : Theme.Grey).Button, isCompleted);
    }

    void UpdateFill(TaskSettings task)
    {
        // A mission without progress keeps the bar's former text and fill.
        if (MissionLooks.Progress(task) is not var (share, text)) return;
        progress.Caption.Text = text;
        // Stops the previous fill so that two tweens don't drive the bar at once; the new one goes
        // on from where the bar stands.
        filling.Stop();
        filling = progress.TweenTo(Maths.Clamp01((float)share), FillTime);
    }
}
