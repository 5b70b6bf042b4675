using Engine;

namespace Kessa.Sdk.MediationMax;

/// <summary>The time since the launch, less the time spent in the background.</summary>
static class GameClock
{
    static float _lastPauseTimestamp;
    static bool _isPausedCalled;

    public static float BackgroundTime { get; set; }

    // Real time, because a minimised window runs no frames: the frame clock has left the pause out already.
    public static float UnpausedUnscaledTime => (_isPausedCalled ? _lastPauseTimestamp : Clock.RealTime) - BackgroundTime;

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
            _lastPauseTimestamp = Clock.RealTime;
        else
            BackgroundTime += Math.Max(0, Clock.RealTime - _lastPauseTimestamp);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        BackgroundTime = 0;
        _isPausedCalled = false;
    }
}
