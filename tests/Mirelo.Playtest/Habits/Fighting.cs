namespace Mirelo.Playtest.Habits;

/// <summary>Taps through the boss fight and claims a chest's card. A careless player loses some fights.</summary>
sealed class Fighting : IHabit
{
    public bool Act(Player player)
    {
        if (!CardController.Exists || GameHost.Game.playingState != GameManager.PlayingState.Fighting)
            return false;
        if (player.TryPress("Claim Chest Card"))
            return true;

        if (player.IsCareful || player.Dice.Value < 0.12f)
            player.Host.Tap(GameHost.OpenRoad);
        player.Host.Run(0.2f);
        return true;
    }
}
