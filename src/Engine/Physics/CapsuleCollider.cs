namespace Engine;

/// <summary>A capsule that stands along the object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 1;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return new(center, rotation, new Vector3(0, Math.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
