/*
 * Sends events and ad revenue to the attribution client. Calls made before StartClient has set
 * _adjustInitDone are dropped, not queued. Values are turned into text or cleaned of empty entries
 * before they reach the client.
 */
using System.Globalization;
using Kessa.Sdk.Foundation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

public sealed partial class AdjustAttributionAdapter
{
    public void TrackEvent(string eventName, IDictionary<string, object?>? arguments) =>
        TrackEventWithPartnerParameters(eventName, null, arguments);

    public void TrackEventWithPartnerParameters(
        string eventName, IDictionary<string, object?>? partnerParameters, IDictionary<string, object?>? arguments)
    {
        if (!_adjustInitDone)
            return;
        if (ApplicationInfo.IsDevelopmentBuild)
            Logger.LogTrace("TrackEvent, eventName: " + eventName);
        // The client takes the callback values before the partner values, the reverse of this
        // method's own parameters.
        Client.SendEvent(eventName, AsText(arguments), AsText(partnerParameters));
    }

    public void TrackAdRevenue(AdRevenueData data)
    {
        if (!_adjustInitDone)
            return;
        // An empty unit id or format is left out entirely, so the partner gets no blank parameter.
        var partnerParameters = new Dictionary<string, string> { ["ad_unit_id"] = data.AdUnitId, ["ad_format"] = data.AdType }
            .Where(parameter => !string.IsNullOrEmpty(parameter.Value)).ToDictionary();
        var revenue = new AttributedRevenue(
            AdjustAdRevenueSources.GetAdjustAdSourceFromAdRevenueData(data), data.Revenue, data.Currency,
            UnlessEmpty(data.NetworkName), UnlessEmpty(data.AdUnitId), UnlessEmpty(data.PlacementId), partnerParameters);
        if (ApplicationInfo.IsDevelopmentBuild)
        {
            Logger.LogTrace($"TrackAdRevenue, source: {revenue.Source} revenue: {revenue.Revenue} currency: {revenue.Currency}" +
                $" adRevenueNetwork: {revenue.Network} adRevenueUnit: {revenue.Unit} adRevenuePlacement: {revenue.Placement}");
        }

        // The record is built on the calling thread, and only the client call is moved to the main
        // thread.
        MainThread.Post(() => Client.SendAdRevenue(revenue));
    }

    static string? UnlessEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    /// <summary>
    /// A null dictionary becomes an empty one and a null value becomes empty text. The invariant
    /// culture keeps 1.5 as "1.5" on a device whose locale writes a decimal comma.
    /// </summary>
    static Dictionary<string, string> AsText(IDictionary<string, object?>? values) =>
        values?.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "") ?? [];
}
