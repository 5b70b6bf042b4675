using Kessa.Sdk.Mediation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>A step of a load.</summary>
public abstract class MaxAdLoadEvent(AdType adType, string adUnitId) : MaxAdEvent(adType, adUnitId, "ad_load");

/// <summary>The client was asked for an ad.</summary>
public sealed class AdLoadStartedEvent(AdType adType, string adUnitId) : MaxAdLoadEvent(adType, adUnitId)
{
    public override string EventName => "load_started";
}

/// <summary>The client answered, with the story of the service's own waterfall where it has one.</summary>
public abstract class AdLoadEndedEvent(AdType adType, string adUnitId, TimeSpan loadTime, WaterfallReport? waterfall)
    : MaxAdLoadEvent(adType, adUnitId)
{
    protected const string Missing = "null";

    public long LoadTimeMs { get; } = (long)loadTime.TotalMilliseconds;
    public string WfName { get; } = waterfall?.Name ?? Missing;
    public string WfTest { get; } = waterfall?.TestName ?? Missing;
    public long WfLatencyMs { get; } = waterfall?.LatencyMillis ?? 0;
    public List<Dictionary<string, object>> Networks { get; } = [.. waterfall?.Responses.Select(Describe) ?? []];

    static Dictionary<string, object> Describe(NetworkResponse? response) => new()
    {
        ["name"] = response?.NetworkName ?? Missing,
        ["ad_load_state"] = response?.LoadState.ToString() ?? Missing,
        ["latency_ms"] = response?.LatencyMillis ?? 0,
        ["error"] = response?.Error?.ToString() ?? "",
    };
}

/// <summary>The client found an ad.</summary>
public sealed class AdLoadSucceededEvent(AdType adType, string adUnitId, TimeSpan loadTime, MediatedAd? ad)
    : AdLoadEndedEvent(adType, adUnitId, loadTime, ad?.Waterfall)
{
    public override string EventName => "load_succeeded";
}

/// <summary>The client found no ad. The error is reported only as part of a waterfall.</summary>
public sealed class AdLoadFailedEvent(AdType adType, string adUnitId, TimeSpan loadTime, MediationError? error)
    : AdLoadEndedEvent(adType, adUnitId, loadTime, error?.Waterfall)
{
    public long WfErrorCode { get; } = error?.Waterfall is null ? 0 : error.Code;
    public string WfErrorMessage { get; } = error?.Waterfall is null ? Missing : error.Message;

    public override string EventName => "load_failed";
}
