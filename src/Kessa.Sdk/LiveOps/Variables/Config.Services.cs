/*
 * Supplies Config with the manifest token and the user id, and ties it to analytics: finished
 * requests become tracked events, and tracked events go to the relay that can ask for a new
 * configuration.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Splitrun;

namespace KessaGames.Zarnik;

// What the remote variables need from the manifest, the identifiers and analytics.
public static partial class Config
{
    static string? ManifestToken => KessaTumboManifestConfiguration.ManifestToken;

    static string? UserId => Identifiers.GetUserId();

    static void OnRequestCompleted(CompletedRequestInfo request) => AnalyticsEventTracker.TrackEvent(
        new EngineRequestEvent(request.RequestPath, request.Duration, request.UserId, request.Error));

    [OnLoad(LoadPhase.Registration)]
    static void ListenToAnalytics() => AnalyticsEventTracker.EventTracked += _configRefreshRelay.OnEventTracked;
}
