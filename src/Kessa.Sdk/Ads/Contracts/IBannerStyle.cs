using Engine;

namespace Kessa.Sdk.Ads;

/// <summary>The screen edge at which the banner sits.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>The banner's place and backdrop.</summary>
public interface IReadOnlyBannerStyle
{
    BannerPosition Position { get; }
    Color BackgroundColor { get; }
}

/// <summary>A banner style that can be changed while the banner is up.</summary>
public interface IBannerStyle : IReadOnlyBannerStyle
{
    new BannerPosition Position { get; set; }
    new Color BackgroundColor { get; set; }
}
