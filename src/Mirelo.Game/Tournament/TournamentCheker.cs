namespace Mirelo.Game;

/// <summary>Has the tournament look for a newly opened stage whenever the runner scene loads.</summary>
public sealed class TournamentCheker : Component
{
    protected override void OnStart()
    {
        if (GameManager.instance.tournament_progression)
            BattleTournament.instance.CheckForUnlockNewStage();
    }
}
