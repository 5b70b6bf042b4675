using Kessa.Sdk.Configuration;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>How long a dummy ad takes to load, and whether a tester gets a say in it.</summary>
[Config("sdk-ads-dummy")]
public sealed class DummyAdsConfig
{
    public bool ShowAdPrompts { get; set; }
    public float BannerLoadDurationInSeconds { get; set; } = 2;
    public float InterstitialLoadDurationInSeconds { get; set; } = 2;
    public float RewardedLoadDurationInSeconds { get; set; } = 3;

    public TimeSpan BannerLoadDuration => Span(BannerLoadDurationInSeconds);
    public TimeSpan InterstitialLoadDuration => Span(InterstitialLoadDurationInSeconds);
    public TimeSpan RewardedLoadDuration => Span(RewardedLoadDurationInSeconds);

    static TimeSpan Span(float seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds));
}
