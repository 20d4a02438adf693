namespace Stackory.Game.Menus;

/// <summary>A prize wheel that stops where it is told to. Its arrow clicks at each zone; its lights blink at the end.</summary>
public sealed partial class FortuneWheel : Widget
{
    public const int wheelZones = 8;

    const float OneZone = 360f / wheelZones, HalfZone = OneZone / 2;
    const float SpinTime = 5, CreepAngle = -5, BlinkTime = 0.1f, ClickAngle = 15, ClickTime = 0.3f;

    float lastRotation;
    Tween? arrowTween, lightsTween, turnTween;

    /// <summary>From the start of a spin until the wheel comes to rest.</summary>
    public bool isSpinned { get; private set; }

    float Angle => Maths.Repeat(wheel.LocalAngles.Z, 360);

    /// <summary>Zones are counted anticlockwise from the top of the unturned wheel.</summary>
    public void Rotate(int goalZone)
    {
        var (turns, offset) = (Rng.Range(5, 7), Rng.Range(10 - HalfZone, HalfZone - 5));
        isSpinned = true;
        Turn(turns * 360 - OneZone * goalZone + offset - Angle).OnComplete(LightsOn);
        Sound.PlayWheelRotation();
    }

    public void LightsOff()
    {
        lightsTween.Stop();
        LightTurn(false);
    }

    protected override void Update()
    {
        var angle = Angle;
        if (ZoneAt(angle) != ZoneAt(lastRotation)) OnHit(clockwise: Maths.DeltaAngle(lastRotation, angle) < 0);
        lastRotation = angle;
    }

    // The creep outlasts the scene, and would turn the wheel of one that follows at once.
    protected override void OnDeactivate()
    {
        turnTween.Stop();
        isSpinned = false;
        LightsOff();
    }

    static int ZoneAt(float angle) => (int)((angle + HalfZone) / OneZone) % wheelZones;

    Tween Turn(float degrees)
    {
        turnTween.Stop();
        turnTween = wheel.TweenRotateBy(new(0, 0, degrees), SpinTime).Eased(Ease.OutCubic);
        return turnTween.Value;
    }

    void LightsOn()
    {
        Turn(CreepAngle);
        lightsTween.Stop();
        lightsTween = this.TweenValue(0, 2, 2 * BlinkTime, phase => LightTurn(phase < 1))
            .Eased(Ease.Linear).Looping(Tween.Forever);
        isSpinned = false;
    }

    void LightTurn(bool enable) => lightsOn.Active = enable;

    void OnHit(bool clockwise)
    {
        arrowTween.Stop();
        arrow.Turned(clockwise ? ClickAngle : -ClickAngle);
        arrowTween = arrow.TweenLocalRotation(Quat.Identity, ClickTime);
    }
}
