/*
 * Reports the stages of a tutorial step as progression events that share the step number but give
 * partners different values: gameplay time at the start, the step's own duration on completion,
 * and 0 on failure.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>A tutorial step was started, finished or failed.</summary>
public abstract class TutorialEvent(int step) : AnalyticsEvent(Analytics.EventCategory.progression_event)
{
    public int TutorialStep { get; } = step;
}

public sealed class TutorialStepStarted(int step, long gameplayTime) : TutorialEvent(step)
{
    public long GameplayTime { get; } = gameplayTime;

    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Tutorial:{TutorialStep}:Started", GameplayTime);
}

public sealed class TutorialStepComplete(int step, long stepDuration) : TutorialEvent(step)
{
    public long StepDuration { get; } = stepDuration;

    /// <summary>
    /// Step 2 finished after 15 gives "Tutorial:2:Completed" with the value 15.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Tutorial:{TutorialStep}:Completed", StepDuration);
}

public sealed class TutorialStepFailed(int step) : TutorialEvent(step)
{
    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Tutorial:{TutorialStep}:Failed", 0);
}
