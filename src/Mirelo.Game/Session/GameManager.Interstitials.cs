namespace Mirelo.Game;

public sealed partial class GameManager
{
    const int LevelBasedInterstitialLevel = 2;
    const int FirstLateLevel = 10;

    /// <summary>The regular interstitial, at the end of the course or at the restart.</summary>
    public void ShowEolInterstitial() =>
        ShowDueInterstitial(allowTimed: interstitial_between_levels || !interstitial_after_sell_keep);

    /// <summary>The regular interstitial, when the tuning puts it after the sell-or-keep choice.</summary>
    public void ShowSellOrKeepInterstitial()
    {
        if (interstitial_after_sell_keep && !interstitial_between_levels)
            ShowDueInterstitial(allowTimed: true);
    }

    /// <summary>Stores this level's pause between interstitials and tells whether it has passed.</summary>
    public bool HasInterstitialIntervalPassed()
    {
        interstitial_interval = levelNo < FirstLateLevel ? is_timer_before_lvlten : is_timer__lvlten;
        return timeSinceLastVideoAd >= interstitial_interval;
    }

    public bool IsBattleInterstitialDue() => HasInterstitialIntervalPassed() && battle_interstitial && battlesLevelNo >= 2;

    void ShowDueInterstitial(bool allowTimed)
    {
        if (levelNo == (interstitial_level_based ? LevelBasedInterstitialLevel : int_level_start))
            AdsManager.instance.ShowInterstitial("First Interstitial");
        else if (!interstitial_level_based && levelNo > int_level_start && HasInterstitialIntervalPassed() && allowTimed)
            AdsManager.instance.ShowInterstitial("Interstitial");
    }

    void ShowBattleInterstitial()
    {
        if (IsBattleInterstitialDue())
            AdsManager.instance.ShowInterstitial("Battle Interstitial");
    }
}
