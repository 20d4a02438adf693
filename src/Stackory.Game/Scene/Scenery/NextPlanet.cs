namespace Stackory.Game.Scene;

/// <summary>Where the tower is heading: the Moon as seen from the Earth, or Mars as seen from the Moon.</summary>
public sealed class NextPlanet : Node
{
    const float Altitude = 1200, ClimbShare = 1f / 7;

    /// <summary>The heights above the planet of floors 600 and 1000, between which the body comes near.</summary>
    const float FirstSeen = 2250, Reached = 3750;

    /// <summary>The camera looks steeply down, so the body keeps to this spot of the sky beside the tower's top.</summary>
    static readonly Vec3 Bearing = Quat.Euler(39, 50, 0) * Vec3.Forward;

    static readonly string[] Models = ["moon_ball", "mars_ball"];

    readonly MeshNode body = new(null, new(Assets.Shader("rock"))) { CastsShadows = false, LocalAngles = new(20, 0, 15) };

    public NextPlanet() => Add(body);

    public bool IsNextPlanetShow => Active;

    public void Show(int index) => (Active, body.Mesh) = (true, Props.Model(Models[index]));

    public void Hide() => Active = false;

    /// <summary>The body is out of sight while the history view is back below the clouds.</summary>
    public void SetInSight(bool isInSight) => body.Enabled = isInSight;

    /// <param name="height">The camera's height above the planet.</param>
    public void Place(float planetY, float height)
    {
        LocalPosition = Vec3.Up * (planetY + Altitude + (height - Altitude) * ClimbShare);
        var below = planetY + height - LocalPosition.Y;
        var distance = Math.Clamp(below, 100, Reached - Altitude) / -Bearing.Y;
        body.LocalPosition = Vec3.Up * below + Bearing * distance;
        body.UniformScale = distance * Maths.Lerp(0.038f, 0.06f, Maths.InverseLerp(FirstSeen, Reached, height));
    }

    protected override void Update() => body.Rotate(Vec3.Up * Clock.Delta);
}
