namespace Kessa.Sdk.Local;

/// <summary>The names of the house ads' objects, for tests and scripted players.</summary>
public static class HouseAdNames
{
    /// <summary>The root of an interstitial or an app-open ad.</summary>
    public const string Interstitial = "House Ad";

    public const string Rewarded = "House Rewarded Ad";
    public const string Banner = "House Banner";

    /// <summary>Closes an interstitial or an app-open ad.</summary>
    public const string CloseButton = "Close Ad";

    /// <summary>Closes a rewarded ad early, without its reward.</summary>
    public const string SkipButton = "Skip Rewarded Ad";

    /// <summary>Counts as a click on an interstitial, and closes it.</summary>
    public const string ActionButton = "Ad Action";

    public const string BannerButton = "Banner Ad";
}
