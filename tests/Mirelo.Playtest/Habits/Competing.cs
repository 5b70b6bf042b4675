namespace Mirelo.Playtest.Habits;

/// <summary>Tries the tournament every few levels and plays it on for as long as it keeps winning.</summary>
sealed class Competing : IHabit
{
    const int LevelsBetweenVisits = 3;

    int nextVisit;

    public bool Act(Player player)
    {
        if (!BattleTournament.Exists)
            return false;
        if (player.TryPress("Close Stage"))
            return true;
        if (BattleTournament.instance.tournamentPanel.IsActive)
        {
            return (player.Dice.Value < 0.5f && player.TryPress("Revive"))
                || player.TryPress("Enter Tournament", "Next Round", "Claim Prize", "Later", "Leave Tournament");
        }
        if (!GameHost.IsHome || GameHost.Game.levelNo < nextVisit || !player.TryPress("Tournament"))
            return false;
        nextVisit = GameHost.Game.levelNo + LevelsBetweenVisits;
        return true;
    }
}
