namespace Stackory.Game.Hud;

/// <summary>The main camera's rig: it follows the blocks, circles the rising walls and widens the view with speed.</summary>
public sealed partial class CameraForwardSmooth : Component
{
    const float defaultCameraDistance = 60, Pitch = 51, DefaultYaw = 45, BuildHeight = 2;
    const float smoothTime = 1, userInputSmoothTime = 0.05f;
    const float TapFieldOfView = 45;

    static readonly PerRun<CameraForwardSmooth?> created = new(() => null);

    /// <summary>Something else is moving the camera, and the rig leaves it alone.</summary>
    public bool manual;

    public bool autoRotate = true;

    Vec3 target = new(Footprint.Center, 1, Footprint.Center);
    Vec3 smoothTarget = new(Footprint.Center, 1, Footprint.Center), targetVelocity;

    /// <summary>The middle of the floor under construction.</summary>
    Vec3 axis = new(Footprint.Center, 0, Footprint.Center);

    float ySmoothTime = smoothTime;
    Damped yaw = new(DefaultYaw), distance = new(defaultCameraDistance), fieldOfView = new(50);

    public static CameraForwardSmooth Rig => created.Value ?? throw new InvalidOperationException("The scene has no main camera");

    public static Camera main => (Camera)Rig.Node;

    /// <summary>The outer walls are going up.</summary>
    public bool IsRotation { get; set; }

    /// <summary>The main camera with its rig.</summary>
    public static Camera Create()
    {
        var camera = new Camera
        {
            Name = "Main camera",
            DrawsToScreen = true,
            LayerMask = Layers.WorldMask,
            Near = 1,
            Far = 60000,
        };
        camera.Background = Color.Hex("#15103a");
        camera.Add(new CameraForwardSmooth(), new ColorCorrection());
        return camera;
    }

    public void SetAxis(Vec3Int center, Vec3Int size) => (axis, panMin, panMax) = (center, center - size, center + size);

    /// <summary>Looks toward a column, unless the player has the camera.</summary>
    public void SetTarget(Vec3 point)
    {
        if (isUserInput) return;

        if (!isUserInputTranslation) target = point with { Y = target.Y };
        if (!isUserInputScale) distance.goal = defaultCameraDistance;
    }

    /// <param name="progress">The share of the outer walls that has been placed.</param>
    public void SetOuterWalls(float progress)
    {
        if (autoRotate && !isUserInputRotation) yaw.goal = progress * 360 + DefaultYaw;
    }

    /// <summary>Jumps to a floor that starts at the given height.</summary>
    public void SetY(float y)
    {
        target.Y = smoothTarget.Y = y + BuildHeight;
        targetVelocity.Y = 0;
        if (!manual) Place();
    }

    /// <summary>Lowers the camera at once; it then glides back to its goal.</summary>
    public void ChangeY(float offset)
    {
        Node.Position += Vec3.Down * offset;
        smoothTarget.Y -= offset;
    }

    public float GetTargetFieldOfView()
    {
        var scene = Controller.mesh;
        if (scene.mode == GameMode.TAP) return TapFieldOfView;

        var speed = Math.Min(70, scene.blocksSpeed) * 2 + (scene.isHold ? scene.blocksPerClick * 2 : 1);
        return (speed + Math.Max(Controller.map.height - 10, 0) * 10) / 6f + 28;
    }

    protected override void OnCreate()
    {
        created.Value = this;
        Place();
    }

    protected override void LateUpdate()
    {
        if (manual) return;

        if (autoRotate && IsRotation && !isUserInputTranslation) target = axis with { Y = target.Y };
        var panTime = TimeFor(isUserInputTranslation);
        smoothTarget = new(
            Maths.SmoothDamp(smoothTarget.X, target.X, ref targetVelocity.X, panTime),
            Maths.SmoothDamp(smoothTarget.Y, target.Y, ref targetVelocity.Y, ySmoothTime),
            Maths.SmoothDamp(smoothTarget.Z, target.Z, ref targetVelocity.Z, panTime));

        yaw.goal = yaw.value + Maths.DeltaAngle(yaw.value, yaw.goal);
        yaw.Step(TimeFor(isUserInputRotation));
        distance.Step(TimeFor(isUserInputScale));
        fieldOfView.goal = GetTargetFieldOfView();
        fieldOfView.Step(smoothTime);
        Place();

        static float TimeFor(bool isDriven) => isDriven ? userInputSmoothTime : smoothTime;
    }

    void Place()
    {
        Node.Rotation = Quat.Euler(Pitch, yaw.value, 0);
        Node.Position = smoothTarget - Node.Forward * distance.value;
        main.FieldOfView = fieldOfView.value;
    }

    /// <summary>A number that follows its goal like a damped spring.</summary>
    struct Damped(float start)
    {
        public float goal = start, value = start;
        float velocity;

        public void Step(float time) => value = Maths.SmoothDamp(value, goal, ref velocity, time);
    }
}
