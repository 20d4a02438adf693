namespace Stackory.Game.Actors;

/// <summary>Swings a door about its hinge. The door is placed open, and shuts as soon as it appears.</summary>
public sealed class Door : Component
{
    const float dir = 90, SwingsPerSecond = 5;

    public enum State { OPENED, CLOSED, OPENING, CLOSING }

    // The swing under way, kept on the door: walkers open and shut doors all day long.
    Quat swingFrom;
    float swingAngle, swingWay;
    State swingEnd;
    long swingFrame;
    bool swinging;

    public State state { get; private set; }

    /// <summary>Open again, as a door is placed, for a block that shows this door once more; the caller enables it.</summary>
    public void PlaceOpen() => state = State.OPENED;

    public void Open()
    {
        if (state != State.CLOSED) return;

        state = State.OPENING;
        Controller.mesh.PlayDoorClip(Enums.DoorSound.OPEN);
        Swing(dir, State.OPENED);
    }

    public void Close(bool isSound, bool isAnimated)
    {
        if (state != State.OPENED) return;

        state = State.CLOSING;
        if (isSound) Controller.mesh.PlayDoorClip(Enums.DoorSound.CLOSE);
        if (isAnimated) Swing(-dir, State.CLOSED);
        else (Node.LocalRotation, state) = (Quat.Euler(0, -dir, 0) * Node.LocalRotation, State.CLOSED);
    }

    protected override void OnActivate() => Close(isSound: false, isAnimated: false);

    // A door hidden mid-swing stops where it is, still opening or closing.
    protected override void OnDeactivate() => swinging = false;

    // After every walker's step, and never twice in the frame that the swing began.
    protected override void LateUpdate()
    {
        if (swinging && swingFrame < Clock.Frame) StepSwing();
    }

    // A door out of the world does not move, and is left in the state it was given.
    void Swing(float angle, State end)
    {
        if (!IsLive) return;
        (swingFrom, swingAngle, swingEnd, swingWay, swingFrame, swinging) = (Node.LocalRotation, angle, end, 0, Clock.Frame, true);
        StepSwing();
    }

    // The door reaches its end in one frame and says so in the next.
    void StepSwing()
    {
        if (swingWay >= 1)
        {
            (state, swinging) = (swingEnd, false);
            return;
        }
        swingWay = Maths.Clamp01(swingWay + Clock.Delta * SwingsPerSecond);
        Node.LocalRotation = Quat.Euler(0, swingAngle * swingWay, 0) * swingFrom;
    }
}
