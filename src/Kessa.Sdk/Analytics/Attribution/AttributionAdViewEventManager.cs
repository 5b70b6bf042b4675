using System.Globalization;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>Sends "af_ad_view" for each ad impression, or for each group of them, as the configuration says.</summary>
public sealed class AttributionAdViewEventManager
{
    readonly IConfigHandle<AttributionConfig> _configHandle;

    public AttributionAdViewEventManager(IConfigHandle<AttributionConfig> configHandle)
    {
        _configHandle = configHandle;
        configHandle.UpdateAvailable += configHandle.UpdateConfig;
    }

    public void OnAdRevenue(AdRevenueData adRevenueData)
    {
        var adType = adRevenueData.AdType;
        if (GetEventSettings(adType) is not { Enabled: true } settings)
            return;
        if (settings.Cadence >= 2)
        {
            SaveToAccumulatedRevenue(adRevenueData, adType);
            ProcessAccumulatedAdRevenues(adType, settings.Cadence, settings.RevenueThreshold);
        }
        else if (adRevenueData.Revenue >= settings.RevenueThreshold)
        {
            SendEvent(adType, adRevenueData.Revenue, adRevenueData.Currency);
        }
    }

    public AdViewEventSettings GetEventSettings(string adType) => adType switch
    {
        "banner" => _configHandle.Config.BannerSettings,
        "interstitial" => _configHandle.Config.InterstitialSettings,
        "rewarded_video" => _configHandle.Config.RewardedVideoSettings,
        _ => _configHandle.Config.DefaultSettings,
    };

    public void SaveToAccumulatedRevenue(AdRevenueData adRevenueData, string adType)
    {
        var currency = Preferences.GetString(CurrencyKey(adType), adRevenueData.Currency);
        if (currency.Length > 0 && currency != adRevenueData.Currency)
        {
            LoggerFactory.Create(this)
                .LogError($"Currency mismatch for ad type {adType}. Expected {currency} but received {adRevenueData.Currency}.");
            return;
        }

        Preferences.SetString(CurrencyKey(adType), adRevenueData.Currency);
        Store(adType, Displays(adType) + 1, Revenue(adType) + adRevenueData.Revenue);
    }

    public void ProcessAccumulatedAdRevenues(string adType, int cadenceValue, double thresholdValue)
    {
        // The count can be past the cadence when live-ops has lowered it.
        if (Displays(adType) < cadenceValue)
            return;
        var currency = Preferences.GetString(CurrencyKey(adType), "");
        if (Revenue(adType) >= thresholdValue)
            SendEvent(adType, Revenue(adType), currency.Length > 0 ? currency : "USD");
        Store(adType, 0, 0);
    }

    public void SendEvent(string adType, double adRevenue, string currency) =>
        KessaTumbo.Bridge.TrackAttributionEventWithPartnerParameters("af_ad_view", new Dictionary<string, object?>
        {
            ["ad_type"] = adType,
            ["revenue"] = adRevenue.ToString(CultureInfo.InvariantCulture),
            ["currency"] = currency,
        });

    static void Store(string adType, int displays, double revenue)
    {
        Preferences.SetInt(DisplayKey(adType), displays);
        Preferences.SetString(RevenueKey(adType), revenue.ToString(CultureInfo.InvariantCulture));
    }

    static int Displays(string adType) => Preferences.GetInt(DisplayKey(adType), 0);

    static double Revenue(string adType) =>
        double.TryParse(Preferences.GetString(RevenueKey(adType), "0"), CultureInfo.InvariantCulture, out var revenue)
            ? revenue : 0;

    static string DisplayKey(string adType) => $"kessa_{adType}_accumulated_display";
    static string RevenueKey(string adType) => $"kessa_{adType}_accumulated_revenue";
    static string CurrencyKey(string adType) => $"kessa_{adType}_accumulated_currency";
}
