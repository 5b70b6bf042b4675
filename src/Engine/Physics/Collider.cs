namespace Engine;

/// <summary>
/// A shape that takes part in contacts and ray casts. Two colliders meet only if one of them has a
/// <see cref="Rigidbody"/> on its object or above it.
/// </summary>
public abstract class Collider : Component
{
    const int Unplaced = -1;

    int placedAt = Unplaced;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            placedAt = Unplaced;
        }
    }

    internal Rigidbody? Body { get; private set; }

    internal Volume Volume { get; private set; }

    /// <summary>False while the collider is switched off or scaled away.</summary>
    internal bool IsPresent { get; private set; }

    /// <summary>The way its body carried it in the last step.</summary>
    internal Vector3 Travel { get; private set; }

    internal Vector3 Min { get; private set; }

    internal Vector3 Max { get; private set; }

    /// <summary>Set when the volume changes; only such colliders look for new contacts.</summary>
    internal bool HasMoved { get; set; }

    protected override void OnEnable()
    {
        placedAt = Unplaced;
        Physics.Add(this);
    }

    protected override void OnDisable()
    {
        IsPresent = false;
        Physics.Remove(this);
    }

    /// <summary>Brings the volume up to date with the object's transform.</summary>
    internal void Refresh()
    {
        if (Owner.PoseVersion == placedAt && Travel == Vector3.Zero)
            return;

        placedAt = Owner.PoseVersion;
        HasMoved = true;
        Body = Owner.FindInParents<Rigidbody>();
        Travel = Body?.Travel ?? Vector3.Zero;
        Volume = Measure(Owner.ToWorld(Center), Owner.Rotation, Vector3.Abs(Owner.WorldScale));
        IsPresent = !Volume.IsEmpty;

        var reach = Volume.Reach + new Vector3(Contacts.Skin);
        Min = Vector3.Min(Volume.Center, Volume.Center - Travel) - reach;
        Max = Vector3.Max(Volume.Center, Volume.Center - Travel) + reach;
    }

    internal bool IsNear(Vector3 min, Vector3 max) =>
        Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    private protected abstract Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale);
}
