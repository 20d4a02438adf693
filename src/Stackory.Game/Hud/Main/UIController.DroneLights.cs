namespace Stackory.Game.Hud;

// The four lights that follow the drone's propellers.
public sealed partial class UIController
{
    const float mainCameraDroneLightsDelta = 0.6f, tutorialCameraDroneLightsDelta = 0.25f;
    const float DroneLightSide = 96, StageDroneLightSide = 180;

    static readonly string[] droneLightSprites = ["fx/light_front", "fx/light_back"];

    public readonly Image[] droneLights;

    long droneLightsFrame;

    /// <summary>The camera that shows the drone. On the dialog stage its lights shine above the dimmed screen.</summary>
    public Camera DroneCamera
    {
        get => field ?? MainCamera;
        set
        {
            field = value;
            var (layer, side) = value == MainCamera ? (gamePoints, DroneLightSide) : (toasts, StageDroneLightSide);
            layer.Add(droneLightsContainer);
            foreach (var light in droneLights) light.Sized(side);
        }
    }

    /// <summary>Puts a light under each propeller. They go out by themselves when the drone stops calling.</summary>
    public void DroneLights(IReadOnlyList<Node> propellers)
    {
        var drop = Vec3.Down * (DroneCamera == MainCamera ? mainCameraDroneLightsDelta : tutorialCameraDroneLightsDelta);
        for (var i = 0; i < propellers.Count; i++)
            droneLights[i].Position = DroneCamera.WorldToScreen(propellers[i].Position + drop).XY.XY0;
        (droneLightsContainer.Active, droneLightsFrame) = (true, Clock.Frame);
    }

    void HideIdleDroneLights() => droneLightsContainer.Active &= Clock.Frame - droneLightsFrame <= 1;

    Image[] CreateDroneLights()
    {
        droneLightsContainer.Active = false;
        var lights = Enumerable.Range(0, 4).Select(i => new Image(droneLightSprites[i / 2]).Sized(DroneLightSide));
        return [.. lights.Select(light => droneLightsContainer.Add(light))];
    }
}
