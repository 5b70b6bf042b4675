/*
 * Keeps a verdict for each watched ad unit. Loaded events of the three formats lead to Inspect,
 * which asks Blocks on the main thread, stores the answer and raises AdBlocked or AdAnalyzed.
 */
using Engine;
using Kessa.Sdk.Mediation;

namespace Kessa.Sdk.Local;

/// <summary>An ad-quality plugin that passes every ad of a watched unit, unless it is told to block it.</summary>
public sealed class LocalAdQualityClient : IAdQualityClient
{
    readonly Dictionary<string, AdQualityState> _watched = [];

    internal LocalAdQualityClient(IMediationClient mediation)
    {
        mediation.Banner.Loaded += Inspect;
        mediation.Interstitial.Loaded += Inspect;
        mediation.Rewarded.Loaded += Inspect;
    }

    public event Action<string?>? InitializationCompleted;
    public event Action<string>? AdAnalyzed;
    public event Action<string>? AdBlocked;

    /// <summary>Decides whether a unit's ad is blocked: when it has loaded, and again when it is about to be shown.</summary>
    public Func<string, bool> Blocks { get; set; } = _ => false;

    /// <summary>
    /// Read when the posted action runs, and passed on as it is; null reports no error.
    /// </summary>
    public string? InitializationError { get; set; }

    public void Initialize(AdQualitySettings settings) =>
        MainThread.Post(() => InitializationCompleted?.Invoke(InitializationError));

    public void WatchBanner(string adUnitId, string position) => Watch(adUnitId);

    public void UnwatchBanner(string adUnitId) => _watched.Remove(adUnitId);

    public void WatchInterstitial(string adUnitId) => Watch(adUnitId);

    public void WatchRewarded(string adUnitId) => Watch(adUnitId);

    public AdQualityState GetInterstitialState(string adUnitId) => StateOf(adUnitId);

    public AdQualityState GetRewardedState(string adUnitId) => StateOf(adUnitId);

    /// <summary>
    /// Watching a unit again puts it back to waiting.
    /// </summary>
    void Watch(string adUnitId) => _watched[adUnitId] = AdQualityState.Waiting;

    /// <summary>
    /// Asks Blocks afresh without storing the answer, so a clean ad can still turn out blocked,
    /// while a stored block stands even if Blocks now says no. An unwatched unit gets the enum's
    /// default value.
    /// </summary>
    AdQualityState StateOf(string adUnitId) =>
        _watched.TryGetValue(adUnitId, out var state) && Blocks(adUnitId) ? AdQualityState.Blocked : state;

    void Inspect(string adUnitId, MediatedAd ad) => MainThread.Post(() =>
    {
        // Checked inside the posted action, so a unit unwatched in the meantime is passed over.
        if (!_watched.ContainsKey(adUnitId))
            return;

        var isBlocked = Blocks(adUnitId);
        _watched[adUnitId] = isBlocked ? AdQualityState.Blocked : AdQualityState.Clean;
        (isBlocked ? AdBlocked : AdAnalyzed)?.Invoke(adUnitId);
    });
}
