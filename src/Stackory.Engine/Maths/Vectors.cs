namespace Stackory.Engine;

/// <summary>Directions and small operations for the standard vectors. The world is left-handed: y up, z forward.</summary>
public static class Vectors
{
    const float Tiny = 0.00001f;

    extension(Vec3 vector)
    {
        public static Vec3 Up => Vec3.UnitY;
        public static Vec3 Down => -Vec3.UnitY;
        public static Vec3 Right => Vec3.UnitX;
        public static Vec3 Forward => Vec3.UnitZ;

        public Vec2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero when there is no direction to speak of.</summary>
        public Vec3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vec3.Zero;

        public Vec3 ClampedTo(float maxLength) => vector.Length() > maxLength ? vector.Normalized * maxLength : vector;

        public Vec3 MovedTowards(Vec3 target, float maxStep) =>
            Vec3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;
    }

    extension(Vec2 vector)
    {
        public Vec3 XY0 => new(vector, 0);

        /// <summary>The vector with its x (axis 0) or its y (axis 1) replaced.</summary>
        public Vec2 WithAxis(int axis, float value) => axis == 0 ? vector with { X = value } : vector with { Y = value };

        public Vec2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vec2.Zero;
    }
}
