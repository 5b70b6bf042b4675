namespace KessaGames.KessaTumboProxy;

/// <summary>The proxy's own copy of the ad formats; the numbers match the core's.</summary>
public enum AdType
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
}

/// <summary>The proxy's own copy of the slot kinds.</summary>
public enum AdPlacementType
{
    HighValue,
    Default,
    User,
}

/// <summary>The proxy's own copy of the banner positions.</summary>
public enum BannerPosition
{
    TOP,
    BOTTOM,
}

/// <summary>The proxy's own copy of the banner sizes.</summary>
public enum BannerSize
{
    BANNER,
    LARGE,
    RECTANGLE,
    SMART,
}

/// <summary>The ad that a proxy callback is about.</summary>
public readonly record struct AdInfo(string? PlacementId, AdType AdType, AdPlacementType AdPlacementType)
{
    public override string ToString() => $"[{AdType} - {PlacementId} - {AdPlacementType}]";
}

/// <summary>The reward that a proxy callback is about.</summary>
public sealed record VideoAdReward(string? PlacementName, string RewardName, int RewardAmount)
{
    public override string ToString() => $"{PlacementName} : {RewardName} : {RewardAmount}";
}
