/*
 * Runs the tutorial's lessons as coroutines, which StartTutorial plays one at a time and records
 * as done unless the step became moot. A lesson waits for a free stage, brings in the teacher,
 * shows her words and a pointer, and watches for the player's action. The conditions it waits on
 * include IsStepMoot, so loading another saved game lets it wind up early. Lessons that lift
 * widgets onto the container finish through EndLesson, which puts them back and releases the
 * stage; the holding lesson lifts nothing and calls Release itself.
 */
namespace Stackory.Game.Hud;

// The four steps of the tutorial. Each waits for its moment and for a free stage, and ends when the player has done the thing.
public sealed partial class TutorialController
{
    const float HoldSeconds = 0.5f, HandDelay = 2.5f;
    const int OrdersToQueue = 3;

    static readonly Vec2 Left = -Vec2.UnitX, Right = Vec2.UnitX, Up = Vec2.UnitY, Down = -Vec2.UnitY;

    IEnumerator<Wait> ShowAddToQueue(FastNewFloor slot)
    {
        Analytics.TutorialStart(FIRST_HALL);
        yield return UpTo(1, IsDone);
        yield return CheckDisplayingMenus(IsDone);
        // Nothing needs undoing here, because the stage is only taken by EnterTeacher below.
        if (IsDone()) yield break;

        EnterTeacher(new(-290, -600), Puppet.TutorAddToQueue);
        FadeIn();
        var lifted = new LiftedWidget(slot, container);
        yield return UpTo(0.5f, IsDone);

        // The player may act while the screen still dims, and then the words are skipped.
        if (!IsDone()) Say("tutorial_add_to_queue", new(-165, -54), scale: new(-1, 1), new(663, 478));
        yield return UpTo(5, IsDone);

        var arrow = PointAt(slot, Right, nod: 20);
        yield return Wait.Until(IsDone);
        arrow.Destroy();
        yield return Wait.For(EndLesson(Left, lifted));

        // An order from the build menu is as good as one from the button.
        bool IsDone() => Levels.levelsCount > 0 || !Levels.levels.Empty() || IsStepMoot;
    }

    IEnumerator<Wait> ShowTap()
    {
        yield return Wait.Seconds(2);
        if (IsStepMoot) yield break;

        Analytics.TutorialStart(HOLD);
        Controller.ambient.TurnDown();
        yield return CheckDisplayingMenus(() => IsStepMoot);
        // Each path must undo TurnDown: this one does so at once, the other at the end of
        // TeachHolding.
        if (IsStepMoot) Controller.ambient.TurnUp();
        else yield return Wait.For(TeachHolding());
    }

    IEnumerator<Wait> TeachHolding()
    {
        EnterTeacher(new(310, -950), Puppet.TutorTap);
        var shade = backdrop.Add(new Widget { EdgeShade(Anchor.Top), EdgeShade(Anchor.Bottom) }.Stretched());
        shade.FadeUp(0.5f);
        yield return Wait.Seconds(1);

        Say("tutorial_tap", new(80, -450), scale: new(1, -1), new(542, 505));
        var hand = overlay.Add(new Hand().At(25, 0).Hidden());
        hand.After(HandDelay, () => hand.Active = true);
        yield return Wait.For(WaitForHold());

        hand.Destroy();
        HideSpeechCloud(Down);
        shade.FadeAway(0.3f).OnComplete(shade.Destroy);
        Controller.ambient.TurnUp();
        HideTeacher();
        // The shade's fade and the teacher's slide take 0.3 seconds each, so both are over before
        // the release.
        yield return Wait.Seconds(1);
        Release();
    }

    IEnumerator<Wait> ShowFastUpgrade(FastUpgrade panel)
    {
        yield return Wait.Seconds(5);

        // Asked together, because the coins may be spent in the very menu that the step is waiting for.
        yield return Wait.Until(() => (Levels.isFastUpgradeEnabled() && IsFreeForLesson) || IsStepMoot);
        if (IsStepMoot) yield break;

        var isUpgraded = false;
        // Subscribed before the teacher enters, so that an upgrade made during her entrance
        // already counts.
        panel.hold.onHold += Upgraded;
        Analytics.TutorialStart(UPGRADE);
        EnterTeacher(new(310, -470), Puppet.TutorFastUpgrade);
        var lifted = new LiftedWidget(panel, container);
        FadeIn();
        yield return UpTo(0.3f, IsDone);

        if (!IsDone()) Say("tutorial_fast_upgrade", new(108, -284), Vec2.One, new(542, 500));
        yield return UpTo(1.5f, IsDone);

        var arrow = PointAt(panel.button, Up, nod: 40);
        yield return Wait.Until(IsDone);
        arrow.Destroy();
        panel.hold.onHold -= Upgraded;
        yield return Wait.For(EndLesson(Right, lifted));

        void Upgraded() => isUpgraded = true;

        bool IsDone() => isUpgraded || IsStepMoot;
    }

