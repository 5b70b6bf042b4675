using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>Decides whether ads of a format may be preloaded or shown now.</summary>
public interface IAdBlocker
{
    bool IsAdTypeAllowed(AdType adType);
    bool CanPreloadAd(AdType adType);
    bool CanShowAd(AdType adType);
    string CreateCannotShowAdMessage(AdType adType);
}

/// <summary>An ad blocker for one format.</summary>
public interface ITypedAdBlocker
{
    bool IsAdAllowed();
    bool CanPreloadAd();
    bool CanShowAd();
    string CreateCannotShowAdMessage();
}

/// <summary>Binds an ad blocker to one format.</summary>
public sealed class TypedAdBlocker(IAdBlocker adBlocker, AdType adType) : ITypedAdBlocker
{
    public bool IsAdAllowed() => adBlocker.IsAdTypeAllowed(adType);

    public bool CanPreloadAd() => adBlocker.CanPreloadAd(adType);

    public bool CanShowAd() => adBlocker.CanShowAd(adType);

    public string CreateCannotShowAdMessage() => adBlocker.CreateCannotShowAdMessage(adType);
}

/// <summary>Allows or blocks every ad with one switch.</summary>
public sealed class ManualAdBlocker : IAdBlocker
{
    public bool AreAdsAllowed { get; set; }

    public bool IsAdTypeAllowed(AdType adType) => AreAdsAllowed;

    public bool CanPreloadAd(AdType adType) => AreAdsAllowed;

    public bool CanShowAd(AdType adType) => AreAdsAllowed;

    public string CreateCannotShowAdMessage(AdType adType) => "Ads are blocked.";
}
