/*
 * Shows one ladder stage as done, open or locked. The lock routine waits for the game's table of
 * unlock levels, compares this tab's level with the player's, and sets the lock, colour and text
 * together. BattleTournament waits for that routine before reading Locked, and uses GetUnlockLevel
 * and TabName to announce a stage.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>One stage of the tournament ladder, which opens at a runner level.</summary>
public sealed class TournamentTab : Component
{
    /// <summary>From 1 for the first round.</summary>
    public int _tournamentTabNumber;

    public string _defaultName = "";
    public Color _defaultColor;
    public string _tabName = "";
    public SceneObject _lockObj = null!;
    public Label _roundText = null!;
    public Color _lockColor;
    public SceneObject done = null!;

    /// <summary>
    /// False until the lock routine has run, so an earlier reader would take the tab for open.
    /// </summary>
    bool _locked;

    public int TournamentTabNumber => _tournamentTabNumber;

    public bool Locked => _locked;

    public string TabName => _tabName;

    static GameManager Game => GameManager.instance;

    public void SetDone(bool isDone) => done.SetActive(isDone);

    /// <summary>
    /// Both callers wait for TournamentTabDictInited before this lookup.
    /// </summary>
    public int GetUnlockLevel() => Game.TornamentTabLevelToUnlockDict[_tournamentTabNumber];

    public IEnumerator CheckForLockingAndLockIfNeededRoutine()
    {
        if (!Game.tournament_progression)
        {
            _lockObj.SetActive(false);
            _roundText.Text = Translated(_defaultName);
        }
        while (!Game.TournamentTabDictInited)
            yield return null;

        _locked = Game.levelNo < GetUnlockLevel();
        _lockObj.SetActive(_locked);
        Owner.Get<Image>().Color = _locked ? _lockColor : _defaultColor;
        // The nearest closed stage tells its level and later ones just say LOCKED. If tabs 2, 3
        // and 4 open at levels 5, 10 and 15, then at level 7 tab 3 names level 10 and tab 4 is
        // LOCKED. Tab 1 is excluded because it has no predecessor to look up.
        var isNextToOpen = _locked && _tournamentTabNumber > 1
            && Game.levelNo >= Game.TornamentTabLevelToUnlockDict[_tournamentTabNumber - 1];
        _roundText.Text = isNextToOpen
            ? $"{Translated("UNLOCK AT LEVEL")} {GetUnlockLevel()}"
            : Translated(_locked ? "LOCKED" : _tabName);
    }

    static string Translated(string key) => LocalizationManager.Instance.GetText(key);
}
