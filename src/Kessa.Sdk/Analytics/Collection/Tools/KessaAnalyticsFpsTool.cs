/*
 * Counts frames and their time in two running sums, one for the report and one for the current
 * second. After a warm-up, OnFrame feeds both, judges each full second and calls Report, which
 * starts all counts afresh.
 */
using System.Globalization;

namespace Kessa.Sdk.Analytics;

/// <summary>Reports the average frame rate every half minute, and how many of its seconds were too slow.</summary>
sealed class KessaAnalyticsFpsTool(Action<RuntimeAnalyticsEvent> track) : IComponentProxyListener
{
    const float SecondsBeforeStartMeasuring = 15;
    const float SecondsToSendAverageFps = 30;
    const float FpsCriticalThreshold = 15;

    float _warmUp;
    (int Frames, float Seconds) _window;
    (int Frames, float Seconds) _second;
    int _secondsWithCriticalFps;

    public void OnFrame(float seconds)
    {
        // The frame that completes the 15 seconds is itself not measured.
        if (_warmUp < SecondsBeforeStartMeasuring)
        {
            _warmUp += seconds;
            return;
        }

        _window = (_window.Frames + 1, _window.Seconds + seconds);
        _second = (_second.Frames + 1, _second.Seconds + seconds);
        if (_second.Seconds >= 1)
        {
            // Divided by the real length, since a second ends with a frame: 16 frames in 1.1
            // seconds are about 14.5 and count as critical.
            if (_second.Frames / _second.Seconds <= FpsCriticalThreshold)
                _secondsWithCriticalFps++;
            _second = default;
        }

        if (_window.Seconds >= SecondsToSendAverageFps)
            Report();
    }

    void Report()
    {
        var average = MathF.Round(_window.Frames / _window.Seconds).ToString(CultureInfo.InvariantCulture);
        track(new ProfileAnalyticsEvent(
            "AverageFPS", new() { ["AverageFps"] = average, ["AppTargetFPS"] = Display.TargetFrameRate }));
        // No CriticalFPS event means that no second was slow.
        if (_secondsWithCriticalFps > 0)
            track(new ProfileAnalyticsEvent("CriticalFPS", new() { ["CriticalFpsCount"] = _secondsWithCriticalFps }));
        (_window, _second, _secondsWithCriticalFps) = (default, default, 0);
    }
}
