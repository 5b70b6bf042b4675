namespace Mirelo.Playtest.Habits;

/// <summary>Tries the tournament every few levels and plays it on for as long as it keeps winning.</summary>
sealed class Competing : IHabit
{
    const int LevelsBetweenVisits = 3;
    const int LevelToSaveUp = 7;

    int nextVisit;

    /// <summary>The first tournament is worth selling a new card for.</summary>
    public static bool IsSavingForFee => GameHost.Game is { battle_version: 3, battlesLevelNo: 0, levelNo: LevelToSaveUp };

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
        nextVisit = GameHost.Game.levelNo + (GameHost.CanPress("Enter Tournament") ? LevelsBetweenVisits : 1);
        return true;
    }
}
