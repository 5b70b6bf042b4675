using Kessa.Sdk.Startup;

namespace Kessa.Sdk.Mediation;

/// <summary>The client of the ad-mediation service. Each request gets exactly one answer, on the main thread.</summary>
public interface IMediationClient
{
    event Action? Initialized;

    IBannerAdClient Banner { get; }
    IFullScreenAdClient Interstitial { get; }
    IFullScreenAdClient Rewarded { get; }
    IFullScreenAdClient AppOpen { get; }

    void SetExtraParameter(string key, string value);
    void SetUserId(string userId);
    void SetHasUserConsent(bool hasConsent);
    void Initialize(IReadOnlyList<string> adUnitIds);
}

/// <summary>The build's mediation client, for games that drive a format themselves, as they do app-open ads.</summary>
public static class MediationClient
{
    public static IMediationClient Current => PlatformClients.Get<IMediationClient>();
}
