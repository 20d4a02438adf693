using System.Runtime.InteropServices;

namespace Stackory.Engine;

/// <summary>Sends out small sprites from anywhere in its rectangle. It plays whenever it becomes active.</summary>
public sealed class ScreenParticles(ParticleStyle style) : Widget
{
    const float FadeShare = 0.25f, FlutterRate = 9;

    // Room for a burst and all that the stream sends out in one lifetime, so that a popup's confetti does not grow its list
    // the first time that it plays in the middle of a game.
    readonly List<Particle> particles = new(style.Burst + (int)MathF.Ceiling(style.Rate * style.Life.Max) + 1);
    float owed;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        for (var i = 0; i < style.Burst; i++) Emit();
    }

    /// <summary>Sends out no more; those in the air finish.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnActivate() => Play();

    protected internal override void OnDeactivate() => particles.Clear();

    protected internal override void Update()
    {
        for (owed += IsPlaying ? style.Rate * Clock.Delta : 0; owed >= 1; owed--) Emit();

        var slowing = MathF.Exp(-style.Drag * Clock.Delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity - new Vec2(0, style.Gravity * Clock.Delta)) * slowing;
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Age += Clock.Delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var (lived, size, color) = (particle.Age / particle.Life, particle.Size, particle.Color);
            if (style.Flutters) size.Y *= MathF.Cos(particle.Angle + particle.Age * FlutterRate);
            if (style.Twinkles) size *= MathF.Sin(lived * MathF.PI);
            else color = color.WithAlpha(color.A * Maths.Clamp01((1 - lived) / FadeShare));
            painter.Sprite(particle.Sprite, particle.Position, size, color, particle.Angle + particle.Spin * particle.Age);
        }
    }

    static float Between((float Min, float Max) limits) => Rng.Range(limits.Min, limits.Max);

    void Emit()
    {
        var sprite = Sprite.Named(Rng.Pick(style.Sprites));
        var (sin, cos) = MathF.SinCos(Between(style.Direction) * Maths.DegToRad);
        particles.Add(new()
        {
            Sprite = sprite,
            Color = Rng.Pick(style.Colors),
            Size = sprite.SizeWithin(new(Between(style.Size))),
            Position = Rect.At(new(Rng.Value, Rng.Value)),
            Velocity = new Vec2(cos, sin) * Between(style.Speed),
            Angle = style.Spin == 0 ? 0 : Rng.Range(0f, 360),
            Spin = Rng.Range(-style.Spin, style.Spin),
            Life = Between(style.Life),
        });
    }

    struct Particle
    {
        public required Sprite Sprite;
        public Color Color;
        public Vec2 Size, Position, Velocity;
        public float Angle, Spin, Age, Life;
    }
}
