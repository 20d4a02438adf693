namespace Stackory.Game.Hud;

// The course of the tutorial, and what its steps share.
public sealed partial class TutorialController
{
    public const int FIRST_HALL = 1, HOLD = 2, UPGRADE = 3, ADD_TO_QUEUE = 4;

    const string TutorSkin = "girl_miner";
    const float ArrowDistance = 200;

    Routine? course;

    /// <summary>The number of steps that were done when the current one began.</summary>
    int stepsBefore;

    /// <summary>Another saved game has been loaded, which is further along or not as far.</summary>
    bool IsStepMoot => Controller.game.tutorialSteps != stepsBefore;

    /// <summary>Nothing else has the player's attention.</summary>
    bool IsFreeForLesson => !isBusy && !Levels.isScrollMode && !Ui.IsSceneCovered;

    /// <summary>Guides the player through the steps that are not done yet, up to step <paramref name="count"/>.</summary>
    /// <param name="queueParts">What shows the queue and the floor under construction.</param>
    public void StartTutor(FastNewFloor fastBuild, FastUpgrade fastUpgrade, Widget[] queueParts, int count)
    {
        if (course is { IsRunning: true }) return;

        Func<IEnumerator<Wait>>[] steps =
            [() => ShowAddToQueue(fastBuild), ShowTap, () => ShowFastUpgrade(fastUpgrade), () => ShowFillQueue(queueParts)];
        course = Start(StartTutorial(steps[..Math.Min(count, steps.Length)]));
    }

    IEnumerator<Wait> StartTutorial(Func<IEnumerator<Wait>>[] steps)
    {
        while ((stepsBefore = Math.Max(0, Controller.game.tutorialSteps)) < steps.Length)
        {
            yield return Wait.For(steps[stepsBefore]());
            if (!IsStepMoot) Levels.SetTutorialStep(stepsBefore + 1);
        }
    }

    static Wait UpTo(float seconds, Func<bool> isDone) => Wait.For(Extensions.WaitForSecondsOrTrigger(seconds, isDone));

    void EnterTeacher(Vec2 feet, string gesture)
    {
        Initialize(showTeacher: true);
        teacher.Enter(TutorSkin, camera.Spot(feet), gesture);
    }

    Wait CheckDisplayingMenus(Func<bool> isNeedless) => Wait.Until(() => IsFreeForLesson || isNeedless());

    Image GetArrow() => overlay.Add(new Image("ui/arrow") { Name = "Arrow" }.Sized(160));

    /// <summary>An arrow that nods at a widget from one side of it, for the caller to destroy.</summary>
    Image PointAt(Widget target, Vec2 side, float nod)
    {
        var arrow = GetArrow().Turned(MathF.Atan2(side.Y, side.X) * Maths.RadToDeg - 90);
        arrow.Position = (target.ScreenRect.Center + side * ArrowDistance).XY0;
        new Timeline(arrow)
            .Then(arrow.TweenAnchored(-side * nod, 0.15f).Relative().Eased(Ease.InSine).Looping(4, Loop.Yoyo))
            .ThenWait(1)
            .Looping(Tween.Forever);
        return arrow;
    }

    IEnumerator<Wait> EndLesson(Vec2 cloudExit, params LiftedWidget[] lifted)
    {
        HideSpeechCloud(cloudExit);
        HideTeacher();
        yield return FadeOutRoutine();
        foreach (var widget in lifted) widget.PutBack();
        container.Active = false;
        Release();
    }
}
