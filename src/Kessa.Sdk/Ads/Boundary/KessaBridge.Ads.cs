/*
 * Brings up the ad layer in two steps. PrepareAdsAsync builds Adverts from the chosen providers,
 * publishes it through KessaTumbo and connects analytics to it; StartAdsAsync then initialises it.
 * Preparation must come first, since StartAdsAsync uses KessaTumbo.Adverts without a null check.
 */
using Kessa.Sdk.Ads;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Startup;

public partial class KessaBridge
{
    const string DummyAdsPackage = "Kessa.Sdk.Ads.Dummy.DummyAdsServiceProvider";

    static Task PrepareAdsAsync()
    {
        var adverts = CreateAdverts();
        KessaTumbo.Adverts = adverts;

        // From the start, because the first ads are often loaded before the SDK reports itself initialised.
        KessaTumbo.Analytics.Ads.Initialize(adverts, Config.Service!);
        return PlayerMonetizationProfile.Initialize();
    }

    static Task StartAdsAsync() => KessaTumbo.Adverts!.InitializeAsync();

    static Adverts CreateAdverts()
    {
        var selection = Config.GetHandle<AdProviderSelectionConfig>().Config;
        var forceDummyAds = ApplicationInfo.IsEditor ? selection.ForceDummyAdsInEditor : selection.ForceDummyAdsOnDevice;

        var packages = new CrossModuleServiceProvider();
        // These are the extremes of int, so no other package's priority can lie beyond the dummy's
        // on the chosen side.
        packages.SetPriority(DummyAdsPackage, forceDummyAds ? int.MaxValue : int.MinValue);
        return new Adverts(
            Config.Service!,
            packages.GetService<IRewardedAdProvider>(),
            packages.GetService<IInterstitialAdProvider>(),
            packages.GetService<IBannerAdProvider>());
    }
}
