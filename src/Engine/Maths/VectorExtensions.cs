namespace Engine;

/// <summary>Directions of our left-handed space (x right, y up, z forward) and everyday vector operations.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero where there is none.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>Like <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, but never overshoots.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(vector, target, Maths.Clamp01(t));

        public Vector3 MoveTowards(Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(vector, target);
            return distance <= maxStep || distance == 0 ? target : vector + (target - vector) * (maxStep / distance);
        }
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);
    }
}
