namespace Engine;

/// <summary>Game time, unscaled time and the date. All spans are seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    // After a stall, play carries on from where it was instead of leaping ahead.
    const float LongestFrame = 0.1f;

    static double steppedTime;
    static float frameDelta;
    static long launchTimestamp;

    /// <summary>The source of dates, delays and time-outs; a <see cref="DrivenTime"/> when there is no window.</summary>
    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;
    /// <summary>Stops game time whatever the <see cref="Scale"/>, while something that is not the game's covers it.</summary>
    public static bool IsHeld { get; set; }

    public static long Frame { get; private set; }

    /// <summary>The game time this frame covers; inside a physics step, the step's length.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta { get; private set; }
    public static float Time => (float)(IsInPhysicsStep ? steppedTime : PreciseTime);
    public static float UnscaledTime => (float)PreciseUnscaledTime;
    public static float TimeSinceSceneLoad => (float)(PreciseTime - Scenes.ActivatedAt);

    /// <summary>Since launch. Unlike <see cref="UnscaledTime"/> it goes on within a frame and while paused.</summary>
    public static float RealTime => (float)Provider.GetElapsedTime(launchTimestamp).TotalSeconds;

    public static DateTime Now => Provider.GetLocalNow().DateTime;
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    internal static double PreciseTime { get; private set; }
    internal static double PreciseUnscaledTime { get; private set; }
    internal static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far game time has run past the last physics step, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(PreciseTime - steppedTime) / PhysicsStep);

    /// <summary>Real time: it passes at time scale 0 too.</summary>
    public static Task Delay(TimeSpan span, CancellationToken cancellation = default) => Task.Delay(span, Provider, cancellation);

    public static Task NextFrame()
    {
        var next = new TaskCompletionSource();
        var frame = Frame;
        MainThread.Post(Check);
        return next.Task;

        void Check()
        {
            if (Frame > frame)
                next.SetResult();
            else
                MainThread.Post(Check);
        }
    }

    internal static void Restart(TimeProvider provider)
    {
        Provider = provider;
        launchTimestamp = provider.GetTimestamp();
        (Scale, Frame, frameDelta, UnscaledDelta, IsInPhysicsStep) = (1, 0, 0, 0, false);
        PreciseTime = PreciseUnscaledTime = steppedTime = 0;
        IsHeld = false;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        frameDelta = IsHeld ? 0 : MathF.Min(seconds, LongestFrame) * Scale;
        PreciseUnscaledTime += seconds;
        PreciseTime += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = steppedTime + PhysicsStep <= PreciseTime + 1e-7;
        if (IsInPhysicsStep)
            steppedTime += PhysicsStep;
        return IsInPhysicsStep;
    }
}
