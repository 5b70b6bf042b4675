/*
 * Owns the session id that EventContext puts on events, and replaces it when the player returns
 * after more than ten minutes.
 */
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Analytics;

interface ISessionIdProvider
{
    string? SessionId { get; }
}

/// <summary>Reports pauses, and opens a new session after a long one.</summary>
sealed class AppLifeCycleTool(Action<RuntimeAnalyticsEvent> track) : ISessionIdProvider, IComponentProxyListener
{
    const float SecondsAwayForNewSession = 600;

    public string? SessionId { get; private set; }

    public void StartSession()
    {
        // Set before tracking, so that session_opened belongs to the session it opens.
        SessionId = Guid.NewGuid().ToString();
        track(new SystemAnalyticsEvent("session_opened", new() { ["engine_version"] = ApplicationInfo.EngineVersion }));
    }

    public void OnPause(bool paused, float secondsPaused)
    {
        track(new SystemAnalyticsEvent("application_paused", new() { ["paused"] = paused }));
        // Exactly 600 seconds keeps the session. The pause event above is tracked before any
        // change of id.
        if (!paused && secondsPaused > SecondsAwayForNewSession)
            StartSession();
    }
}
