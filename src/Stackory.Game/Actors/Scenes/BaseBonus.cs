namespace Stackory.Game.Actors;

/// <summary>A scene of the dialog stage, with the steps that the scenes share.</summary>
public abstract partial class BaseBonus : Component
{
    protected const float FlightSeconds = 0.5f;

    protected static TutorialController Stage => Controller.tutorial;
    protected static StageCamera Camera => Stage.camera;
    protected static Localization lang => Controller.localization;

    /// <summary>Takes the stage, dims the screen and warms the light, for something that is lifted out of the world.</summary>
    protected static void OpenOnWorld()
    {
        Stage.Initialize(showTeacher: false);
        Stage.FadeIn();
        Controller.light.DialogOn();
        SyncFullCameras();
    }

    /// <summary>Lets the stage camera see what the main one sees.</summary>
    protected static void SyncFullCameras() => Camera.Approach(share: 1);

    /// <summary>Undims the screen, which takes no touches until the scene hides the panel.</summary>
    protected static Tween LightsUp()
    {
        Controller.light.DialogOff();
        return Stage.FadeOut(disable: false);
    }

    protected static Wait Undim()
    {
        Stage.FadeOut(disable: true);
        return Stage.WaitForHiding();
    }

    /// <summary>An empty place on the stage that holds what is lifted onto it at an angle.</summary>
    /// <param name="cellSize">The canvas units that one cell of a figure on it covers.</param>
    protected static Node Stand(Vec2 offset, Vec3 angles, float cellSize) => Camera.Add(new Node("Stand")
    {
        LocalPosition = Camera.Spot(offset),
        LocalAngles = angles,
        UniformScale = StageCamera.ScaleFor(cellSize),
    });

    /// <summary>Puts a double in the place of its original and flies it to a stand. Without an original it grows there.</summary>
    protected static Wait Lift(Node figure, FloorObject original, Node stand, float yaw)
    {
        stand.Add(figure).UniformScale = 0;
        if (original.Stands)
        {
            (figure.Position, figure.Rotation) = (original.Node.Position, original.Node.Rotation);
            figure.LocalScale = original.Node.Scale / stand.Scale;
            original.Conceal();
        }
        return Lift(figure, yaw);
    }

    /// <summary>Flies a node from wherever it is to the stand that it hangs under.</summary>
    protected static Wait Lift(Node figure, float yaw)
    {
        figure.SetLayerOfTree(Layers.Teacher);
        Camera.TweenRotation(StageCamera.LitRotation, FlightSeconds);
        figure.TweenLocalPosition(Vec3.Zero, FlightSeconds);
        figure.TweenScale(1, FlightSeconds);
        return Wait.For(figure.TweenLocalRotation(Quat.Euler(0, yaw, 0), FlightSeconds));
    }

    /// <summary>Flies a double back to its original, which may be on the move.</summary>
    protected static Wait TransformTo(Node figure, Node home) =>
        TransformTo(figure, () => (home.Position, home.Rotation), home.Scale);

    /// <summary>Flies a staged node to a pose in the world, while the stage camera comes to see what the main one sees.</summary>
    protected static Wait TransformTo(Node figure, Func<(Vec3 Position, Quat Rotation)> home, Vec3 scale)
    {
        figure.KillTweens();
        figure.SetParent(Camera, keepWorldPose: true);
        var (fromPosition, fromRotation) = (figure.LocalPosition, figure.LocalRotation);

        // Things shrink fastest while they are near, so the flight starts slowly.
        figure.TweenScale(scale, FlightSeconds).Eased(Ease.InCubic);
        return Wait.For(figure.TweenValue(0, 1, FlightSeconds, way =>
        {
            var (main, (position, rotation)) = (CameraForwardSmooth.main, home());
            Camera.Approach(way);
            figure.LocalPosition = Vec3.Lerp(fromPosition, main.ToLocalPoint(position), way);
            figure.LocalRotation = Quat.Slerp(fromRotation, Quat.Conjugate(main.Rotation) * rotation, way);
        }).Eased(Ease.InCubic));
    }

    protected static Wait ShrinkAway(Node figure) => Wait.For(figure.TweenScale(0, FlightSeconds));

    /// <summary>Merges a double into its original if that is still on its own floor; otherwise both vanish.</summary>
    protected static IEnumerator<Wait> SendHome(Node figure, FloorObject original, string layout)
    {
        var isHome = original.StandsOn(layout);
        yield return isHome ? TransformTo(figure, original.Node) : ShrinkAway(figure);
        if (!isHome) original.Remove();
        figure.Destroy();
    }

    /// <summary>The end of a scene that lifted something off a bonus floor.</summary>
    protected static void CloseOnWorld(Node stand, string floor, Outcome outcome, int level)
    {
        Stage.container.Active = false;
        stand.Destroy();
        outcome.Report();
        SendBonusShown(floor, outcome, level);
        Levels.isCantPause = false;
        Stage.Release();
    }

    protected static void SendBonusShown(string floor, Outcome outcome, int level) =>
        Analytics.BonusShown(floor, outcome.IsWon, false, Levels.speedFeature.isEnabled, level, Levels.levelsCount);
}
