using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace KessaGames.KessaTumbo;

/// <summary>An ad format.</summary>
[JsonConverter(typeof(StringEnumConverter))]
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

/// <summary>The kind of slot that an ad fills.</summary>
public enum AdPlacementType
{
    HighValue,
    Default,
    User,
}

/// <summary>The screen edge at which a game asks for its banner.</summary>
public enum BannerPosition
{
    TOP,
    BOTTOM,
}

/// <summary>The banner size that a game asks for.</summary>
public enum BannerSize
{
    BANNER,
    LARGE,
    RECTANGLE,
    SMART,
}
