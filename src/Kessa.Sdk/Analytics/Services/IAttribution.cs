using Kessa.Sdk.Ads;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Analytics;

/// <summary>A back-end that ties installs and milestones to the campaigns that brought the player.</summary>
public interface IAttribution : IReportingService
{
    void Initialize(string? appSubversion);
    void TrackAdRevenue(AdRevenueData adRevenueData);
    void TrackEvent(string eventName, IDictionary<string, object?>? arguments);

    void TrackEventWithPartnerParameters(
        string eventName, IDictionary<string, object?>? partnerParameters, IDictionary<string, object?>? arguments);
}

/// <summary>For an <see cref="IAttribution"/> that reports when it is ready. Start-up initialises only these.</summary>
public interface IAttributionWithInitializationCallback
{
    void Initialize(string? appSubversion, Action? onInitialized);
}
