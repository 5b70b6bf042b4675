/*
 * Acts as the social network's client in memory: Initialize waits for Readiness, marks the client
 * initialized and then calls back, while the switches are only stored and activation is recorded
 * as text.
 */
using Kessa.Sdk.Analytics;

namespace Kessa.Sdk.Local;

/// <summary>Stands in for the social network.</summary>
public sealed class LocalSocialClient : LocalPartnerClient, ISocialClient
{
    /// <summary>When the client becomes ready, which a test may delay.</summary>
    public Task Readiness { get; set; } = Task.CompletedTask;

    public bool IsInitialized { get; private set; }
    public bool LogsAutomaticEvents { get; private set; } = true;
    public bool TracksAdvertiserId { get; private set; } = true;
    public IReadOnlyList<string> AppIds { get; } = ["local-social-app"];

    public async void Initialize(Action onComplete)
    {
        // With the default completed task the await does not pause, so onComplete runs before
        // Initialize returns.
        await Readiness;
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => Record($"activate");
    public void SetAutomaticEventsEnabled(bool enabled) => LogsAutomaticEvents = enabled;
    public void SetAdvertiserTrackingEnabled(bool enabled) => TracksAdvertiserId = enabled;
}
