/*
 * Turns the ad platform named in revenue data into the source name that Adjust expects. A blank
 * platform gives an empty string, and one that is unsupported or unknown is logged and returned as
 * it came.
 */
using Kessa.Sdk.Logging;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>The attribution partner's names for the ad platforms that report revenue.</summary>
public static class AdjustAdRevenueSources
{
    static readonly ILogger Logger = LoggerFactory.Following(typeof(AdjustAdRevenueSources));
    static readonly string[] NoLongerSupportedKessaAdPlatforms = ["mopub"];

    /// <summary>
    /// Rows are tried in order and the first key found inside the platform name wins. Keys must be
    /// lower case, because the name is lowered first: "AppLovin MAX" gives "applovin_max_sdk".
    /// </summary>
    static readonly (string Key, string Source)[] KessaAdPlatformsToAdjustAdSources =
    [
        ("applovin", "applovin_max_sdk"), ("admob", "admob_sdk"), ("ironsource", "ironsource_sdk"), ("admost", "admost_sdk"),
        ("publisher", "publisher_sdk"), ("chartboost", "helium_chartboost_sdk"),
    ];

    public static string GetAdjustAdSourceFromAdRevenueData(AdRevenueData data)
    {
        if (string.IsNullOrWhiteSpace(data.AdPlatform))
        {
            Logger.LogWarning("Adjust won't have an ad source as no ad platform was provided.");
            return "";
        }

        var platform = data.AdPlatform.ToLowerInvariant();
        // Without a match, Array.Find returns a default tuple with a null Source, which leads to
        // the last branch.
        if (NoLongerSupportedKessaAdPlatforms.Any(platform.Contains))
            Logger.LogWarning($"Adjust no longer supports the ad platform '{data.AdPlatform}'.");
        else if (Array.Find(KessaAdPlatformsToAdjustAdSources, row => platform.Contains(row.Key)).Source is { } source)
            return source;
        else
            Logger.LogWarning($"Adjust unrecognized ad source for ad platform '{data.AdPlatform}'.");
        return data.AdPlatform;
    }
}
