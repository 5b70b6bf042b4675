/*
 * Takes care of the home screen's missions and shop for players other than the monkey. An open
 * panel is dealt with before a new one is opened, and a mission reward goes before the shop. When
 * nothing here can be pressed, the turn passes on.
 */
namespace Mirelo.Playtest.Habits;

/// <summary>At home, claims finished missions and spends the gems in the shop.</summary>
sealed class Spending : IHabit
{
    const int GemsWorthAVisit = 90;

    /// <summary>
    /// With ads switched off no video has to be ready, so the answer is yes.
    /// </summary>
    public static bool CanWatchVideo => !AdsManager.instance.AdsEnabled || AdsManager.instance.CanShowRewardedVideo;

    static bool HasRewardWaiting => DailyMissions.instance.currentMissions.Append(DailyMissions.instance.secretMission)
        .Any(row => row.isFinished && !row.isCollected);

    public bool Act(Player player)
    {
        if (!GameHost.IsHome || player.Temper == Temper.Monkey)
            return false;
        // Claim is tried before Close, so the panel stays open while a reward can still be
        // claimed.
        if (DailyMissions.instance.dailyMissionsPanel.IsActive)
            return player.TryPress("Claim", "Close");
        if (ShopManager.instance.shopPanel.IsActive)
            return player.TryPress("Buy Heirloom Pack", "Buy Legendary Pack");

        return (HasRewardWaiting && player.TryPress("Missions"))
            || (GameHost.Game.gems >= GemsWorthAVisit && player.TryPress("Shop"));
    }
}
