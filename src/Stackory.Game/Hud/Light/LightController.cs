namespace Stackory.Game.Hud;

/// <summary>The scene's mood: sun and ambient light follow holding, the speed booster and dialogs, and flash.</summary>
public sealed class LightController : Component
{
    public static readonly Color defaultAmbientColor = new(0.58f, 0.6f, 0.7f), holdAmbientColor = new(0.58f, 0.66f, 0.8f);
    public static readonly Color speedAmbientColor = new(0.74f, 0.62f, 0.6f), speedHoldAmbientColor = new(0.4f, 0.3f, 0.29f);
    public static readonly Color dialogAmbientColor = new(0.68f, 0.62f, 0.52f), evolveAmbientColor = new(0.8f, 0.3f, 1.3f);
    public static readonly Color defaultLightColor = new(0.54f, 0.47f, 0.34f), speedLightColor = new(0.6f, 0.54f, 0.4f);
    public static readonly Color speedHoldLightColor = new(0.56f, 0.5f, 0.3f), evolveLightColor = new(0.6f, 0.26f, 0.43f);

    const float BlendRate = 5, PulseRate = 20;

    Color currentAmbientColor = defaultAmbientColor, currentLightColor = defaultLightColor;
    Color light = defaultLightColor;
    float intensity = 1;
    bool isHold, isSpeed, isDialog;
    Routine? floorFlash;

    // A finished floor's flash is played again from the start by every floor, once the one before it has been stopped.
    readonly Flash floorFlashSteps;

    public LightController() => floorFlashSteps = new(this);

    static Color Ambient { get => World.Lighting.Ambient; set => World.Lighting.Ambient = value; }

    public void HoldOn() => Switch(ref isHold, true);

    public void HoldOff() => Switch(ref isHold, false);

    public void SpeedOn() => Switch(ref isSpeed, true);

    public void SpeedOff() => Switch(ref isSpeed, false);

    public void DialogOn() => Switch(ref isDialog, true);

    public void DialogOff() => Switch(ref isDialog, false);

    /// <summary>The flash of a finished floor.</summary>
    public void LightOn()
    {
        floorFlash?.Stop();
        floorFlash = Start(floorFlashSteps.From(Scaled(currentAmbientColor, 2)));
    }

    public void StartTapChallenge()
    {
        currentAmbientColor = defaultAmbientColor;
        LightOn();
    }

    /// <summary>The flash of a floor type that reaches its next tier.</summary>
    public void EvolveLight() => Start(new Flash(this).From(bright: null));

    protected override void OnCreate()
    {
        Controller.light = this;
        var lighting = World.Lighting;
        (lighting.Ambient, lighting.SunColor) = (currentAmbientColor, light);
        lighting.SunDirection = Quat.Euler(52, 92, 0) * Vec3.Forward;
        lighting.Shadows = true;
        lighting.ShadowArea = Bounds.Around(new(Footprint.Center, -4, Footprint.Center), new(52, 36, 52));
    }

    protected override void Update()
    {
        var pulse = isSpeed && isHold ? 2 * Extensions.Sin01((float)(PulseRate * Clock.Now % Math.Tau)) + 1 : 1;
        light = Color.Lerp(light, currentLightColor, Clock.Delta * BlendRate);
        Ambient = Color.Lerp(Ambient, Scaled(currentAmbientColor, pulse), Clock.Delta * BlendRate);
    }

    protected override void LateUpdate() => World.Lighting.SunColor = Scaled(light, intensity);

    static Color Scaled(Color color, float factor) => Color.From(color.Vector * factor) with { A = 1 };

    void Switch(ref bool flag, bool value)
    {
        flag = value;
        (currentAmbientColor, currentLightColor) = (isDialog, isHold, isSpeed) switch
        {
            (true, _, _) => (dialogAmbientColor, currentLightColor),
            (_, false, false) => (defaultAmbientColor, defaultLightColor),
            (_, true, false) => (holdAmbientColor, defaultLightColor),
            (_, false, true) => (speedAmbientColor, speedLightColor),
            (_, true, true) => (speedHoldAmbientColor, speedHoldLightColor),
        };
    }

    /// <summary>Lets the sun flare and die down in a second, while the colours fade from 0 to 1.</summary>
    sealed class Flash(LightController light) : Steps
    {
        Color? bright;

        // None before the first step, and 1 or more once the flash is over.
        float elapsed;

        /// <param name="bright">The ambient light that a finished floor's flash fades from; none for a new tier's.</param>
        public Flash From(Color? bright)
        {
            (this.bright, elapsed, Current) = (bright, float.NaN, Wait.Frame);
            return this;
        }

        public override bool MoveNext()
        {
            if (elapsed >= 1) return false;

            elapsed = float.IsNaN(elapsed) ? 0 : elapsed + Clock.Delta;
            var isOver = elapsed >= 1;
            light.intensity = isOver ? 1 : MathF.Cos(elapsed * MathF.PI) + 2;
            light.Fade(bright, isOver ? 1 : MathF.Sin(elapsed * MathF.PI / 2));
            return !isOver;
        }
    }

    // The colours are given as a state rather than a callback, so that a flash makes no closure.
    void Fade(Color? bright, float faded)
    {
        if (bright is { } floor)
        {
            Ambient = Color.Lerp(floor, currentAmbientColor, faded);
            return;
        }
        light = Color.Lerp(evolveLightColor, currentLightColor, faded);
        Ambient = Color.Lerp(evolveAmbientColor, defaultAmbientColor, faded);
    }
}
