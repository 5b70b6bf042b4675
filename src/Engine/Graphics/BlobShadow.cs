namespace Engine;

/// <summary>A soft, level patch of shade under an object. It grows with the object's scale.</summary>
public sealed class BlobShadow(float radius = 0.5f) : Renderer
{
    // Clear of the ground, so that the two don't fight over the same depth.
    const float Lift = 0.02f;

    /// <summary>Half the patch's extent along world x and z.</summary>
    public Vector2 Radius { get; set; } = new(radius);

    public float Opacity { get; set; } = 0.35f;

    /// <summary>
    /// The world height of the ground, for something that floats or jumps. Unset, the patch lies at the object's origin.
    /// </summary>
    public float? GroundHeight { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            var world = Owner.WorldMatrix;
            var scale = new Vector3(world.M11, world.M12, world.M13).Length();
            var center = new Vector3(world.M41, (GroundHeight ?? world.M42) + Lift, world.M43);
            return Bounds.Around(center, new Vector3(Radius.X, 0, Radius.Y) * (2 * scale));
        }
    }
}
