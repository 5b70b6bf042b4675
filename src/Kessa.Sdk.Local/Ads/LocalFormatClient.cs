/*
 * Answers ad loads in place of an ad network. A derived client calls StartLoad, which counts the
 * request and posts the answer to the main thread; there Fills picks between LoadFailed and
 * Loaded, each with a one-entry waterfall report. The shared Parameters dictionary keeps what both
 * parameter setters are given.
 */
using Engine;
using Kessa.Sdk.Mediation;

namespace Kessa.Sdk.Local;

/// <summary>The loading that all house-ad formats share. An answer comes with the main thread's next turn.</summary>
public abstract class LocalFormatClient : IAdFormatClient
{
    const string Network = "House";

    static readonly MediationError NoFill = new(1, "No ad to show");

    public event Action<string, MediatedAd>? Loaded;
    public event Action<string, MediationError>? LoadFailed;
    public event Action<string, MediatedAd>? Clicked;

    /// <summary>Decides for each load whether the unit has an ad.</summary>
    public Func<string, bool> Fills { get; set; } = _ => true;

    /// <summary>How many loads each unit has been asked for.</summary>
    public Dictionary<string, int> LoadCounts { get; } = [];

    public Dictionary<(string AdUnitId, string Key), object> Parameters { get; } = [];

    public void SetExtraParameter(string adUnitId, string key, string value) => Parameters[(adUnitId, key)] = value;

    public void SetLocalExtraParameter(string adUnitId, string key, object value) => Parameters[(adUnitId, key)] = value;

    protected static MediatedAd HouseAd(string adUnitId) => new(adUnitId, Network);

    protected void RaiseClicked(MediatedAd ad) => Clicked?.Invoke(ad.AdUnitId, ad);

    protected void StartLoad(string adUnitId, Action onFilled)
    {
        LoadCounts[adUnitId] = LoadCounts.GetValueOrDefault(adUnitId) + 1;
        MainThread.Post(() =>
        {
            if (!Fills(adUnitId))
            {
                // The with expression copies NoFill, so the shared instance keeps no waterfall and
                // can also serve as the network's own error inside the report.
                LoadFailed?.Invoke(adUnitId, NoFill with { Waterfall = Report(NetworkLoadState.Failed, NoFill) });
                return;
            }

            // Runs before Loaded, so a listener that checks readiness or shows the ad at once
            // already finds it ready.
            onFilled();
            Loaded?.Invoke(adUnitId, HouseAd(adUnitId) with { Waterfall = Report(NetworkLoadState.Loaded, null) });
        });
    }

    static WaterfallReport Report(NetworkLoadState state, MediationError? error) =>
        new("House ads", "Control", 0, [new NetworkResponse(Network, state, 0, error)]);
}
