/*
 * Pins down the conventions of the engine's space: handedness, the order of rotations, parenting
 * and the camera's projection. Expected values are either simple axes or the same result reached
 * by another route, such as a point projected to the screen and led back. Near compares by
 * distance, because rotations leave rounding errors.
 */
namespace Stackory.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void Rotations_are_left_handed_and_apply_z_then_x_then_y()
    {
        Near(Vec3.Right, Quat.Euler(0, 90, 0) * Vec3.Forward);
        Near(Vec3.Down, Quat.Euler(90, 0, 0) * Vec3.Forward);
        Near(Vec3.Up, Quat.Euler(0, 0, 90) * Vec3.Right);
        // Builds the combined rotation from single ones: the innermost, z, acts first, then x,
        // then y.
        Near(Quat.Euler(0, 50, 0) * (Quat.Euler(20, 0, 0) * (Quat.Euler(0, 0, 70) * Vec3.One)), Quat.Euler(20, 50, 70) * Vec3.One);
        Near(new Vec3(1, -2, 3).Normalized, Quat.Facing(new(1, -2, 3)) * Vec3.Forward);
    }

    /// <summary>
    /// 330 must not come back as -30. At x = 90 the turns about y and z have the same effect, so
    /// the whole turn has to be given to y and z stays 0.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 70)]
    [InlineData(330, 200, 0)]
    [InlineData(90, 135, 0)]
    public void Angles_come_back_as_they_were_given(float x, float y, float z) => Near(new(x, y, z), Quat.Euler(x, y, z).Angles, 0.05f);

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_pose_under_another()
    {
        var child = new Node { LocalPosition = Vec3.Forward };
        var parent = World.Root.Add(new Node { child });
        Near(Vec3.Forward, child.Position);

        (parent.LocalPosition, parent.LocalAngles, parent.UniformScale) = (Vec3.Up, new(0, 90, 0), 2);
        // Forward turned by 90 degrees is right, doubled by the scale and raised by the parent's
        // height of 1.
        Near(new(2, 1, 0), child.Position);

        // The new parent is tilted and scaled by 4, so the child's local values must change for
        // its world position, direction and scale of 2 to stay.
        child.SetParent(World.Root.Add(new Node { LocalAngles = new(30, 0, 0), UniformScale = 4 }), keepWorldPose: true);
        Near(new(2, 1, 0), child.Position);
        Near(Vec3.Right, child.Forward);
        Near(new(2), child.Scale);
    }

    [Fact]
    public void The_screen_rises_upward_and_a_point_on_it_leads_back_into_the_world()
    {
        var camera = World.Root.Add(new Camera { FieldOfView = 90 });
        // With a field of view of 90 the half height at depth 10 is 10 units, or 1000 on the
        // screen. A unit is then 100, and (5, 5) lands 500 right of and above the centre. The
        // third value is the depth.
        Near(new(1000, 1500, 10), camera.WorldToScreen(new(5, 5, 10)), 0.01f);

        (camera.Position, camera.LocalAngles) = (new(3, 40, -20), new(50, 45, 0));
        var point = new Vec3(25, 2, 9);
        var seen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(seen.XY);
        Near(point, camera.ScreenToWorld(seen));
        // The ray must pass through the point at its own distance from the origin, which checks
        // both direction and unit length.
        Near(point, ray.At(Vec3.Distance(ray.Origin, point)));
    }

    /// <summary>
    /// For angles this is a distance in degrees, so 359.99 and 0 count as far apart.
    /// </summary>
    static void Near(Vec3 expected, Vec3 actual, float tolerance = 0.001f) =>
        Assert.True(Vec3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}");
}
