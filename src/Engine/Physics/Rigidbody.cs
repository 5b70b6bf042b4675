namespace Engine;

/// <summary>
/// Moves its object in physics steps. The transform stays the truth: code may place the object, or move its parent,
/// and the body goes on from there.
/// </summary>
public sealed class Rigidbody : Component
{
    Vector3 pendingForce;

    public float Mass { get; set; } = 1;

    /// <summary>Share of its speed lost per second. It acts after each move, so a velocity set every step is kept.</summary>
    public float Drag { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of gravity that pulls on this body.</summary>
    public float GravityScale { get; set; } = 1;

    public Freeze Constraints { get; set; }

    /// <summary>A kinematic body stands still until code moves it, but its colliders still report contacts.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = pendingForce = Travel = Vector3.Zero;
        }
    }

    public Vector3 Velocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    internal Vector3 Travel { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.VelocityChange)
            Velocity += force;
        else if (!IsKinematic)
            pendingForce += force;
    }

    /// <summary>Adds a force given in the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Owner.Rotation * force, mode);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    internal void Accelerate(float seconds)
    {
        Velocity += (pendingForce / Mass + (UseGravity ? Physics.Gravity * GravityScale : Vector3.Zero)) * seconds;
        pendingForce = Vector3.Zero;
    }

    internal void SlowDown(float seconds) => Velocity *= Math.Max(0, 1 - Drag * seconds);
}
