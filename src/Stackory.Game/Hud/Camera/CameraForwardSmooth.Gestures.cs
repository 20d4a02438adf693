namespace Stackory.Game.Hud;

public sealed partial class CameraForwardSmooth
{
    const float ViewDistance = 90, NearestDistance = 30, FarthestDistance = 100, ViewSmoothTime = 0.1f;

    /// <summary>The history view is open.</summary>
    bool isUserInput;

    Vec3 panMin, panMax = new(Footprint.Side);

    public bool isUserInputRotation { get; set; }
    public bool isUserInputTranslation { get; set; }
    public bool isUserInputScale { get; set; }

    public void SetScrollModeInput(bool enabled)
    {
        isUserInput = enabled;
        (distance.goal, ySmoothTime) = enabled ? (ViewDistance, ViewSmoothTime) : (defaultCameraDistance, smoothTime);
        if (enabled)
        {
            // The camera was following the blocks, and would leave half of every floor off the screen.
            (target.X, target.Z) = (Footprint.Center, Footprint.Center);
            return;
        }

        // No gesture ends once the view has closed, and one left running would keep the camera from following the blocks.
        (yaw.goal, target.Y) = (DefaultYaw, BuildHeight);
        isUserInputRotation = isUserInputTranslation = isUserInputScale = false;
    }

    /// <summary>Holds the height where a drag has put it, or lets it glide back.</summary>
    public void TurnUserInputY(bool enabled) => target.Y = enabled ? smoothTarget.Y : BuildHeight;

    /// <summary>How far a drag has moved the view from the floor on show.</summary>
    public float TargetYDelta() => target.Y - BuildHeight;

    public void Scale(float scale)
    {
        isUserInputScale = true;
        distance.goal = Math.Clamp(distance.value / MathF.Max(scale, 0.01f), NearestDistance, FarthestDistance);
    }

    public void Translate(Vec2 translation)
    {
        if (!isUserInputTranslation) target = smoothTarget with { Y = target.Y };
        isUserInputTranslation = true;

        var move = Quat.Euler(0, yaw.value, 0) * new Vec3(translation.X, 0, translation.Y) * (distance.value * 0.25f);
        target = Vec3.Clamp(target + move, panMin, panMax) with { Y = target.Y };
    }

    public void Rotate(float delta) => (isUserInputRotation, yaw.goal) = (true, yaw.value + delta);

    public void TurnOffUserInputTranslation() => isUserInputTranslation = false;

    public void TurnOffUserInputRotation() => isUserInputRotation = false;

    public void TurnOffUserInputScale() => isUserInputScale = false;
}
