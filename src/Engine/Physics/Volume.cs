using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A collider's shape where it stands in the world: a box grown by a radius, which also describes a capsule.</summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    const float Thinnest = 1e-4f;

    /// <summary>True for a shape that has been scaled away.</summary>
    public bool IsEmpty => Radius < Thinnest && Math.Min(HalfSize.X, Math.Min(HalfSize.Y, HalfSize.Z)) < Thinnest;

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Rotation * Vector3.UnitX) * HalfSize.X + Vector3.Abs(Rotation * Vector3.UnitY) * HalfSize.Y
        + Vector3.Abs(Rotation * Vector3.UnitZ) * HalfSize.Z + new Vector3(Radius);

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>A ray that starts inside the shape does not hit it.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance) =>
        NarrowPhase.RayCast(this, Rotation, Center, origin, direction, out distance, out _) && distance > 0;

    /// <summary>The solver's shape for this volume, about the origin.</summary>
    public RigidBodyShape ToShape() => Radius > 0 ? new CapsuleShape(Radius, HalfSize.Y * 2) : new BoxShape(HalfSize * 2);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        result = Vector3.CopySign(HalfSize, towards) + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
