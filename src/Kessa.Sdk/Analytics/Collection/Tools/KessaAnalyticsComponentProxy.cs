namespace Kessa.Sdk.Analytics;

/// <summary>A part of the analytics engine that follows frames, pauses and the quit.</summary>
interface IComponentProxyListener
{
    void OnPause(bool paused, float secondsPaused) { }
    void OnQuit() { }
    void OnFrame(float seconds) { }
}

/// <summary>Passes the engine's callbacks on to the analytics engine's parts, in the order given.</summary>
sealed class KessaAnalyticsComponentProxy(IComponentProxyListener[] listeners) : Component
{
    DateTime _pausedAt = Clock.UtcNow;
    float _pauseJustEnded;

    protected override void OnFrame()
    {
        var seconds = MathF.Max(Clock.UnscaledDelta - _pauseJustEnded, 0);
        _pauseJustEnded = 0;
        foreach (var listener in listeners)
            listener.OnFrame(seconds);
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            _pausedAt = Clock.UtcNow;
        _pauseJustEnded = isPaused ? 0 : MathF.Max((float)(Clock.UtcNow - _pausedAt).TotalSeconds, 0);
        foreach (var listener in listeners)
            listener.OnPause(isPaused, _pauseJustEnded);
    }

    protected override void OnQuit()
    {
        foreach (var listener in listeners)
            listener.OnQuit();
    }
}
