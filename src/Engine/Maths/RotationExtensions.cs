namespace Engine;

/// <summary>Rotations as Euler angles: degrees, applied z, x, y, and read back between 0 and 360.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The rotation whose forward axis points along <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? -Vector3.UnitZ * z.Y + Vector3.UnitY : Vector3.UnitY, z).Normalized;
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about the same axis: yaw takes it all.
                return level < 1e-3f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0)
                    : new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)));
            }
        }

        /// <summary>Like <see cref="Quaternion.Slerp"/>, but never overshoots.</summary>
        public Quaternion LerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(t)));

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Maths.ToDegrees;
    }

    // Rounding noise just below zero must not read as 359.9999.
    static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.ToDegrees, 360);
}
