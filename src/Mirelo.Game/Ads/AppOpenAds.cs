namespace Mirelo.Game;

/// <summary>Shows an ad when the game is opened.</summary>
public sealed class AppOpenAds : SceneSingleton<AppOpenAds>
{
    public bool IsOpenAdsEnabled => DVR.APP_OPEN_ADS_ENABLED;

    public void ShowAdIfReady() { }
}
