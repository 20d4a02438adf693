namespace Stackory.Engine;

/// <summary>What a <see cref="ScreenParticles"/> sends out. Each particle draws its own value from every pair of limits.</summary>
public sealed record ParticleStyle(params string[] Sprites)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many leave at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second until it is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (40, 40);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows it: its speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>It flips over and over as paper does.</summary>
    public bool Flutters { get; init; }

    /// <summary>It swells and shrinks away instead of fading.</summary>
    public bool Twinkles { get; init; }
}
