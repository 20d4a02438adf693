namespace Stackory.Game.Actors;

public sealed partial class Drone
{
    const int FrontLights = 2;
    const float DarkSeconds = 1.5f, FlashSeconds = 0.05f;

    float timeToBackLight = -1;

    /// <summary>The front lights flicker and the back ones flash. The interface hides them when it is no longer asked.</summary>
    void UpdateLights()
    {
        Controller.ui.DroneLights(propellers);
        timeToBackLight -= Clock.Delta;
        if (timeToBackLight < -FlashSeconds) timeToBackLight = DarkSeconds;

        var lights = Controller.ui.droneLights;
        for (var i = 0; i < lights.Length; i++)
            if (i < FrontLights) lights[i].UniformScale = Rng.Range(0.5f, 1f);
            else lights[i].Active = timeToBackLight < 0;
    }
}
