namespace Kessa.Sdk.Analytics;

public sealed partial class AnalyticsFacade
{
    public EventId RewardedAdSuggested(string placementName, IDictionary<string, object?>? extraParameters = null) =>
        Ads.RewardedAdSuggested(placementName, extraParameters);

    public string? GetCurrentImpressionIdFor(string? placementId) => Ads.GetCurrentImpressionIdFor(placementId);

    // The ad layer reports every attempt to show an ad by itself. These four remain for games that still call them.
    public void RewardedAdTriggered(string placementName, IDictionary<string, object?>? extraParameters = null)
    {
    }

    public void RewardedAdTriggered(
        string placementName, string? placementId, IDictionary<string, object?>? extraParameters = null)
    {
    }

    public void InterstitialAdTriggered(string placementName, IDictionary<string, object?>? extraParameters = null)
    {
    }

    public void InterstitialAdTriggered(
        string placementName, string? placementId, IDictionary<string, object?>? extraParameters = null)
    {
    }
}
