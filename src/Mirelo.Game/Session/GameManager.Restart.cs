/*
 * Decides where the player goes after a level or a battle. RestartFunction looks at the active
 * scene: a runner level may lead into the first battle and otherwise to a fresh runner scene,
 * while a battle leads back to the runner. On each path that loads a scene, ReturnToIdle runs
 * before the load.
 */
namespace Mirelo.Game;

public sealed partial class GameManager
{
    const int CardsForABattle = 3;

    /// <summary>Ends the level or the battle and loads what comes next.</summary>
    public void RestartFunction()
    {
        switch (Scenes.ActiveName)
        {
            case SceneNames.Runner or SceneNames.RunnerOldUi:
                LeaveLevel();
                break;
            case SceneNames.Battle:
                ShowBattleInterstitial();
                ReturnToIdle();
                LoadAppropriateScene();
                break;
        }
    }

    public void RestartLevelLanguage()
    {
        Clock.Scale = 1;
        ReturnToIdle();
        Scenes.Load(Scenes.ActiveName);
    }

    public void LoadAppropriateScene() => Scenes.Load(ui_re_design ? SceneNames.Runner : SceneNames.RunnerOldUi);

    void LeaveLevel()
    {
        // When a battle opens, nothing is reset or loaded here, because the battle screen takes
        // over.
        if (TryEnterFirstBattle())
            return;
        ReturnToIdle();
        if (interstitial_between_levels)
            ShowEolInterstitial();
        LoadAppropriateScene();
    }

    bool TryEnterFirstBattle()
    {
        var save = SaveManager.instance.activeSave;
        // With first_battle_level at 3 this holds when levelNo is 4 and no battle has been counted
        // yet.
        if (levelNo != first_battle_level + 1 || save.battleCount != 0)
            return false;
        // Counted and saved before anything opens, so closing the game during the battle does not
        // bring it up again. The count rises whichever case follows, including the one that
        // returns false.
        save.battleCount++;
        SaveManager.instance.Save();

        switch (battle_version)
        {
            case 1:
                CardController.instance.battleLoadingScreen.SetActive(true);
                return true;
            case 2 when VariablesExtensions.GetUnlockedCardType(gameCardData).Count >= CardsForABattle:
                CollectionDeck.instance.OpenBattlePickCollectionDeck();
                return true;
            default:
                return false;
        }
    }

    void ReturnToIdle()
    {
        hasStarted = false;
        isEol = false;
        hasWon = false;
        HasLost = false;
        playingState = PlayingState.Idle;
        Tweens.KillAll();
    }
}
