/*
 * Holds the enabled colliders and bodies in static lists and runs the physics step over them. Step
 * moves dynamic bodies through Dynamics, then has Contacts report what touches, while Raycast
 * searches the same colliders on request. Components enter and leave the lists through Add and
 * Remove as they are enabled and disabled.
 */
namespace Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The bodies and colliders of the running scene. It steps on the main thread, so a run repeats exactly.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    static readonly List<Collider> colliders = [];
    static readonly List<Rigidbody> bodies = [];
    static Contacts contacts = new();
    static Dynamics? dynamics;

    /// <summary>Finds the nearest collider, solid or trigger, along a ray.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask layers)
    {
        hit = default;
        var direction = Vector3.Normalize(ray.Direction);
        foreach (var collider in colliders)
        {
            if (!layers.Contains(collider.Owner.Layer))
                continue;

            // The object may have moved since the last step, so its volume is brought up to date
            // before the test.
            collider.Refresh();
            if (!collider.IsPresent || !collider.Volume.IsHitBy(ray.Origin, direction, out var distance)
                || distance > maxDistance)
                continue;
            hit = new RayHit(collider, ray.Origin + direction * distance, distance);
            // Shrinking the range leaves the nearest hit: after one at 40, a collider at 60 is
            // passed over.
            maxDistance = distance;
        }

        return hit.Collider is not null;
    }

    internal static void Step(float seconds)
    {
        if (HasDynamicBody())
        {
            RefreshColliders();
            (dynamics ??= new()).Step(seconds, bodies, colliders);
        }

        // The solver may just have moved bodies, so volumes are measured again before contacts are
        // tested.
        RefreshColliders();
        contacts.Update(colliders);
    }

    internal static void Add(Collider collider) => colliders.Add(collider);

    internal static void Add(Rigidbody body) => bodies.Add(body);

    internal static void Remove(Collider collider)
    {
        // Contacts needs no call here: OnDisable has already cleared IsPresent, which ends the
        // collider's pairs at the next review.
        colliders.Remove(collider);
        dynamics?.Forget(collider);
    }

    internal static void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        dynamics?.Forget(body);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        colliders.Clear();
        bodies.Clear();
        contacts = new();
        dynamics?.Dispose();
        dynamics = null;
    }

    static bool HasDynamicBody() => bodies.Exists(static body => !body.IsKinematic);

    static void RefreshColliders()
    {
        foreach (var collider in colliders)
            collider.Refresh();
    }
}
