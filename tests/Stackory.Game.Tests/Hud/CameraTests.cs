/*
 * Plays short games on a test host and checks the camera after building, mouse input and touch
 * gestures. Player input should move it only while the history view is open; closing the view
 * returns it to its usual distance and angle. The tests read the camera through a static
 * reference, so these helpers are valid only while a game is running.
 */
namespace Stackory.Game.Tests.Hud;

public sealed class CameraTests
{
    static readonly Vec2 Middle = TestGame.OpenScene;

    static Camera Camera => CameraForwardSmooth.main;

    /// <summary>
    /// Measures along the line of sight to the plane at height 2, so the camera must look
    /// downwards. At height 32 with a forward Y of -0.5 this gives 30 / 0.5 = 60.
    /// </summary>
    static float Distance => (Camera.Position.Y - 2) / -Camera.Forward.Y;

    static float Yaw => Camera.Rotation.Angles.Y;

    [Fact]
    public void The_camera_circles_the_tower_once_while_the_walls_go_up_and_widens_with_the_speed()
    {
        using var game = TestGame.WithTower(3, queued: 1).Run(6);
        Assert.Equal(29.8f, Camera.FieldOfView, 0.5f);

        // Adds up the signed change of each step, because the angle itself wraps round and a full
        // circle would end near where it began.
        var (turned, yaw) = (0f, Yaw);
        game.Press(Middle).RunUntil(() =>
        {
            (turned, yaw) = (turned + Maths.DeltaAngle(yaw, Yaw), Yaw);
            return Controller.sequence.GetCountToEnd() < 5;
        });

        Assert.InRange(turned, 340, 361);
        // The view widens by a third of a degree for each unit of speed: a speed of 5 gives 12 / 6
        // + 28 = 30.
        Assert.Equal((Controller.mesh.holdSpeed * 2 + 2) / 6f + 28, Camera.FieldOfView, 0.5f);
    }

    [Fact]
    public void The_mouse_moves_the_camera_only_in_the_history_view_and_within_limits()
    {
        using var game = TestGame.WithTower(5).Run(5);
        UseMouse(game);
        Assert.Equal((60, 45), (MathF.Round(Distance), MathF.Round(Yaw)));

        OpenView(game);
        UseMouse(game);
        // The wheel turns far enough to hit the nearest distance allowed.
        Assert.Equal(30, Distance, 0.5f);
        Assert.InRange(Yaw, 60, 200);

        // Closed in the middle of a pinch, the view must still give the camera back.
        game.Levels.ViewClicked();
        game.Run(6);
        Assert.Equal((60, 45), (MathF.Round(Distance), MathF.Round(Yaw)));
        Assert.False(CameraForwardSmooth.Rig.isUserInputScale);

        static void UseMouse(TestGame game)
        {
            for (var frame = 0; frame < 120; frame++)
            {
                game.Host.Input.TurnWheel(1);
                game.Host.Input.DragRight(new(2, 0));
                game.Step();
            }
        }
    }

    [Fact]
    public void Two_fingers_that_part_zoom_in_and_one_that_drags_up_goes_down_the_tower()
    {
        using var game = OpenView(TestGame.WithTower(9));
        game.Press(Middle).Press(Middle + new Vec2(50, 0), finger: 1);
        for (var x = 50; x < 400; x += 10)
        {
            game.Host.Input.Move(Middle + new Vec2(x, 0), finger: 1);
            game.Step();
        }
        game.Release(Middle + new Vec2(400, 0), finger: 1).Release(Middle).Run(1);
        Assert.InRange(Distance, 70, 89.5f);
        // Pinching must not scroll: the view still shows the top of nine floors, counted from 0.
        Assert.Equal(8, game.Levels.currentFloor);

        game.Drag(Middle - new Vec2(0, 400), Middle + new Vec2(0, 80), seconds: 1);
        Assert.InRange(game.Levels.currentFloor, 4, 6);
    }

    static TestGame OpenView(TestGame game)
    {
        // Marks the scroll tutorial as done before the view opens; the run after the click gives
        // the camera time to settle.
        LocalSettings.Get().ScrollTutorialCompleted = true;
        game.Step(2).Levels.ViewClicked();
        return game.Run(6);
    }
}
