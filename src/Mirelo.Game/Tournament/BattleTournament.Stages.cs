/*
 * Keeps the ladder's stage tabs in step with the player's round and level. Assigning playerRound
 * refreshes the done marks, opening the tournament runs the lock check, and the runner scene asks
 * for an announcement of a newly opened stage. Tabs are numbered from 1 while playerRound counts
 * from 0, hence the offsets.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class BattleTournament
{
    public List<TournamentTab> _tournamentTabs = [];
    public SceneObject _eneterBattleBtn = null!, _afterWinNextBtn = null!;
    public UnlockStagePopUp _unlockStagePopUp = null!;

    int _previousUnlockedStageNumber = -1;

    public void RefreshTournamentTabs()
    {
        // With playerRound 2 the first two tabs are marked done; 5, after a won final, marks the
        // fifth as well. Classic mode marks none.
        foreach (var (round, tab) in _tournamentTabs.Index())
            tab.SetDone(Game.tournament_progression && round < playerRound);
    }

    public IEnumerator CheckForLockingTabsAndSetupEnterBattleBtn()
    {
        foreach (var tab in _tournamentTabs)
        {
            // The tab settles Locked inside this routine, so it must finish before Locked is read
            // below.
            yield return tab.CheckForLockingAndLockIfNeededRoutine();
            if (tab.TournamentTabNumber != playerRound + 1)
                continue;
            _eneterBattleBtn.SetActive(!tab.Locked);
            _afterWinNextBtn.SetActive(!tab.Locked);
        }
    }

    public void CheckForUnlockNewStage() => Run(AnnounceNewStage());

    IEnumerator AnnounceNewStage()
    {
        // Unlock levels are looked up in a table that may not be filled yet when the scene starts.
        while (!Game.TournamentTabDictInited)
            yield return null;

        // Of stages that open together, the furthest speaks for all.
        var stage = _tournamentTabs.FindLast(tab => tab.TournamentTabNumber != 1 && tab.GetUnlockLevel() == Game.levelNo);
        // The scene can load again while the level is unchanged; the remembered number prevents a
        // repeated announcement.
        if (stage is null || stage.TournamentTabNumber == _previousUnlockedStageNumber)
            yield break;
        _unlockStagePopUp.ShowPopUp(stage.TabName);
        _previousUnlockedStageNumber = stage.TournamentTabNumber;
    }
}
