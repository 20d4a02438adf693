/*
 * Switches the surroundings between stages by showing, hiding and moving one set of child nodes,
 * added once in the constructor. LoadEarth and LoadMoon set a stage up from depth 0, while ShowSea
 * and ShowMoonGround change it midway and keep the depth reached so far. That depth has no field
 * of its own: it is read back from the ground's position. Sink lowers ground, water and planets
 * together, and Follow fits planets and islands to the camera.
 */
namespace Stackory.Game.Scene;

/// <summary>Everything around the tower, in the stages that follow the location and the height.</summary>
public sealed class Scenery : Node
{
    static readonly Vec3 GroundHome = new(13.5f, 0, 13.5f), WaterHome = new(15, Landscape.WaterLine, 15);

    public readonly Landscape ground = new();
    public readonly Sea water = new();
    public readonly PlanetSystem planetSystem = new() { Active = false };
    public readonly NextPlanet nextPlanet = new() { Active = false };
    public readonly Asteroids asteroids = new() { Active = false };

    // Its shader draws the night sky this many times its size about the camera.
    readonly MeshNode stars = new(Props.Model("stars"), new(Assets.Shader("stars")) { Queue = 2500 }) { AroundCamera = 40000 };

    public Scenery()
    {
        Add(ground, water, planetSystem, nextPlanet, asteroids, stars);
        stars.CastsShadows = false;
        LoadEarth();
    }

    /// <summary>
    /// GroundHome lies at height 0, so this is the depth negated: sunk by 12 it reads -12, and
    /// -GroundY gives the 12 back.
    /// </summary>
    public float GroundY => ground.LocalPosition.Y;

    public void LoadEarth()
    {
        planetSystem.Hide();
        ground.ShowIslands();
        Reset(hasWater: true, depth: 0);
        HideVisitors();
    }

    public void LoadMoon()
    {
        planetSystem.SwitchMaterial(PlanetSystem.Moon);
        planetSystem.Show(clouds: false, glow: false);
        planetSystem.LocalPosition = GroundHome + Vec3.Up;
        ground.ShowCraters();
        Reset(hasWater: false, depth: 0);
        HideVisitors();
    }

    public void ShowEarthFromAbove()
    {
        // A repeated call must not move the planet back to the ground's place or undo a change of
        // its look.
        if (planetSystem.IsShowing) return;

        planetSystem.SwitchMaterial(PlanetSystem.Earth);
        planetSystem.Show(clouds: true, glow: true);
        planetSystem.LocalPosition = ground.LocalPosition;
        ground.Active = water.Active = false;
        ShowStars(Color.White);
    }

    public void ShowSea()
    {
        if (!planetSystem.IsShowing) return;

        planetSystem.Hide();
        // Passing the present depth leaves the ground where it is. Sink goes on moving it while it
        // is hidden, so it comes back at the right height.
        Reset(hasWater: true, depth: -GroundY);
    }

    public void HideGround() => ground.Active = false;

    public void ShowMoonGround()
    {
        planetSystem.Show(clouds: false, glow: false);
        Reset(hasWater: false, depth: -GroundY);
    }

    public void ShowMoonGlow()
    {
        planetSystem.ShowMoonGlow();
        ShowStars(new(1.35f, 0.75f, 0.95f));
    }

    public void SetQuality(bool isHigh)
    {
        ground.SetQuality(isHigh);
        water.SetQuality(isHigh);
    }

    public void Sink(float offset)
    {
        planetSystem.LocalPosition += Vec3.Down * offset;
        // Lower takes a whole depth, not a step: at GroundY -10 an offset of 2 gives 2 + 10 = 12.
        // The planets move by the step alone, because they start from a place of their own.
        Lower(offset - GroundY);
    }

    /// <summary>Fits the planets to the height from which they are seen, and leaves out the islands that the fog hides.</summary>
    public void Follow(Vec3 camera)
    {
        ground.LeaveOutFogged(camera, water.Active ? water.Position : null, World.Lighting);
        nextPlanet.SetInSight(planetSystem.IsShowing);
        if (!planetSystem.IsShowing) return;

        var planetY = planetSystem.LocalPosition.Y;
        planetSystem.UpdateAll(camera.Y - planetY);
        if (nextPlanet.IsNextPlanetShow) nextPlanet.Place(planetY, camera.Y - planetY);
    }

    /// <summary>
    /// This also hides the stars, so a stage that wants them must call ShowStars afterwards.
    /// </summary>
    void Reset(bool hasWater, float depth)
    {
        (ground.Active, water.Active, stars.Active) = (true, hasWater, false);
        Lower(depth);
    }

    void Lower(float depth)
    {
        (ground.LocalPosition, water.LocalPosition) = (GroundHome + Vec3.Down * depth, WaterHome + Vec3.Down * depth);
        ground.SetWaterLevel(water.LocalPosition.Y);
    }

    void HideVisitors()
    {
        nextPlanet.Hide();
        asteroids.Active = false;
    }

    void ShowStars(Color skyTint)
    {
        stars.Material?.Color = skyTint;
        stars.Active = true;
    }
}
