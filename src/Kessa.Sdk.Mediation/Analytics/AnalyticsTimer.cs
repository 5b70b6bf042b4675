namespace Kessa.Sdk.MediationMax;

/// <summary>Named stopwatches that stand still while the app is in the background.</summary>
sealed class AnalyticsTimer
{
    readonly Dictionary<string, TimeSpan> _adStartTimes = [];

    public static TimeSpan GetCurrentGameplayTime() => TimeSpan.FromSeconds(GameClock.UnpausedUnscaledTime);

    public void StartTimer(string key) => _adStartTimes[key] = GetCurrentGameplayTime();

    public TimeSpan? GetElapsedTime(string key) =>
        _adStartTimes.TryGetValue(key, out var start) ? GetCurrentGameplayTime() - start : null;

    public void StopTimer(string key) => _adStartTimes.Remove(key);
}
