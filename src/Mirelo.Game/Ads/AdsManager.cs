namespace Mirelo.Game;

/// <summary>The game's way to ask for ads and rewards.</summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>
{
    public int upgradeGateLinearLevel;

    public bool CanShowInterstitial => false;

    public bool CanShowRewardedVideo => false;

    public void ShowInterstitial(string placement) { }

    public void UpgradeGateRewardVideo() { }
}
