namespace Kessa.Sdk.Mediation;

/// <summary>The ad-bidding plugin, which makes an offer for a slot before the mediation client loads it.</summary>
public interface IBiddingClient
{
    void Initialize(string appId);
    void EnableLogging();
    void EnableTestMode();
    IBidRequest CreateVideoRequest(BidSlot slot);
    IBidRequest CreateBannerRequest(BidSlot slot);
}

/// <summary>One request for a bid. Once started it answers through exactly one of its two events.</summary>
public interface IBidRequest
{
    event Action<BidResponse>? Succeeded;
    event Action<BidError>? Failed;

    void Load();
}

/// <summary>The space that is up for bidding, and the mediation network that will fill it.</summary>
public readonly record struct BidSlot(int Width, int Height, string SlotId, string Network);

/// <summary>A bid; only the mediation client can read its payload.</summary>
public sealed record BidResponse(object Payload);

/// <summary>The reason for having no bid; the mediation client is given its payload too.</summary>
public sealed record BidError(string Message, object Payload);
