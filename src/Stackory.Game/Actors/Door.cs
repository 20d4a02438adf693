namespace Stackory.Game.Actors;

/// <summary>Swings a door about its hinge. The door is placed open, and shuts as soon as it appears.</summary>
public sealed class Door : Component
{
    const float dir = 90, SwingsPerSecond = 5;

    public enum State { OPENED, CLOSED, OPENING, CLOSING }

    public State state { get; private set; }

    public void Open()
    {
        if (state != State.CLOSED) return;

        state = State.OPENING;
        Controller.mesh.PlayDoorClip(Enums.DoorSound.OPEN);
        Start(rotate(dir, State.OPENED));
    }

    public void Close(bool isSound, bool isAnimated)
    {
        if (state != State.OPENED) return;

        state = State.CLOSING;
        if (isSound) Controller.mesh.PlayDoorClip(Enums.DoorSound.CLOSE);
        if (isAnimated) Start(rotate(-dir, State.CLOSED));
        else (Node.LocalRotation, state) = (Quat.Euler(0, -dir, 0) * Node.LocalRotation, State.CLOSED);
    }

    protected override void OnActivate() => Close(isSound: false, isAnimated: false);

    IEnumerator<Wait> rotate(float grad, State end)
    {
        var start = Node.LocalRotation;
        for (var way = 0f; way < 1;)
        {
            way = Maths.Clamp01(way + Clock.Delta * SwingsPerSecond);
            Node.LocalRotation = Quat.Euler(0, grad * way, 0) * start;
            yield return Wait.Frame;
        }
        state = end;
    }
}
