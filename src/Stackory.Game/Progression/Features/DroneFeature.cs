namespace Stackory.Game.Progression;

/// <summary>When the drone comes by.</summary>
public sealed class DroneFeature : TimeFeature
{
    const float FIRST_TIME_APPEAR = 40, TIME_APPEAR = 60;

    // Only the visit asked for last is kept, so it is enough to keep its drone and one callback for all visits.
    Drone? drone;
    Action? show;

    public void StartFirstTime(Drone drone) => Schedule(FIRST_TIME_APPEAR, drone);

    public void StartNextTime(Drone drone) => Schedule(TIME_APPEAR, drone);

    void Schedule(double seconds, Drone next)
    {
        drone = next;
        RunAfterDelay(seconds, show ??= Show);
    }

    void Show()
    {
        if (Controller.levels.mode == GameMode.TAP) StartNextTime(drone!);
        else drone!.Show(false);
    }
}
