using Engine;

namespace KessaGames.KessaTumbo;

/// <summary>A banner as the bridge describes it to the game.</summary>
public sealed record BannerData(BannerStyle Style, AdInfo AdInfo);

/// <summary>The size, place and backdrop of a banner.</summary>
public readonly record struct BannerStyle(BannerSize Size, BannerPosition Position, Color? BackgroundColor);
