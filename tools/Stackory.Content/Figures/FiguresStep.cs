/*
 * Turns each .rig file into a rig in JSON, then builds the .boxes models in the folder named after
 * that rig, in parallel. Each model gets its own atlas, which Tailor uses to make one mesh per
 * joint of the rig. The outfit and the atlas picture are written out, and Portrait draws from the
 * same two when the model has that trait.
 */
using Stackory.Content.Art;

namespace Stackory.Content.Figures;

/// <summary>Builds each kind of figure: its rig, and for each model an outfit, a texture and perhaps a portrait.</summary>
public sealed class FiguresStep : ContentStep
{
    const string Folder = "figures";
    const int TilesPerSide = 8;

    static readonly Vec3 ToLight = Vec3.Normalize(new(-0.5f, 1, -0.25f));
    static readonly Color Shade = Color.Hex("#B8A8BC");

    public override string[] Folders => [Folder, PaintBox.Folder];

    public override void Build(Workspace workspace, ContentOutput output)
    {
        var paints = new PaintBox(workspace);
        var cloths = PixelPainter.PaintAll(workspace.SourcesIn(Folder, "*.pix"), paints);
        foreach (var file in workspace.SourcesIn(Folder, "*.rig"))
        {
            var source = new RigSource(file);
            output.Write($"Figures/{file.Name}.json", source.Rig.ToJson());
            Parallel.ForEach(BoxModel.ReadAll(workspace.SourcesIn(Path.Combine(Folder, file.Name), "*.boxes")), model =>
            {
                var (name, atlas) = (model.Recipe.Name, new TileAtlas(TilesPerSide));
                foreach (var (cloth, picture) in cloths) atlas.Add(cloth, picture);
                var outfit = Tailor(model, source, atlas, paints);
                output.Write($"Figures/{file.Name}/{name}{Outfit.Extension}", outfit.ToBytes());
                output.Write($"{source.TextureFolder}/{name}.png", atlas.Picture.ToPng());
                if (model.Recipe.Traits.Contains("portrait"))
                    output.Write($"Textures/Characters/{name}.png", Portrait.Draw(name, source, outfit, atlas.Picture));
            });
        }
    }

    static Outfit Tailor(BoxModel model, RigSource source, TileAtlas atlas, PaintBox paints)
    {
        // The meshes below are gathered joint by joint, so a part that no joint names or shares
        // would be left out without a word.
        foreach (var (part, line) in model.Parts)
            if (!source.Joints.Any(joint => joint.Name == part || joint.Shared == part))
                throw line.Error($"the rig has no part '{part}'");
        return new([.. source.Joints.Select(MeshOf)]);

        // Vertices are moved so that the joint's pivot is their origin. A joint without any keeps
        // its place as null, as Portrait pairs meshes with the figure's parts by position.
        Mesh? MeshOf(RigSource.Joint joint)
        {
            var (mesh, toPivot) = (new Mesh(), Matrix.CreateTranslation(-joint.Pivot));
            mesh.Append(model.ToMesh(atlas, paints, part: joint.Name), toPivot);
            // Shared solids are mirrored before they move to the pivot: for a pivot at x = -3, a
            // vertex at x = 4 goes to -4 and then to -1.
            if (joint.Shared is { } shared)
                mesh.Append(
                    model.ToMesh(atlas, paints, part: shared), Matrix.CreateScale(joint.Pivot.X < 0 ? -1 : 1, 1, 1) * toPivot);
            if (source.IsShaded) PaintShade(mesh);
            return mesh.Vertices.IsEmpty ? null : mesh;
        }
    }

    static void PaintShade(Mesh mesh)
    {
        // A normal facing straight away from the light gets the full shade and one at a dot
        // product of 0.7 gets white; -0.15 lies halfway, as 0.85 / 1.7 = 0.5.
        foreach (ref var vertex in mesh.Edit())
            vertex.Color = Color.Lerp(Shade, Color.White, Maths.InverseLerp(-1, 0.7f, Vec3.Dot(vertex.Normal, ToLight))).Packed;
    }
}
