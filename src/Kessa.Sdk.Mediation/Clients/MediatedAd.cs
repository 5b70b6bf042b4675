namespace Kessa.Sdk.Mediation;

/// <summary>What the mediation client knows of an ad.</summary>
public sealed record MediatedAd(string AdUnitId, string NetworkName)
{
    /// <summary>The revenue of an impression whose price the client could not learn.</summary>
    public const double UnknownRevenue = -1;

    public string? Placement { get; init; }

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";
    public WaterfallReport? Waterfall { get; init; }
}

/// <summary>The reward that the service attaches to a video.</summary>
public readonly record struct MediatedReward(string Label, int Amount);

/// <summary>Why a load or a show failed.</summary>
public sealed record MediationError(int Code, string Message, WaterfallReport? Waterfall = null)
{
    public override string ToString() => $"{Message} ({Code})";
}

/// <summary>Which networks the service asked for an ad, and what came of it.</summary>
public sealed record WaterfallReport(string Name, string TestName, long LatencyMillis, IReadOnlyList<NetworkResponse?> Responses);

/// <summary>One network's answer.</summary>
public sealed record NetworkResponse(string? NetworkName, NetworkLoadState LoadState, long LatencyMillis, MediationError? Error);

/// <summary>How far a network got with a load.</summary>
public enum NetworkLoadState
{
    NotAsked,
    Loaded,
    Failed,
}
