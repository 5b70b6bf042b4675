/*
 * Brings the mediation client up in a fixed order: analytics first, then the consent, then the ad
 * unit ids and the user id, and last the client's own start. The returned task completes when the
 * client raises Initialized. The consent handler stays subscribed afterwards, so later changes
 * reach the client too.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.MediationMax;

/// <summary>Starts the mediation client for all providers.</summary>
interface IMaxInitializer
{
    /// <summary>Only the first caller starts the client and waits for it.</summary>
    Task Initialize();
}

/// <summary>Starts the mediation client once, with the player's consent, the user id and every ad unit.</summary>
sealed class MaxInitializer(IExternalAnalytics externalAnalytics, IConfigService configService, PrivacyService privacyService)
    : IMaxInitializer
{
    readonly IMediationClient _client = MediationClient.Current;
    bool _initializeCalledOnce;

    public async Task Initialize()
    {
        if (_initializeCalledOnce)
            return;

        // Set before the first await, so a call made while the start is still under way returns at
        // once instead of starting the client again.
        _initializeCalledOnce = true;
        await externalAnalytics.Initialize();
        BindUserConsent();
        await DoInitializeMaxSdk(externalAnalytics.UserId);
    }

    void BindUserConsent()
    {
        privacyService.ConsentStatusChanged += PassOn;
        // The event reports only changes, so the present status is passed on by hand.
        PassOn(ConsentKind.AdsTailoring, privacyService.GetConsentStatus(ConsentKind.AdsTailoring));

        void PassOn(ConsentKind kind, ConsentStatus status)
        {
            if (kind == ConsentKind.AdsTailoring)
                _client.SetHasUserConsent(status.CountsAsConsent());
        }
    }

    async Task DoInitializeMaxSdk(string userId)
    {
        string[] adIds =
        [
            .. AdIdsOf<InterstitialWaterfallConfig>(),
            .. AdIdsOf<RewardedWaterfallConfig>(),
            .. AdIdsOf<BannerWaterfallConfig>(),
        ];
        _client.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', adIds));
        _client.SetUserId(userId);

        var started = new TaskCompletionSource();
        // Subscribed before Initialize is called, so that an answer raised during that call is not
        // missed.
        _client.Initialized += started.SetResult;
        try
        {
            _client.Initialize(adIds);
            await started.Task;
        }
        finally
        {
            _client.Initialized -= started.SetResult;
        }
    }

    /// <summary>
    /// Reads the configuration as it stands at the start; units added to it later are not
    /// registered here.
    /// </summary>
    IEnumerable<string> AdIdsOf<T>() where T : AdWaterfallConfig =>
        configService.GetHandle<T>().Config.Ads.Select(unit => unit.AdUnitId);
}
