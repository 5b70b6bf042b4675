namespace Kessa.Sdk.Analytics;

/// <summary>Adds up the seconds played. The session time is never reset, so it is what carries them across launches.</summary>
sealed class PlaytimeTool : IComponentProxyListener
{
    const string SessionTimeKey = "KessaAnalyticsSessionTime";
    const string TotalTimeKey = "KessaAnalyticsTotalPlaytime";
    const float SaveOnDiskInterval = 10;

    readonly float _totalPlayTime = MathF.Max(Preferences.GetFloat(TotalTimeKey), 0);

    // After some days of play a float no longer grows by one frame's time.
    double _sessionPlayTime = MathF.Max(Preferences.GetFloat(SessionTimeKey), 0);
    float _saveTimer;

    public float Seconds => (float)_sessionPlayTime + _totalPlayTime;

    public void OnFrame(float seconds)
    {
        _sessionPlayTime += seconds;
        _saveTimer += seconds;
        if (_saveTimer < SaveOnDiskInterval)
            return;
        _saveTimer = 0;
        Preferences.SetFloat(SessionTimeKey, (float)_sessionPlayTime);
        Preferences.SetFloat(TotalTimeKey, _totalPlayTime);
        Preferences.Save();
    }
}
