/*
 * Builds a revenue record from the client's ad data, keeping the marker for unknown revenue out of
 * the amounts.
 */
using Kessa.Sdk.Mediation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>Turns the client's ad information into the SDK's revenue record.</summary>
static class ApplovinMaxAdRevenue
{
    const double Tolerance = 0.0001;

    public static AdRevenueData CreateAdRevenueData(MediatedAd adInfo)
    {
        // Doubles are compared with a margin: a value within 0.0001 of the marker becomes revenue
        // 0 with precision "error".
        var isUnknown = Math.Abs(adInfo.Revenue - MediatedAd.UnknownRevenue) <= Tolerance;
        return new AdRevenueData
        {
            AdPlatform = "AppLovin",
            Currency = "USD",
            AdUnitId = adInfo.AdUnitId,
            NetworkName = adInfo.NetworkName,
            AdPlacamentName = adInfo.Placement ?? "",
            Revenue = isUnknown ? 0 : adInfo.Revenue,
            Precision = isUnknown ? "error" : adInfo.RevenuePrecision,
        };
    }
}
