using Engine;
using Kessa.Sdk.Mediation;

namespace Kessa.Sdk.Local;

/// <summary>House ads of one full-screen format.</summary>
public sealed class LocalFullScreenClient : LocalFormatClient, IFullScreenAdClient
{
    static readonly MediationError CannotDisplay = new(2, "The ad could not be displayed");
    static readonly MediatedReward Reward = new("reward", 1);

    readonly HashSet<string> _ready = [];
    readonly HouseAdStage _stage;
    readonly bool _isRewarded;

    internal LocalFullScreenClient(HouseAdStage stage, bool isRewarded)
    {
        _stage = stage;
        _isRewarded = isRewarded;
    }

    public event Action<string, MediatedAd>? Displayed;
    public event Action<string, MediationError, MediatedAd>? DisplayFailed;
    public event Action<string, MediatedAd>? Hidden;
    public event Action<string, MediatedAd>? RevenuePaid;
    public event Action<string, MediatedReward, MediatedAd>? RewardReceived;

    /// <summary>Decides for each show whether the unit's ad gets on screen.</summary>
    public Func<string, bool> Displays { get; set; } = _ => true;

    /// <summary>A house ad earns nothing; this nominal price in dollars keeps the revenue reports running.</summary>
    public double Revenue { get; set; } = 0.001;

    public string? LastCustomData { get; private set; }

    public void Load(string adUnitId) => StartLoad(adUnitId, () => _ready.Add(adUnitId));

    public bool IsReady(string adUnitId) => _ready.Contains(adUnitId);

    /// <summary>Lets every loaded ad go stale without a word, as a real network does in time.</summary>
    public void ExpireAds() => _ready.Clear();

    public void Show(string adUnitId, string? placement = null, string? customData = null)
    {
        LastCustomData = customData;
        var ad = HouseAd(adUnitId) with { Placement = placement, Revenue = Revenue, RevenuePrecision = "nominal" };
        if (!_ready.Remove(adUnitId) || !Displays(adUnitId) || _stage.IsTaken)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(adUnitId, CannotDisplay, ad));
            return;
        }

        // Opened at once, so that nothing under it takes another press.
        var page = _stage.Open(_isRewarded);
        page.Clicked += () => MainThread.Post(() => RaiseClicked(ad));
        page.Watched += () => MainThread.Post(() => RewardReceived?.Invoke(adUnitId, Reward, ad));
        page.Closed += () => MainThread.Post(() => Hidden?.Invoke(adUnitId, ad));
        MainThread.Post(() => Displayed?.Invoke(adUnitId, ad));
        MainThread.Post(() => RevenuePaid?.Invoke(adUnitId, ad));
    }
}
