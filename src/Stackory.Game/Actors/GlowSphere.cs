/*
 * Builds a ball of quads from pole to pole and hands it, with a see-through material, to the base
 * node; spheres share both, so a change to either shows on all of them.
 */
namespace Stackory.Game.Actors;

/// <summary>The golden bubble around a walker who is one of the player's characters.</summary>
public sealed class GlowSphere : MeshNode
{
    const int Meridians = 20, Bands = 10;
    const float Radius = 0.42f, CentreHeight = 0.34f;

    static readonly PerRun<Mesh> Ball = new(MakeBall);
    static readonly PerRun<Material> Aura =
        new(() => new(Assets.Shader("aura")) { Blend = Blend.Alpha, Queue = Material.TransparentQueue });

    public GlowSphere() : base(Ball.Value, Aura.Value) { }

    static Mesh MakeBall()
    {
        var mesh = new Mesh();
        for (var around = 0; around < Meridians; around++)
            for (var down = 0; down < Bands; down++)
                mesh.AddQuad(At(around, down), At(around, down + 1), At(around + 1, down + 1), At(around + 1, down));
        return mesh;

        static Vertex At(int around, int down)
        {
            // Tilts up by the band, then turns it about the vertical: band 0 is the top pole, 5 of
            // 10 the equator at 90 degrees, 10 the bottom. Meridian 20 comes round to 0, which
            // closes the seam.
            var normal = Quat.Euler(180f * down / Bands, 360f * around / Meridians, 0) * Vec3.Up;
            return new(Vec3.Up * CentreHeight + normal * Radius, normal, Vec2.Zero);
        }
    }
}
