namespace Stackory.Game.Hud;

/// <summary>Routes each frame's touches: to the tap challenge, objects in the world, the camera and hold-to-build.</summary>
public sealed class UserInputCameraControl : Component
{
    /// <summary>The tag of the fast-build buttons, which must not change under a finger.</summary>
    public const string FastBuildTag = "FastBuild";

    /// <summary>The history view is open, and gestures drive the camera.</summary>
    public bool userInputEnabled;

    // Space is held as a finger would be on the open scene, so never through a menu or a popup.
    static readonly Vec2 SpacePoint = new(562, 1150);

    readonly CameraGestures gestures = new();

    /// <summary>The first two touches that are off the interface.</summary>
    readonly List<Touch> cameraInteractionsTouches = new(2);

    readonly List<Widget> hits = [];

    protected override void Update()
    {
        var (isObjectTapped, isTouchChanged, isOnFastBuild) = (false, false, false);
        cameraInteractionsTouches.Clear();
        foreach (var touch in Input.Touches)
        {
            var isInWorld = !CheckTouchUi(touch);
            if (isInWorld && cameraInteractionsTouches.Count < 2) cameraInteractionsTouches.Add(touch);
            if (touch.Phase == TouchPhase.Began) isObjectTapped |= CheckClickOnObjects(touch, isInWorld);
            if (touch.Phase is not (TouchPhase.Began or TouchPhase.Ended)) continue;
            isTouchChanged = true;
            isOnFastBuild |= CheckFastBuild(touch);
        }

        if (isTouchChanged && !isOnFastBuild) Levels.TryToChangeFastBuildIcons();

        // A key is one more tap in the tap challenge, as any click is.
        for (var press = 0; press < Input.KeyPresses; press++) Levels.Tap();
        var isSpaceOnScene = Input.SpaceHeld && Pointer.WidgetAt(SpacePoint) is null;

        var isGesture = userInputEnabled && gestures.Follow(cameraInteractionsTouches);
        if (!userInputEnabled) gestures.Reset();
        Controller.mesh.SetInput(isPressing: cameraInteractionsTouches.Count > 0 || isSpaceOnScene, isGesture || isObjectTapped);
    }

    static bool CheckTouchUi(Touch touch) => Pointer.IsOverInterface(touch.FingerId);

    /// <summary>Every new touch counts in the tap challenge, but only one off the interface can reach an object.</summary>
    static bool CheckClickOnObjects(Touch touch, bool isInWorld)
    {
        Levels.Tap();
        return isInWorld && Controller.mesh.CheckClickResults(touch);
    }

    bool CheckFastBuild(Touch touch) => Pointer.WidgetsAt(touch.Position, hits).Exists(static hit => hit.Tag == FastBuildTag);
}
