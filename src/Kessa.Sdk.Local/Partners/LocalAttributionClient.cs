/*
 * Plays the attribution service in memory. Start keeps the setup, and SendEvent records an event
 * as text and then reports it as delivered through the setup's Delivered callback. Ad revenue is
 * recorded without such a report. Global parameters are held apart and are not merged into the
 * events.
 */
using Engine;
using Kessa.Sdk.Analytics;

namespace Kessa.Sdk.Local;

/// <summary>Stands in for the attribution partner. No campaign leads here, so every install is organic.</summary>
public sealed class LocalAttributionClient : LocalPartnerClient, IAttributionClient
{
    const string DeviceId = "local-attribution-device";

    public AttributionClientSetup? Setup { get; private set; }
    public Dictionary<string, string> GlobalParameters { get; } = [];

    /// <summary>The latest sharing options, such as "eea=1 ad_personalization=0".</summary>
    public string Sharing { get; private set; } = "";

    public void SetGlobalParameter(string key, string value) => GlobalParameters[key] = value;
    public void ShareWithPartner(string partner, bool enabled, IReadOnlyDictionary<string, string> options) =>
        Sharing = Pairs(options);
    public Task<string?> GetDeviceIdAsync() => Task.FromResult<string?>(DeviceId);
    public Task<AttributionRecord?> GetAttributionAsync() => Task.FromResult<AttributionRecord?>(new("Organic", Adid: DeviceId));

    public void Start(AttributionClientSetup setup)
    {
        // Stored first, because Acknowledge finds the callback through Setup; events sent before
        // Start are recorded but acknowledged to nobody.
        Setup = setup;
        Acknowledge(eventToken: null);
    }

    public void SendEvent(string token, IReadOnlyDictionary<string, string> callback, IReadOnlyDictionary<string, string> partner)
    {
        // The two dictionaries must share no key, as ToDictionary throws on a duplicate before
        // anything is recorded.
        Record($"{token} {Pairs(callback.Concat(partner).ToDictionary())}");
        Acknowledge(token);
    }

    public void SendAdRevenue(AttributedRevenue revenue) =>
        Record($"revenue {revenue.Source} {revenue.Revenue} {revenue.Currency} {Pairs(revenue.PartnerParameters)}");

    void Acknowledge(string? eventToken) =>
        Setup?.Delivered?.Invoke(new AttributionDelivery(true, "Kept on the device", $"{Clock.UtcNow:O}", eventToken));
}
