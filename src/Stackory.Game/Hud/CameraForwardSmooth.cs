/*
 * Takes camera commands through empty methods that move nothing, and reports a drag of 0.
 */
namespace Stackory.Game.Hud;

/// <summary>The rig that moves the main camera.</summary>
public sealed partial class CameraForwardSmooth : Component
{
    public bool IsRotation { get; set; }

    public void SetTarget(Vec3 point) { }

    public void SetOuterWalls(float progress) { }

    public void SetY(float y) { }

    /// <summary>
    /// Each read makes a new camera, so settings made on one do not reach the next.
    /// </summary>
    public static Camera main => new();
    public float TargetYDelta() => 0;
    public void SetScrollModeInput(bool enabled) { }
}
