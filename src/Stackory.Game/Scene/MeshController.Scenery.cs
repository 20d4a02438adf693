namespace Stackory.Game.Scene;

public sealed partial class MeshController
{
    /// <summary>Stands in for the heights of floors that are counted but never drawn.</summary>
    const float avgFloorHeight = 3.65f;

    const float GlideTime = 0.4f;

    public readonly Scenery scenery = new();

    public NextPlanet nextPlanet => scenery.nextPlanet;

    public Asteroids asteroids => scenery.asteroids;

    public void LoadEarth()
    {
        materials.SetLocation(isMoon: false);
        Controller.ui.UpdateBlocksMaterial(main);
        scenery.LoadEarth();
    }

    public void LoadMoon()
    {
        materials.SetLocation(isMoon: true);
        Controller.ui.UpdateBlocksMaterial(main);
        scenery.LoadMoon();
    }

    /// <summary>Trades the sea and its islands for the Earth as seen from above the clouds.</summary>
    public void ShowClouds() => scenery.ShowEarthFromAbove();

    public void HideClouds() => scenery.ShowSea();

    public void HideGround() => scenery.HideGround();

    public void ShowMoonGround() => scenery.ShowMoonGround();

    public void ShowMoonGlow() => scenery.ShowMoonGlow();

    /// <param name="immediately">Otherwise each rock finishes its pass.</param>
    public void HideAsteroids(bool immediately)
    {
        if (immediately) asteroids.Active = false;
        else if (asteroids.IsShowing) asteroids.Hide();
    }

    public void SetQualityShaders(bool isHigh)
    {
        materials.SetQuality(isHigh);
        scenery.SetQuality(isHigh);
    }

    /// <summary>Lowers the scenery, and the drone while it flies.</summary>
    public void TranslatePlanes(float offset)
    {
        scenery.Sink(offset);
        if (drone is { isFly: true }) drone.Position += Vec3.Down * offset;
    }

    public void TranslatePlanesByFloors(int floors) => TranslatePlanes(avgFloorHeight * floors);

    /// <summary>Takes back what the history view has scrolled.</summary>
    public void TranslatePlanesAsOldLevels() => TranslatePlanes(oldLevels.Scroll);

    /// <summary>Lets the scenery glide down.</summary>
    public void FixPlanes(float deltaY)
    {
        var done = 0f;
        this.TweenValue(0, deltaY, GlideTime, value =>
        {
            TranslatePlanes(value - done);
            done = value;
        });
    }

    void PaintBlocks()
    {
        for (var i = 0; i < Chunks.Count; i++) chunks[i].Paint(main, materials.translucent);
        stairsMesh.Paint(main, materials.translucent);
        SetQualityShaders(isHigh: true);
    }
}
