namespace Kessa.Sdk.Mediation;

/// <summary>The ad-quality plugin, which reports every ad loaded for a watched unit as either clean or blocked.</summary>
public interface IAdQualityClient
{
    /// <summary>Carries the error text, or null on success.</summary>
    event Action<string?>? InitializationCompleted;

    /// <summary>The unit's ad is clean.</summary>
    event Action<string>? AdAnalyzed;

    event Action<string>? AdBlocked;

    void Initialize(AdQualitySettings settings);
    void WatchBanner(string adUnitId, string position);
    void UnwatchBanner(string adUnitId);
    void WatchInterstitial(string adUnitId);
    void WatchRewarded(string adUnitId);
    AdQualityState GetInterstitialState(string adUnitId);
    AdQualityState GetRewardedState(string adUnitId);
}

/// <summary>What the ad-quality plugin is started with. A class, so that no generated text prints the keys.</summary>
public sealed class AdQualitySettings
{
    public string AndroidApiKey { get; init; } = "";
    public string IosApiKey { get; init; } = "";
    public bool IsDebug { get; init; }
    public IReadOnlyList<string> BlockedDomains { get; init; } = [];
}

/// <summary>The plugin's current view of a unit's ad.</summary>
public enum AdQualityState
{
    NotWatched,
    Waiting,
    Clean,
    Blocked,
}
