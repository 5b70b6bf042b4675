namespace Engine;

/// <summary>
/// What a routine yields to pause. It may also yield null (one frame), another routine or its enumerator, or a task.
/// </summary>
public sealed class Wait
{
    Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, seconds, condition);

    /// <summary>Resumes after the next physics step and its contacts.</summary>
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    /// <summary>Resumes when everything else in the frame has moved.</summary>
    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal static Wait NextFrame { get; } = Seconds(0);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

enum WaitKind { GameTime, RealTime, Condition, PhysicsStep, EndOfFrame }
