namespace Stackory.Game.Progression;

/// <summary>When the drone comes by.</summary>
public sealed class DroneFeature : TimeFeature
{
    const float FIRST_TIME_APPEAR = 40, TIME_APPEAR = 60;

    public void StartFirstTime(Drone drone) => RunAfterDelay(FIRST_TIME_APPEAR, () => Show(drone));

    public void StartNextTime(Drone drone) => RunAfterDelay(TIME_APPEAR, () => Show(drone));

    void Show(Drone drone)
    {
        if (Controller.levels.mode == GameMode.TAP) StartNextTime(drone);
        else drone.Show(false);
    }
}
