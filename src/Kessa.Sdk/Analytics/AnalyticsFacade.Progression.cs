namespace Kessa.Sdk.Analytics;

public sealed partial class AnalyticsFacade
{
    public EventId LevelStarted(int levelId, IDictionary<string, object?>? extraParameters = null)
    {
        Database.LevelHistory.CurrentLevelId = levelId;
        var level = Database.LevelHistory.GetOrCreate(levelId);
        level.Attempts = level.LastTryWins ? 1 : level.Attempts + 1;
        level.LastTryWins = false;
        level.StartedAt = GameplaySeconds;
        Database.Save();
        return Track(new LevelStarted(levelId), extraParameters);
    }

    public EventId LevelFailed(string? reason, float percentCompleted, IDictionary<string, object?>? extraParameters = null)
    {
        if (percentCompleted is < 0 or > 1)
            Logger.LogWarning("percentCompleted value is out of range (0-1). Please correct this value.");
        return Track(new LevelFailed(CurrentLevelId, reason, percentCompleted), extraParameters);
    }

    public EventId LevelCompleted(IDictionary<string, object?>? extraParameters = null)
    {
        var levelId = CurrentLevelId;
        var eventId = Track(new LevelCompleted(levelId), extraParameters);
        AttributionEventCounter.SetValue(EventType.LevelAchieved, levelId);
        AttributionEvents.TrackLevelCompleted(levelId);

        var level = Database.LevelHistory.GetOrCreate(levelId);
        var isFirstWin = !level.IsCompleted;
        level.RecordWin(GameplaySeconds);
        Database.Save();
        if (isFirstWin)
            Track(new LevelFirstCompletion(levelId, level.Duration, level.Attempts));
        return eventId;
    }

    /// <returns>Null when the step was started before: each step is reported once per install.</returns>
    public EventId? TutorialStepStarted(int step)
    {
        Database.TutorialHistory.CurrentStepId = step;
        var record = Database.TutorialHistory.GetOrCreate(step);
        var isFirstStart = !record.IsStarted;
        var startedAt = record.StartedAt ??= GameplaySeconds;
        Database.Save();
        return isFirstStart ? Track(new TutorialStepStarted(step, startedAt)) : null;
    }

    public EventId TutorialStepFailed(IDictionary<string, object?>? extraParameters = null) =>
        Track(new TutorialStepFailed(Database.TutorialHistory.CurrentStepId), extraParameters);

    /// <returns>Null when the step was completed before.</returns>
    public EventId? TutorialStepCompleted()
    {
        var step = Database.TutorialHistory.CurrentStepId;
        var record = Database.TutorialHistory.GetOrCreate(step);
        if (record.IsCompleted)
            return null;
        record.CompletedAt = GameplaySeconds;
        Database.Save();
        return Track(new TutorialStepComplete(step, record.Duration));
    }

    public EventId Checkpoint(string checkpointId, IDictionary<string, object?>? extraParameters = null) =>
        Track(new Checkpoint(checkpointId, CurrentLevelId), extraParameters);

    public EventId GameEnded(IDictionary<string, object?>? extraParameters = null) => Checkpoint("game_ended", extraParameters);

    public EventId MissionStarted(string missionId, IDictionary<string, object?>? extraParameters = null) =>
        Track(new MissionStarted(missionId, CurrentLevelId), extraParameters);

    public EventId MissionCompleted(string missionId, string? reward, IDictionary<string, object?>? extraParameters = null) =>
        Track(new MissionCompleted(missionId, reward, CurrentLevelId), extraParameters);

    public EventId MissionFailed(string missionId, IDictionary<string, object?>? extraParameters = null) =>
        Track(new MissionFailed(missionId, CurrentLevelId), extraParameters);

    public EventId BonusObjectOpened(
        BonusObjectType bonusObjectType, string bonusObjectName, string? reward,
        IDictionary<string, object?>? extraParameters = null) =>
        Track(new BonusObject(bonusObjectType, bonusObjectName, reward, CurrentLevelId), extraParameters);
}
