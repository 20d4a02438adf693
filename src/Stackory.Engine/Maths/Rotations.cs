namespace Stackory.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quat rotation)
    {
        public static Quat Euler(float x, float y, float z) =>
            Quat.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quat Euler(Vec3 angles) => Quat.Euler(angles.X, angles.Y, angles.Z);

        public static Quat AngleAxis(float degrees, Vec3 axis) =>
            Quat.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The upright rotation that turns the forward axis to a direction; none for a zero direction.</summary>
        public static Quat Facing(Vec3 direction)
        {
            var (x, y, z) = (direction.X, direction.Y, direction.Z);
            var yaw = x == 0 && z == 0 ? 0 : MathF.Atan2(x, z);
            return Quat.CreateFromYawPitchRoll(yaw, MathF.Atan2(-y, MathF.Sqrt(x * x + z * z)), 0);
        }

        public static Vec3 operator *(Quat turn, Vec3 vector) => Vec3.Transform(vector, turn);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vec3 Angles
        {
            get
            {
                var m = Matrix.CreateFromQuaternion(Quat.Normalize(rotation));
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are the same turn: it is all given to the yaw.
                var (yaw, roll) = level > 0.0001f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }
    }

    static float Degrees(float radians) => MathF.Abs(radians) < 0.000001f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
