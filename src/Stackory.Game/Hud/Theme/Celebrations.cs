namespace Stackory.Game.Hud;

/// <summary>The particle effects that go with rewards.</summary>
public static class Celebrations
{
    /// <summary>Falls for as long as it plays; give the emitter a band across the top of the screen.</summary>
    public static readonly ParticleStyle ConfettiRain = new("fx/confetti", "fx/confetti", "fx/streamer")
    {
        Colors = [Theme.Red.Main, Theme.Yellow.Main, Theme.Green.Main, Theme.Blue.Main, Theme.Pink.Main, Theme.Teal.Main],
        Rate = 30,
        Life = (3, 4.5f),
        Size = (32, 56),
        Speed = (200, 600),
        Direction = (230, 310),
        Spin = 240,
        Gravity = 650,
        Drag = 1.5f,
        Flutters = true,
    };

    /// <summary>One shot upward from a point.</summary>
    public static readonly ParticleStyle ConfettiBurst = ConfettiRain with
    {
        Burst = 70,
        Rate = 0,
        Life = (2, 3),
        Speed = (700, 2400),
        Direction = (55, 125),
        Gravity = 1100,
        Drag = 2.2f,
    };

    /// <summary>Glints all over the emitter's rectangle.</summary>
    public static readonly ParticleStyle Sparkles = new("fx/sparkle")
    {
        Colors = [Color.White, Theme.Yellow.Light],
        Rate = 12,
        Life = (0.6f, 1.1f),
        Size = (36, 84),
        Speed = (0, 40),
        Twinkles = true,
    };

    /// <summary>Stars that fly out of a point in every direction.</summary>
    public static readonly ParticleStyle Stars = new("fx/star")
    {
        Colors = [Theme.Yellow.Main, Theme.Yellow.Light, Theme.Orange.Light],
        Burst = 20,
        Rate = 8,
        Life = (0.9f, 1.5f),
        Size = (36, 72),
        Speed = (400, 1000),
        Spin = 180,
        Gravity = 300,
        Drag = 1.6f,
    };
}
