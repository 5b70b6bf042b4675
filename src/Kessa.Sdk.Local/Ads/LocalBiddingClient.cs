/*
 * Answers bid requests locally. Both Create methods return the same kind of request; its Load
 * records the slot and then posts the answer, raising either Succeeded or Failed.
 */
using Engine;
using Kessa.Sdk.Mediation;

namespace Kessa.Sdk.Local;

/// <summary>A bidding plugin that asks nobody and answers every request itself.</summary>
public sealed class LocalBiddingClient : IBiddingClient
{
    /// <summary>Decides for each request whether it gets a bid.</summary>
    public Func<BidSlot, bool> Bids { get; set; } = _ => true;

    public string? AppId { get; private set; }
    public bool IsLogging { get; private set; }
    public bool IsInTestMode { get; private set; }
    /// <summary>
    /// Filled by Load and not by the Create methods, in the order of the calls; a request loaded
    /// twice appears twice.
    /// </summary>
    public List<BidSlot> Requests { get; } = [];

    public void Initialize(string appId) => AppId = appId;

    public void EnableLogging() => IsLogging = true;

    public void EnableTestMode() => IsInTestMode = true;

    public IBidRequest CreateVideoRequest(BidSlot slot) => new Request(this, slot);

    public IBidRequest CreateBannerRequest(BidSlot slot) => new Request(this, slot);

    sealed class Request(LocalBiddingClient client, BidSlot slot) : IBidRequest
    {
        public event Action<BidResponse>? Succeeded;
        public event Action<BidError>? Failed;

        public void Load()
        {
            client.Requests.Add(slot);
            // Bids is asked only when the posted action runs, so a rule changed before then still
            // counts for this request.
            MainThread.Post(() =>
            {
                if (client.Bids(slot))
                    Succeeded?.Invoke(new BidResponse(slot));
                else
                    Failed?.Invoke(new BidError("No bid", slot));
            });
        }
    }
}
