/*
 * Keeps a box as two opposite corners, derives its centre and size from them, and grows it by
 * taking the lower Min and higher Max on each axis.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest axis-aligned box that holds this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row is where one box axis ends up. A quarter turn about z sends x to y, so a size
        // of (2, 4, 6) becomes (4, 2, 6).
        var size = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
