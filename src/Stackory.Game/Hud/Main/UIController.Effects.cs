namespace Stackory.Game.Hud;

// The glow of fast building, the camera flash and the drone's lights.
public sealed partial class UIController
{
    const float mainCameraDroneLightsDelta = 0.6f, tutorialCameraDroneLightsDelta = 0.25f;
    const float DroneLightSide = 96, StageDroneLightSide = 180;

    static readonly string[] droneLightSprites = ["fx/light_front", "fx/light_back"];

    public readonly Image[] droneLights;

    readonly TouchMarker touchMarker = new();
    Tween? flash;
    long droneLightsFrame;
    bool isHold, isSpeed;

    /// <summary>Marks the pointer with a hand, for recordings of the game.</summary>
    public bool showHand { get => touchMarker.Active; set => touchMarker.Active = value; }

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

    public void TakeShot()
    {
        flash.Stop();
        shot.BringToFront();
        (shot.Active, shot.Alpha) = (true, 1);
        flash = shot.TweenAlpha(0, 0.5f).Eased(Ease.InSine).OnComplete(() => shot.Active = false);
        Sound.PlayPhotoShoot();
    }

    public void SpeedOn()
    {
        isSpeed = true;
        vignette.FadeIn(0.5f, 0.5f);
    }

    public void SpeedOff()
    {
        isSpeed = false;
        vignette.FadeOut();
        if (isHold) godRays.FadeOut();
    }

    public void HoldOn()
    {
        isHold = true;
        if (isSpeed)
        {
            vignette.Set(0.5f, 1);
            godRays.FadeIn(0.2f, 0.4f);
        }
        globalProgress.Hide();
    }

    public void HoldOff()
    {
        isHold = false;
        if (isSpeed)
        {
            vignette.Set(0.5f, 0.5f);
            godRays.FadeOut();
        }

        // A hold also ends when a mode has just sent the controls away, and the bar with them.
        if (!AreControlsAway) globalProgress.Show();
    }

    void HideIdleDroneLights() => droneLightsContainer.Active &= Clock.Frame - droneLightsFrame <= 1;

    Image[] CreateDroneLights()
    {
        droneLightsContainer.Active = false;
        var lights = Enumerable.Range(0, 4).Select(i => new Image(droneLightSprites[i / 2]).Sized(DroneLightSide));
        return [.. lights.Select(light => droneLightsContainer.Add(light))];
    }
}
