namespace Mirelo.Playtest.Habits;

/// <summary>Closes an interstitial at once, and sits through a rewarded ad unless careless.</summary>
sealed class ClosingAds : IHabit
{
    public bool Act(Player player)
    {
        if (!GameHost.CanPress("Skip Rewarded Ad"))
            return player.TryPress("Close Ad");

        if (player.IsCareful || player.Dice.Value < 0.8f || !player.TryPress("Skip Rewarded Ad"))
            player.Host.Run(1.2f);
        return true;
    }
}