    IEnumerator<Wait> ShowFillQueue(Widget[] queueParts)
    {
        if (IsNeedless()) yield break;
        yield return Wait.Until(() => Levels.isFarmOpened() || IsStepMoot);
        yield return Wait.Seconds(5);
        yield return CheckDisplayingMenus(() => IsStepMoot);
        // Asked again, because the player may have filled the queue during the waits above.
        if (IsNeedless()) yield break;

        // The same buttons are kept for the whole lesson, so that Count is later removed from
        // exactly those it was added to.
        var (buttons, clicks) = (Controller.ui.GetFloorTypes(), 0);
        foreach (var button in buttons) button.Clicked += Count;
        Analytics.TutorialStart(ADD_TO_QUEUE);
        EnterTeacher(new(265, -570), Puppet.TutorQueue);
        FadeIn();
        LiftedWidget[] lifted = [.. queueParts.Concat(buttons).Select(part => new LiftedWidget(part, container))];
        yield return UpTo(0.3f, IsDone);

        if (!IsDone()) Say("tutorial_queue", new(160, -80), Vec2.One, new(668, 500));
        yield return UpTo(1.5f, IsDone);

        // Points at the rightmost button. With no buttons MaxBy gives null and the first queue
        // part is used, so queueParts must not be empty then.
        var arrow = PointAt(buttons.MaxBy(button => button.Position.X) ?? queueParts[0], Right, nod: 40);
        var counter = overlay.Add(new Image(Theme.DarkInset) { new Label(out var tally, Theme.Title.Sized(80)) }.Sized(280, 130));
        counter.Position = arrow.Position + Vec3.Up * ArrowDistance;

        // The counter takes the place of the upgrade card, whose text would show all round it.
        var card = Controller.ui.fastUpgrade;
        card.TweenAlpha(0, 0.2f);
        while (!IsDone())
        {
            // Remembers the number on display, so the wait below ends only on a new press or when
            // done. The tally goes 0, 1, 2; the third press ends the loop before a 3 is drawn.
            var shown = clicks;
            tally.Text = $"{shown}<sprite=4><color=#68FF60>{OrdersToQueue}</color>";
            counter.Scaled(1.3f).TweenScale(1, 0.2f);
            yield return Wait.Until(() => clicks != shown || IsDone());
        }

        arrow.Destroy();
        counter.Destroy();
        card.TweenAlpha(1, 0.2f);
        foreach (var button in buttons) button.Clicked -= Count;
        yield return Wait.For(EndLesson(Right, lifted));

        void Count() => clicks++;

        bool IsDone() => clicks >= OrdersToQueue || IsStepMoot;

        bool IsNeedless() => Levels.isQueueHasTwoOrMore() || IsStepMoot;
    }

    IEnumerator<Wait> WaitForHold()
    {
        // Only one unbroken hold counts: after 0.4 seconds held, a frame with the finger up sets
        // the sum back to 0.
        for (var held = 0f; held <= HoldSeconds && !IsStepMoot; held = Input.PointerHeld ? held + Clock.Delta : 0)
            yield return Wait.Frame;
    }

    static Image EdgeShade(Vec2 edge)
    {
        // Beside the canvas of a wide window lies more of the same world, which the shade dims as well.
        var shade = new Image("fx/gradient").Tinted(DimColor.WithAlpha(DimAlpha)).Across(edge, height: 550).Pivoted(Anchor.Bottom)
            .FillingWindow();
        // Scaling by -1 about the pivot at the image's bottom turns it over, so one gradient
        // serves both edges.
        shade.LocalScale = new(1, edge == Anchor.Top ? -1 : 1, 1);
        return shade;
    }
}
