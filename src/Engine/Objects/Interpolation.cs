namespace Engine;

/// <summary>
/// Marks an object that moves in physics steps. While a frame is drawn it is held back along its last step by the part
/// of a step that has not yet passed, so that its motion is even at any frame rate.
/// </summary>
public sealed class Interpolation : Component
{
    static readonly List<Interpolation> all = [];

    (Vector3 Position, Quaternion Rotation) before, after, actual;
    SceneObject? parent;

    /// <summary>Call before drawing, and <see cref="Restore"/> after it.</summary>
    public static void Apply()
    {
        var remaining = 1 - Clock.StepFraction;
        foreach (var item in all)
        {
            var owner = item.Owner;
            item.actual = item.Pose;
            if (owner.Parent != item.parent)
                continue;

            // Working with the step's difference leaves moves made between steps, such as tweens, untouched.
            var turnBack = item.before.Rotation * Quaternion.Conjugate(item.after.Rotation);
            owner.LocalPosition += (item.before.Position - item.after.Position) * remaining;
            owner.LocalRotation = Quaternion.Identity.LerpTo(turnBack, remaining) * owner.LocalRotation;
        }
    }

    public static void Restore()
    {
        foreach (var item in all)
            (item.Owner.LocalPosition, item.Owner.LocalRotation) = item.actual;
    }

    internal static void BeginStep()
    {
        foreach (var item in all)
            (item.before, item.parent) = (item.Pose, item.Owner.Parent);
    }

    internal static void EndStep()
    {
        foreach (var item in all)
            item.after = item.Pose;
    }

    (Vector3, Quaternion) Pose => (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnEnable()
    {
        before = after = Pose;
        parent = Owner.Parent;
        all.Add(this);
    }

    protected override void OnDisable() => all.Remove(this);

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => all.Clear();
}
