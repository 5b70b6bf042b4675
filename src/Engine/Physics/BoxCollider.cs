namespace Engine;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Size * scale / 2, Radius: 0);
}
