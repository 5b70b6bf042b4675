namespace Engine;

// Where the object stands. World values are worked out when asked for and kept until something above moves.
public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool isStale = true;
    int version;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Quaternion.Euler(value); }
    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Matrix4x4 WorldMatrix => Resolved().worldMatrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed.</summary>
    public int PoseVersion => Resolved().version;

    public Vector3 Position
    {
        get => Resolved().worldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - AnchorOffset;
    }

    public Quaternion Rotation
    {
        get => Resolved().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of all scales above; exact as long as no unevenly scaled parent has a rotated child.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            LocalScale = above.X * above.Y * above.Z == 0 ? value : value / above;
        }
    }

    /// <summary>The rectangle of an object on a canvas.</summary>
    internal UiRect? Anchoring { get; set; }

    /// <summary>Where in the parent <see cref="LocalPosition"/> counts from.</summary>
    Vector3 AnchorOffset => Anchoring is null ? Vector3.Zero : new Vector3(Anchoring.AnchorPoint, 0);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(x, y, z));

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    internal void Invalidate()
    {
        // Resolving an object resolves its parents first, so everything under a stale object is stale already.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    SceneObject Resolved()
    {
        if (!isStale)
            return this;

        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition + AnchorOffset;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        isStale = false;
        version++;
        return this;
    }
}
