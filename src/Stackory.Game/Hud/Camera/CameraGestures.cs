namespace Stackory.Game.Hud;

/// <summary>
/// The gestures of the history view: one finger scrolls through the floors, two fingers or the mouse zoom, pan and turn.
/// </summary>
sealed class CameraGestures
{
    const int NO_FINGER_ID = -2;
    const float PinchGain = 0.001f, PanGain = 1.5f, TwistGain = 2, DragGain = 50, DragThreshold = 0.01f;

    /// <summary>How long a drag or a pinch lasts after its last move.</summary>
    const float LingerTime = 1;

    // The mouse reports in steps that the camera has yet to catch up with, so its gestures are scaled to feel like the fingers'.
    const float WheelZoom = 0.15f, MouseTwistDegrees = 0.4f;

    (int first, int second) fingersId = (NO_FINGER_ID, NO_FINGER_ID);
    float previousFirstY, timeToFinishScale, timeToFinishDragging;
    Pair previous;
    bool isDragging;

    static CameraForwardSmooth Smooth => CameraForwardSmooth.Rig;

    /// <summary>Moves the camera by this frame's touches, and tells whether a gesture used them.</summary>
    public bool Follow(List<Touch> touches)
    {
        var move = FromMouse();
        var isGesture = false;
        if (touches is [var first, ..])
        {
            var isNew = first.FingerId != fingersId.first || first.Phase == TouchPhase.Began;
            if (isNew) (fingersId.first, previousFirstY) = (first.FingerId, first.Position.Y);

            if (touches is not [_, var second]) isGesture = Drag(first);
            else if (FromTwoFingers(first, second, isNew) is { } fingers) (move, isGesture) = (fingers, true);
            previousFirstY = first.Position.Y;
        }
        else Reset();

        Apply(move);
        return isGesture;
    }

    /// <summary>Forgets the fingers. A drag whose finger came up over the interface ends here.</summary>
    public void Reset()
    {
        fingersId = (NO_FINGER_ID, NO_FINGER_ID);
        if (isDragging) EndDrag();
    }

    static Move FromMouse() => new(
        Input.Wheel == 0 ? null : MathF.Pow(1 + WheelZoom, Input.Wheel),
        Input.MiddleDrag == Vec2.Zero ? null : -Input.MiddleDrag,
        Input.RightDrag.X == 0 ? null : Input.RightDrag.X * MouseTwistDegrees);

    /// <summary>None in the frame in which either finger joins, so that the camera does not jump.</summary>
    Move? FromTwoFingers(Touch first, Touch second, bool isFirstNew)
    {
        var line = first.Position - second.Position;
        var (before, now) =
            (previous, new Pair((first.Position + second.Position) / 2, line.LengthSquared(), MathF.Atan2(line.Y, line.X)));
        var isNew = isFirstNew || second.FingerId != fingersId.second || second.Phase == TouchPhase.Began;
        (fingersId.second, previous) = (second.FingerId, now);
        if (isNew) return null;

        var pinch = (now.SquaredDistance - before.SquaredDistance) * PinchGain / Screen.Width + 1;
        var twist = Maths.DeltaAngle(0, (now.Angle - before.Angle) * Maths.RadToDeg) * TwistGain;
        return new(pinch, before.Middle - now.Middle, twist);
    }

    void Apply(Move move)
    {
        if (move.Pinch is { } scale)
        {
            Smooth.Scale(scale);
            timeToFinishScale = LingerTime;
        }
        else if (Smooth.isUserInputScale && (timeToFinishScale -= Clock.Delta) < 0) Smooth.TurnOffUserInputScale();

        if (move.Pan is { } pan) Smooth.Translate(pan / Screen.Width * PanGain);
        else Smooth.TurnOffUserInputTranslation();

        if (move.Twist is { } degrees) Smooth.Rotate(degrees);
        else Smooth.TurnOffUserInputRotation();
    }

    bool Drag(Touch finger)
    {
        fingersId.second = NO_FINGER_ID;
        var step = (finger.Position.Y - previousFirstY) / Screen.Height * DragGain;
        if (MathF.Abs(step) > DragThreshold)
        {
            if (!isDragging) step = 0;
            (isDragging, timeToFinishDragging) = (true, LingerTime);
        }
        else if (isDragging && (timeToFinishDragging -= Clock.Delta) < 0) EndDrag();

        if (!isDragging) return false;

        Smooth.ChangeY(step);
        if (finger.Phase == TouchPhase.Ended) EndDrag();
        else
        {
            Smooth.TurnUserInputY(true);
            Levels.CheckDrowLevels();
        }
        return true;
    }

    void EndDrag()
    {
        isDragging = false;
        Smooth.TurnUserInputY(false);
    }

    /// <summary>What a frame asks of the camera; none for a gesture that is not going on.</summary>
    readonly record struct Move(float? Pinch, Vec2? Pan, float? Twist);

    /// <summary>How two fingers lie; the angle is in radians.</summary>
    readonly record struct Pair(Vec2 Middle, float SquaredDistance, float Angle);
}
