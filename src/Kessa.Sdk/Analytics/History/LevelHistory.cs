/*
 * Keeps one record per level, with its attempts, wins and times. Find only looks, while
 * GetOrCreate also adds a missing record, filled from older preference keys where they exist.
 */
using Newtonsoft.Json;

namespace Kessa.Sdk.Analytics;

/// <summary>The level being played, and the record of every level tried.</summary>
public sealed class LevelHistory
{
    [JsonProperty] readonly Dictionary<int, LevelAnalytics> _levelAnalytics = [];

    public int CurrentLevelId { get; set; }

    public LevelAnalytics? Find(int levelId) => _levelAnalytics.GetValueOrDefault(levelId);

    /// <summary>
    /// Storing the imported record means the old keys are read once per level. Without them it
    /// starts with 0 attempts and no times.
    /// </summary>
    public LevelAnalytics GetOrCreate(int levelId) => _levelAnalytics[levelId] = Find(levelId) ?? ImportLegacy(levelId);

    static LevelAnalytics ImportLegacy(int levelId) => new()
    {
        Attempts = Preferences.GetInt($"{CorePreferences.Prefix}level_{levelId}_attempt", 0),
        StartedAt = CorePreferences.GetSeconds($"{CorePreferences.Prefix}level_started_{levelId}_at_gameplay_seconds"),
        CompletedAt = CorePreferences.GetSeconds($"{CorePreferences.Prefix}level_completed_{levelId}_at_gameplay_seconds"),
    };
}

/// <summary>The attempts and wins of one level.</summary>
public sealed class LevelAnalytics : PlaySpan
{
    public int Attempts { get; set; }
    public int PreviousWins { get; set; }
    public bool LastTryWins { get; set; }

    public void RecordWin(long gameplaySeconds)
    {
        LastTryWins = true;
        // CompletedAt keeps the first win. PreviousWins counts the wins before the latest, so it
        // is 0 after the first and 1 after the second.
        if (IsCompleted)
        {
            PreviousWins++;
            return;
        }

        PreviousWins = 0;
        CompletedAt = gameplaySeconds;
        // A win implies at least one attempt, even if none was counted.
        Attempts = Math.Max(Attempts, 1);
    }
}
