namespace Stackory.Dev;

/// <summary>A player who touches anything at any moment, with two fingers, and often twice.</summary>
sealed class Monkey(TestGame game, Random dice, Action<string> tell)
{
    /// <summary>Where each finger is while it is down. A finger may be left there while other things happen.</summary>
    readonly Vec2?[] fingers = new Vec2?[2];

    InputFeed Input => game.Host.Input;

    /// <summary>The buttons that a tap on their middle would press.</summary>
    public static List<Button> ReachableButtons() => ShownButtons().FindAll(ScriptedPlayer.CanTap);

    public void Act()
    {
        if (game.Levels.isScrollMode && dice.Chance(0.6)) dice.Pick<Action>([Scroll, Scroll, Scroll, Pinch, UseMouse])();
        else if (game.Levels.mode == GameMode.TAP && dice.Chance(0.7)) Drum();
        else dice.Pick<Action>([Tap, Tap, Tap, Hammer, Hammer, TapTwo, TapTwo, LeaveFinger, Hold, Hold, Scroll, UseMouse, Idle])();
    }

    /// <summary>Goes straight for one of the things that change the tower most.</summary>
    public void Whim()
    {
        var ui = game.Ui;
        var errand = dice.Pick<Button[]>(
        [
            [ui.viewButton], [ui.viewButton], [ui.GetFastFloorByIndex(0), game.Stage.prompt.confirm],
            [ui.gemsShopButton, ui.shop.buyInstantFloors[0]], [ui.mapButton], [ui.tournamentButton.button],
        ]);
        foreach (var button in errand)
        {
            tell($"goes for {button}");
            Click(TestGame.CentreOf(button), finger: 0);
            game.Step(dice.Next(2, 10));
        }
        while (game.Levels.isScrollMode && dice.Chance(0.8)) Act();
    }

    public void LetGo()
    {
        Lift(0);
        Lift(1);
        game.Step(2);
    }

    /// <summary>A new run knows nothing of the fingers that were down.</summary>
    public void Forget() => Array.Clear(fingers);

    static List<Button> ShownButtons()
    {
        List<Button> found = [];
        Collect(Controller.ui);
        Collect(Controller.tutorial.canvas);
        foreach (var cover in World.Root)
            if (cover is Canvas) Collect(cover);
        return found;

        void Collect(Node node)
        {
            if (!node.Active) return;
            if (node is Button button) found.Add(button);
            foreach (var child in node) Collect(child);
        }
    }

    /// <summary>Mostly a button that answers; else one that is covered or leaving, a thing in the world, or anywhere.</summary>
    Vec2 Aim()
    {
        var (draw, shown) = (dice.NextDouble(), ShownButtons());
        if (draw < 0.75 && (draw < 0.6 ? shown.FindAll(ScriptedPlayer.CanTap) : shown) is [_, ..] buttons)
        {
            var button = dice.Pick(buttons);
            tell($"aims at {button} {button.FindAll<Label>().FirstOrDefault()?.Text.ReplaceLineEndings(" ")}");
            return TestGame.CentreOf(button);
        }

        return draw < 0.9 && Controller.mesh.clickable is [_, ..] things
            ? CameraForwardSmooth.main.WorldToScreen(dice.Pick(things).Position).XY
            : dice.PointIn(Screen.Rect);
    }

    void Tap()
    {
        Click(Aim(), dice.Next(2));
        game.Step(dice.Next(1, 8));
    }

    /// <summary>Goes on tapping one spot, while what was there opens, closes or gives way to the next thing.</summary>
    void Hammer()
    {
        var point = Aim();
        for (var left = dice.Next(2, 6); left > 0; left--)
        {
            Click(point, dice.Next(2));
            game.Step(dice.Next(3));
        }
        game.Step();
    }

    /// <summary>Two fingers that come up in the same frame, from one button or from two.</summary>
    void TapTwo()
    {
        var first = Aim();
        var second = dice.Chance(0.5) ? first : Aim();
        Put(first, 0);
        Put(second, 1);
        game.Step(2);
        LetGo();
    }

    void LeaveFinger()
    {
        Put(Aim(), finger: 1);
        game.Step(dice.Next(1, 12));
    }

    void Hold()
    {
        Put(TestGame.OpenScene, finger: 0);
        game.Step(dice.Next(5, 40));
    }

    void Drum()
    {
        for (var left = dice.Next(5, 40); left > 0 && game.Levels.mode == GameMode.TAP; left--)
        {
            Click(TestGame.OpenScene, left % 2);
            game.Step();
        }
    }

    void Idle() => game.Step(dice.Next(1, 15));

    void Scroll()
    {
        Lift(1);
        var (from, to) = (dice.PointIn(Screen.Rect), dice.PointIn(Screen.Rect));
        tell($"drags by {to.Y - from.Y:0}");
        Put(from, finger: 0);
        Slide([to]);
    }

    void Pinch()
    {
        tell("pinches");
        Put(dice.PointIn(Screen.Rect), 0);
        Put(dice.PointIn(Screen.Rect), 1);
        Slide([dice.PointIn(Screen.Rect), dice.PointIn(Screen.Rect)]);
    }

    void UseMouse()
    {
        Input.Cursor = dice.PointIn(Screen.Rect);
        var move = dice.PointIn(Screen.Rect) - Screen.Rect.Center;
        if (dice.Chance(0.4)) Input.TurnWheel(dice.Between(-6, 6));
        else if (dice.Chance(0.5)) Input.DragRight(move);
        else Input.DragMiddle(move);
        game.Step();
    }

    void Slide(Vec2[] goals)
    {
        for (var left = dice.Next(1, 25); left > 0; left--)
        {
            game.Step();
            foreach (var (finger, goal) in goals.Index())
            {
                var next = Vec2.Lerp(fingers[finger] ?? goal, goal, 1f / left);
                fingers[finger] = next;
                Input.Move(next, finger);
            }
        }
        if (dice.Chance(0.8)) LetGo();
    }

    void Click(Vec2 point, int finger)
    {
        Put(point, finger);
        Lift(finger);
    }

    void Put(Vec2 point, int finger)
    {
        Lift(finger);
        fingers[finger] = point;
        Input.Press(point, finger);
    }

    void Lift(int finger)
    {
        if (fingers[finger] is { } point) Input.Release(point, finger);
        fingers[finger] = null;
    }
}
