using Stackory.Content.Art;

namespace Stackory.Content.Scenery;

/// <summary>Builds what surrounds the tower: the props, the land, the sky and the planets.</summary>
public sealed class SceneryStep : ContentStep
{
    public override string[] Folders => ["scenery", PaintBox.Folder];

    public override void Build(Workspace workspace, ContentOutput output)
    {
        var paints = new PaintBox(workspace);
        foreach (var (name, prop) in ReadModels(workspace.Source("scenery/props.boxes"), paints, seenFromAbove: false))
            Write(name, prop);
        Write("glow_box", Sky.LightShaft());

        // Only the main camera sees the land, and it always looks down by more than half the height of its view: none of its
        // rays rises, so none meets a flat underside from below.
        var nature = ReadModels(workspace.Source("scenery/nature.boxes"), paints, seenFromAbove: true);
        Write("earth_ground", Islands.Home(nature));
        Write("moon_ground", MoonGround.Base(nature));
        for (var i = 0; i < Landscape.Variants; i++)
        {
            Write($"island_{i}", Islands.Outlying(i, nature));
            Write($"crater_{i}", MoonGround.Crater(i, nature));
        }

        Write("sea", Sky.Sea());
        Write("clouds", Clouds.OverTheSea());
        Write("high_clouds", Clouds.OverThePlanet());
        Write("stars", Sky.Stars());
        Write("halo", Sky.Halo());
        Write("planet", Sky.Planet());
        Write("moon_ball", Rocks.Moon());
        Write("mars_ball", Rocks.Mars());
        for (var i = 0; i < Asteroids.Variants; i++) Write($"asteroid_{i}", Rocks.Asteroid(i));

        Parallel.ForEach(Surfaces.All, surface => output.Write($"Textures/Scenery/{surface.Key}.png", surface.Value().ToPng()));

        void Write(string name, Mesh mesh) => output.Write($"Models/Scenery/{name}.mesh", mesh.ToBytes());
    }

    /// <summary>The models of a file, with their colours moved from a texture into their vertices.</summary>
    static Dictionary<string, Mesh> ReadModels(SourceFile file, PaintBox paints, bool seenFromAbove)
    {
        var swatches = new TileAtlas(tilesPerSide: 4);
        return BoxModel.ReadAll([file]).ToDictionary(model => model.Recipe.Name, model =>
        {
            var mesh = model.ToMesh(swatches, paints, seenFromAbove: seenFromAbove);
            foreach (ref var vertex in mesh.Edit())
                (vertex.Color, vertex.Uv) =
                    (swatches.Picture.Sample(vertex.Uv).Packed, Terrain.GrainUv(vertex.Position, vertex.Normal));
            return mesh;
        });
    }
}
