using Kessa.Sdk.Ads;

namespace KessaGames.KessaTumbo;

/// <summary>The ad that a callback is about. Its <c>PlacementId</c> is the ad unit, not the game's placement name.</summary>
public readonly record struct AdInfo(string? PlacementId, AdType AdType, AdPlacementType AdPlacementType)
{
    public AdInfo(IAdInfo? ad, AdType adType)
        : this(ad?.AdUnitId, adType, AdPlacementType.Default)
    {
    }

    public static implicit operator string?(AdInfo info) => info.PlacementId;

    public override string ToString() => $"[{AdType} - {PlacementId} - {AdPlacementType}]";
}
