/*
 * Defines the calls to the attribution client and the records that travel with them.
 * AdjustAttributionAdapter sets global parameters and sharing consent, calls Start with a setup,
 * and only then asks for the device id and attribution or sends events. The client reports back
 * through the two callbacks in the setup.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>The client of the attribution partner.</summary>
public interface IAttributionClient
{
    void SetGlobalParameter(string key, string value);
    void ShareWithPartner(string partner, bool enabled, IReadOnlyDictionary<string, string> options);
    void Start(AttributionClientSetup setup);
    Task<string?> GetDeviceIdAsync();
    Task<AttributionRecord?> GetAttributionAsync();
    /// <summary>
    /// Both dictionaries have the same type, so the compiler does not notice if callback and
    /// partner values are swapped.
    /// </summary>
    void SendEvent(string token, IReadOnlyDictionary<string, string> callback, IReadOnlyDictionary<string, string> partner);
    void SendAdRevenue(AttributedRevenue revenue);
}

public sealed record AttributionClientSetup(string AppToken, string Environment, string LogLevel)
{
    public bool AllowsSuppressedLog { get; init; }
    public bool SendsInBackground { get; init; }
    public bool OpensDeferredDeepLinks { get; init; }
    /// <summary>
    /// Null when the manifest has no usable id.
    /// </summary>
    public string? SocialAppId { get; init; }
    public string? ExternalDeviceId { get; init; }
    public Action<AttributionRecord?>? AttributionChanged { get; init; }
    public Action<AttributionDelivery>? Delivered { get; init; }

    // The generated text would print the token.
    public override string ToString() => nameof(AttributionClientSetup);
}

/// <summary>The campaign to which the partner credits this install.</summary>
public sealed record AttributionRecord(
    string? Network = null, string? Campaign = null, string? AdGroup = null, string? Creative = null, string? ClickLabel = null,
    string? TrackerName = null, string? TrackerToken = null, string? Adid = null, string? CostType = null,
    double? CostAmount = null, string? CostCurrency = null, string? FbInstallReferrer = null);

/// <summary>
/// Null for network, unit or placement means not known, as the adapter turns empty text into null.
/// Records with equal values but separate dictionaries compare as unequal, because dictionaries
/// compare by reference.
/// </summary>
public sealed record AttributedRevenue(
    string Source, double Revenue, string Currency, string? Network, string? Unit, string? Placement,
    IReadOnlyDictionary<string, string> PartnerParameters);

/// <summary>The partner's receipt for an event or, without an event token, for a session.</summary>
public sealed record AttributionDelivery(
    bool Succeeded, string Message, string Timestamp, string? EventToken = null, string? CallbackId = null,
    bool WillRetry = false);
