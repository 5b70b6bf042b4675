/*
 * Describes what happens in a level, with the level id in the data of each event. Attempts go to
 * partners as progression events, a first completion goes as two design events, and checkpoints
 * and bonus objects use the inherited design event with a name of their own.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>An event of the player's progress that happened in a level.</summary>
public abstract class LevelEvent(int levelId) : AnalyticsEvent(Analytics.EventCategory.progression_event)
{
    public int LevelId { get; } = levelId;
}

/// <summary>The start or the outcome of an attempt, which partners know as a progression event.</summary>
public abstract class LevelAttemptEvent(int levelId, ProgressionStatus status) : LevelEvent(levelId)
{
    /// <summary>
    /// The score is 0 for each status, so a failure's reason and percentage reach only GetData.
    /// Level 7 is sent as "Level_7".
    /// </summary>
    public override void TrackThroughIAnalytics(IAnalytics implementer, bool isForwardingToKessaAnalytics) =>
        implementer.TrackProgressionEvent(status, $"Level_{LevelId}", 0);
}

public sealed class LevelStarted(int levelId) : LevelAttemptEvent(levelId, ProgressionStatus.Start);

public class LevelCompleted(int levelId) : LevelAttemptEvent(levelId, ProgressionStatus.Complete);

public sealed class LevelFailed(int levelId, string? reason, float percentCompleted)
    : LevelAttemptEvent(levelId, ProgressionStatus.Fail)
{
    public string? Reason { get; } = reason;
    public float PercentCompleted { get; } = percentCompleted;
}

public sealed class LevelFirstCompletion(int levelId, long levelDuration, int attempts) : LevelEvent(levelId)
{
    public long LevelDuration { get; } = levelDuration;
    public int Attempts { get; } = attempts;

    public override void TrackThroughIAnalytics(IAnalytics implementer, bool isForwardingToKessaAnalytics)
    {
        // The two design events below are for other implementers only; when forwarding to Kessa
        // analytics this event sends nothing through here.
        if (isForwardingToKessaAnalytics)
            return;
        // One design event holds one number, so duration and attempts need a call each. Level 7
        // won after 90 and 3 attempts sends "Levels:Duration:7" with 90 and "Levels:Attempts:7"
        // with 3.
        implementer.TrackDesignEvent($"Levels:Duration:{LevelId}", LevelDuration);
        implementer.TrackDesignEvent($"Levels:Attempts:{LevelId}", Attempts);
    }
}

public sealed class Checkpoint(string checkpointId, int levelId) : LevelEvent(levelId)
{
    public string CheckpointId { get; } = checkpointId;

    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Checkpoint:{CheckpointId}:Level{LevelId}", 0);
}

public enum BonusObjectType { Chestroom, RandomBonus, BonusLevel, CustomBonus }

public sealed class BonusObject(BonusObjectType type, string bonusObjectName, string? reward, int levelId) : LevelEvent(levelId)
{
    /// <summary>
    /// Kept as text so that the data holds the member's name, such as "BonusLevel", instead of its
    /// number.
    /// </summary>
    public string BonusObjectType { get; } = type.ToString();
    public string BonusObjectName { get; } = bonusObjectName;
    public string? Reward { get; } = reward;

    public override (string Name, float Value) ToGameAnalyticsFormat() =>
        ($"Bonus:{BonusObjectType}:{BonusObjectName}:Level{LevelId}", 0);
}
