/*
 * Adds the running stretch of play to a stored total, and writes that total to preferences only
 * when the game pauses.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>Counts the seconds played on this install. Time spent paused never counts.</summary>
public sealed class GameplayClock
{
    const string TotalKey = CorePreferences.Prefix + "current_gameplay_seconds";

    long _currentGameplayTime = CorePreferences.GetSeconds(TotalKey) ?? 0;
    long _gameplayResumedTimestamp = CorePreferences.Now;
    bool _paused;

    public long GetTotalGameplaySeconds() =>
        _currentGameplayTime + (_paused ? 0 : CorePreferences.Now - _gameplayResumedTimestamp);

    public void OnApplicationPause(bool paused)
    {
        // The total must be taken before the timestamp and flag change. With 100 stored, resuming
        // at 1000 and pausing at 1060 gives 160.
        _currentGameplayTime = GetTotalGameplaySeconds();
        _gameplayResumedTimestamp = CorePreferences.Now;
        _paused = paused;
        if (!paused)
            return;
        CorePreferences.SetSeconds(TotalKey, _currentGameplayTime);
        Preferences.Save();
    }
}
