using Engine;
using Kessa.Sdk.Mediation;

namespace Kessa.Sdk.Local;

/// <summary>A mediation client that needs no service: it fills every request with one of the game's own house ads.</summary>
public sealed class LocalMediationClient : IMediationClient
{
    readonly HouseAdRotation _creatives = new();

    public LocalMediationClient()
    {
        var stage = new HouseAdStage(_creatives);
        Banner = new LocalBannerClient(_creatives);
        Interstitial = new LocalFullScreenClient(stage, isRewarded: false);
        Rewarded = new LocalFullScreenClient(stage, isRewarded: true);
        AppOpen = new LocalFullScreenClient(stage, isRewarded: false);
    }

    public event Action? Initialized;

    public LocalBannerClient Banner { get; }
    public LocalFullScreenClient Interstitial { get; }
    public LocalFullScreenClient Rewarded { get; }
    public LocalFullScreenClient AppOpen { get; }

    public Dictionary<string, string> ExtraParameters { get; } = [];
    public string? UserId { get; private set; }
    public bool? HasUserConsent { get; private set; }

    IBannerAdClient IMediationClient.Banner => Banner;
    IFullScreenAdClient IMediationClient.Interstitial => Interstitial;
    IFullScreenAdClient IMediationClient.Rewarded => Rewarded;
    IFullScreenAdClient IMediationClient.AppOpen => AppOpen;

    /// <summary>Names what the house ads show. The list is made when the first of them needs it, after each call.</summary>
    public void Advertise(Func<IReadOnlyList<HouseAdCreative>> creatives) => _creatives.Source = creatives;

    /// <summary>Puts the house ads' English words, and the names that they show, into the player's language.</summary>
    public void TranslateWith(Func<string, string> translate) => _creatives.Translate = translate;

    public void SetExtraParameter(string key, string value) => ExtraParameters[key] = value;

    public void SetUserId(string userId) => UserId = userId;

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void Initialize(IReadOnlyList<string> adUnitIds) => MainThread.Post(() => Initialized?.Invoke());
}
