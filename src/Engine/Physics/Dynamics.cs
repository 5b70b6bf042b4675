/*
 * Keeps a solver body, here called a mirror, for each dynamic Rigidbody and for other solid
 * colliders that a dynamic one has come near. A step copies poses and velocities in, drops the
 * mirrors of solids that moved, admits neighbours, runs the solver and copies the results back.
 * The transforms stay the authority, so colliders must be refreshed before Step. Physics calls
 * Forget when a body or collider is removed.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// Moves the dynamic bodies with the solver. Other solids join it only once a dynamic one comes near,
/// so a level full of idle colliders costs nothing to load.
/// </summary>
sealed class Dynamics : IDisposable
{
    /// <summary>
    /// Gravity is zero here because Rigidbody.Accelerate adds it, scaled for each body.
    /// </summary>
    readonly World world = new() { Gravity = JVector.Zero, AllowDeactivation = false, SolveMode = SolveMode.Deterministic };
    /// <summary>
    /// Keyed by the Rigidbody for dynamic bodies and by the Collider for static solids.
    /// </summary>
    readonly Dictionary<Component, SolverBody> mirrors = [];

    public void Step(float seconds, List<Rigidbody> bodies, List<Collider> colliders)
    {
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                Forget(body);
            else
                Push(body, seconds, colliders);
        }

        foreach (var collider in colliders)
        {
            // A static mirror keeps the pose it was made with, so a solid that moved loses it here
            // and can be admitted below at its new place.
            if (collider.HasMoved && !IsDynamicSolid(collider))
                Forget(collider);
        }

        foreach (var collider in colliders)
        {
            if (IsDynamicSolid(collider))
                AdmitNeighbours(collider, seconds, colliders);
        }

        world.Step(seconds, multiThread: false);
        foreach (var body in bodies)
        {
            if (!body.IsKinematic)
                Pull(body, seconds);
        }
    }

    public void Forget(Component component)
    {
        if (mirrors.Remove(component, out var mirror))
            world.Remove(mirror);
    }

    public void Dispose() => world.Dispose();

    static bool IsDynamicSolid(Collider collider) => collider is { IsPresent: true, IsTrigger: false, Body.IsKinematic: false };

    /// <summary>
    /// The solver wants the axes that are free, so the flags are inverted: PositionX with Rotation
    /// leaves LinearY and LinearZ.
    /// </summary>
    static MotionAxes Allowed(Freeze frozen) =>
        (frozen.HasFlag(Freeze.PositionX) ? 0 : MotionAxes.LinearX)
        | (frozen.HasFlag(Freeze.PositionY) ? 0 : MotionAxes.LinearY)
        | (frozen.HasFlag(Freeze.PositionZ) ? 0 : MotionAxes.LinearZ)
        | (frozen.HasFlag(Freeze.Rotation) ? 0 : MotionAxes.Angular);

    void Push(Rigidbody body, float seconds, List<Collider> colliders)
    {
        if (!mirrors.TryGetValue(body, out var mirror))
            mirrors[body] = mirror = Mirror(body, colliders);

        body.Accelerate(seconds);
        mirror.Position = body.Owner.Position;
        mirror.Orientation = body.Owner.Rotation;
        mirror.Velocity = body.Velocity;
        mirror.AngularVelocity = body.AngularVelocity;
    }

    void Pull(Rigidbody body, float seconds)
    {
        var mirror = mirrors[body];
        body.Velocity = mirror.Velocity;
        body.AngularVelocity = mirror.AngularVelocity;
        // Measured before the position is written, while the transform still holds the old place.
        // Colliders use it to sweep for triggers.
        body.Travel = (Vector3)mirror.Position - body.Owner.Position;
        if (body.Travel != Vector3.Zero)
            body.Owner.Position = mirror.Position;
        if (body.AngularVelocity != Vector3.Zero)
            body.Owner.Rotation = mirror.Orientation;
        body.SlowDown(seconds);
    }

    SolverBody Mirror(Rigidbody body, List<Collider> colliders)
    {
        var mirror = world.CreateRigidBody();
        var toLocal = Quaternion.Inverse(body.Owner.Rotation);
        foreach (var collider in colliders)
        {
            if (collider.Body != body || !IsDynamicSolid(collider))
                continue;

            // The collider may have been admitted as a static solid earlier; if that mirror
            // stayed, the body would collide with its own shape.
            Forget(collider);
            var offset = toLocal * (collider.Volume.Center - body.Owner.Position);
            var turn = JMatrix.CreateFromQuaternion(toLocal * collider.Volume.Rotation);
            mirror.AddShape(new TransformedShape(collider.Volume.ToShape(), offset, turn));
            mirror.EnableCcd = true;
        }

        // Follows the shapes, because the inertia is derived from them. Damping is off since
        // SlowDown applies the drag.
        mirror.SetMassInertia(body.Mass);
        mirror.Damping = (0, 0);
        mirror.AllowedMotion = Allowed(body.Constraints);
        return mirror;
    }

    void AdmitNeighbours(Collider mover, float seconds, List<Collider> colliders)
    {
        // Push has already added this step's acceleration to the velocity. At 30 units per second
        // downwards and a step of 0.02, the bounds grow by 0.6 both up and down.
        var ahead = Vector3.Abs(mover.Body!.Velocity) * seconds;
        var (min, max) = (mover.Min - ahead, mover.Max + ahead);
        foreach (var other in colliders)
        {
            if (!other.IsNear(min, max) || !other.IsPresent || other.IsTrigger || IsDynamicSolid(other)
                || mirrors.ContainsKey(other))
                continue;

            var mirror = mirrors[other] = world.CreateRigidBody();
            mirror.MotionType = MotionType.Static;
            mirror.Position = other.Volume.Center;
            mirror.Orientation = other.Volume.Rotation;
            mirror.AddShape(other.Volume.ToShape());
        }
    }
}
