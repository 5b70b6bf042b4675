using Engine;

namespace Kessa.Sdk.MediationMax;

/// <summary>The time since the launch, less the time spent in the background.</summary>
static class GameClock
{
    static float _lastPauseTimestamp;
    static bool _isPausedCalled;

    public static float BackgroundTime { get; set; }

    public static float UnpausedUnscaledTime => Clock.UnscaledTime - BackgroundTime;

    [OnLoad(LoadPhase.AfterFirstScene)]
    static void Init()
    {
        ApplicationEvents.StartBroadcasting();
        ApplicationEvents.ApplicationPaused += OnPauseChanged;
    }

    static void OnPauseChanged(bool paused)
    {
        if (paused == _isPausedCalled)
            return;

        _isPausedCalled = paused;
        if (paused)
            _lastPauseTimestamp = (float)Clock.RealTime;
        else
            BackgroundTime += Math.Max(0, (float)Clock.RealTime - _lastPauseTimestamp);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        BackgroundTime = 0;
        _isPausedCalled = false;
    }
}
