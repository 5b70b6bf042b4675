/*
 * Calls one hook on each service in the order given, waiting for one to finish before the next
 * begins. The public methods choose the hook and the wording of the log line, and RunAll does the
 * rest. Since a service's failure ends there, a load waits for the services but does not fail
 * because of them.
 */
using Kessa.Sdk.Logging;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.MediationMax;

/// <summary>Runs the pre-initialization services one after another; one that fails is logged and skipped.</summary>
sealed class PreInitializationController(IEnumerable<AppLovinPreInitializationService> services, ILogger logger)
{
    /// <summary>
    /// A copy taken at construction: services registered later are not run, and a registration
    /// during an await cannot break the loop.
    /// </summary>
    readonly List<AppLovinPreInitializationService> _services = [.. services];

    public Task BeforeInitialization() => RunAll("BeforeInitialization for service", service =>
    {
        service.BeforeInitialization();
        return Task.CompletedTask;
    });

    public Task BeforeBannerAdLoad(string adUnitId) =>
        RunAll(Preloading("Banner"), service => service.BeforeBannerLoad(adUnitId));

    public Task BeforeInterstitialAdLoad(string adUnitId) =>
        RunAll(Preloading("Interstitial"), service => service.BeforeInterstitialLoad(adUnitId));

    public Task BeforeRewardedVideoAdLoad(string adUnitId) =>
        RunAll(Preloading("Rewarded Video"), service => service.BeforeRewardedVideoLoad(adUnitId));

    static string Preloading(string format) => $"preloading {format} ad with pre-initialization service";

    async Task RunAll(string activity, Func<AppLovinPreInitializationService, Task> hook)
    {
        foreach (var service in _services)
        {
            try
            {
                // Awaited inside the try, so that a faulted task is caught just like a direct
                // throw.
                await hook(service);
            }
            catch (Exception exception)
            {
                logger.LogError($"Exception while executing {activity} {service.ServiceName}", exception);
            }
        }
    }
}
