/*
 * Reports the stages of a mission as level events that share one partner name pattern, into which
 * each sealed class puts its own outcome.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>A mission was started, won or lost.</summary>
public abstract class MissionEvent(string missionId, int levelId, string outcome) : LevelEvent(levelId)
{
    public string MissionId { get; } = missionId;

    /// <summary>
    /// The outcome is no public property, so GetData lacks it and the class-based event name tells
    /// the stages apart there.
    /// </summary>
    public override (string Name, float Value) ToGameAnalyticsFormat() => ($"Mission:{MissionId}:{outcome}", 0);
}

public sealed class MissionStarted(string missionId, int levelId) : MissionEvent(missionId, levelId, "Started");

public sealed class MissionFailed(string missionId, int levelId) : MissionEvent(missionId, levelId, "Failed");

public sealed class MissionCompleted(string missionId, string? reward, int levelId)
    : MissionEvent(missionId, levelId, "Completed")
{
    public string? Reward { get; } = reward;
}
