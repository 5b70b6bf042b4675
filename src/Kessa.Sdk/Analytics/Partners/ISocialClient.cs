namespace Kessa.Sdk.Analytics;

/// <summary>The client of the social network that measures its own ad campaigns.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }
    IReadOnlyList<string> AppIds { get; }

    void Initialize(Action onComplete);
    void ActivateApp();
    void SetAutomaticEventsEnabled(bool enabled);
    void SetAdvertiserTrackingEnabled(bool enabled);
}
