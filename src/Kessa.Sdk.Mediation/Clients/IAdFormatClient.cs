using Engine;

namespace Kessa.Sdk.Mediation;

/// <summary>What the mediation client does for every format. Each callback names its ad unit first.</summary>
public interface IAdFormatClient
{
    event Action<string, MediatedAd>? Loaded;
    event Action<string, MediationError>? LoadFailed;
    event Action<string, MediatedAd>? Clicked;

    void SetExtraParameter(string adUnitId, string key, string value);

    /// <summary>Hands the client an object for the unit's next load; it never leaves the device.</summary>
    void SetLocalExtraParameter(string adUnitId, string key, object value);
}

/// <summary>The mediation client's interstitials, rewarded videos or app-open ads.</summary>
public interface IFullScreenAdClient : IAdFormatClient
{
    event Action<string, MediatedAd>? Displayed;
    event Action<string, MediationError, MediatedAd>? DisplayFailed;
    event Action<string, MediatedAd>? Hidden;
    event Action<string, MediatedAd>? RevenuePaid;

    /// <summary>Raised for rewarded videos only.</summary>
    event Action<string, MediatedReward, MediatedAd>? RewardReceived;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId, string? placement = null, string? customData = null);
}

/// <summary>The mediation client's banners, one for each ad unit.</summary>
public interface IBannerAdClient : IAdFormatClient
{
    /// <summary>Screen pixels for each unit of <see cref="GetLayout"/>.</summary>
    float ScreenDensity { get; }

    /// <summary>Creates the banner, hidden, and starts its load.</summary>
    void Create(string adUnitId, BannerDock position);

    void SetPlacement(string adUnitId, string? placement);
    void SetCustomData(string adUnitId, string customData);
    void SetBackgroundColor(string adUnitId, Color color);
    void UpdatePosition(string adUnitId, BannerDock position);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);

    /// <summary>The banner's frame in device-independent units, from the top left of the screen.</summary>
    Rect GetLayout(string adUnitId);
}

/// <summary>Where the client puts a banner.</summary>
public enum BannerDock
{
    TopCenter,
    BottomCenter,
}
