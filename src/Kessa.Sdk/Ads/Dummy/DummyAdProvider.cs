/*
 * Imitates an ad load without any network. SimulateLoad either waits for the configured time or
 * lets the tester's prompt decide, then reports the result both through an event and through its
 * return value.
 */
using Engine;
using Kessa.Sdk.Configuration;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>The pretended load that all dummy formats share.</summary>
abstract class DummyAdProvider(string adName, Func<DummyAdsConfig, TimeSpan> loadDuration)
{
    public event Action<IAdInfo>? AdLoaded;
    public event Action<IAdInfo>? AdLoadFailed;
    /// <summary>
    /// Dummy ads report no revenue, so handlers are accepted and not stored.
    /// </summary>
    public event Action<AdRevenueData>? AdRevenuePaid { add { } remove { } }

    public Task InitializeAsync() => Task.CompletedTask;

    protected async Task<bool> SimulateLoad(AdInfo ad, Action onLoaded)
    {
        var config = Config.GetHandle<DummyAdsConfig>().Config;
        if (!config.ShowAdPrompts)
        {
            await Clock.Delay(loadDuration(config));
        }
        else if (!await LoadAdPromptContainer.Show(ad.AdUnitId, adName, loadDuration(config)))
        {
            Guard.Raise(AdLoadFailed, ad);
            return false;
        }

        // Puts the ad in place first, so an AdLoaded handler can show it at once.
        onLoaded();
        Guard.Raise(AdLoaded, ad);
        return true;
    }
}
