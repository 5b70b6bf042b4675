/*
 * Photographs three kinds of battle, each from its own launch through Arrive. Where the play
 * itself does not matter, a careful scripted player moves the game up to a condition; where a
 * picture needs an exact moment, the cards are carried by hand. Some results are forced by setting
 * state or calling the tournament directly, so that rare screens can be reached without winning or
 * losing for real. The waits decide which moment a picture shows.
 */
using static Mirelo.Playtest.BattleMoves;

namespace Mirelo.Playtest.Shots;

/// <summary>A classic tournament from its button to its prize, the progression ladder, and a single battle's winnings.</summary>
static class BattleTour
{
    public static void Walk(Photographer camera)
    {
        Classic(camera);
        Progression(camera);
        Single(camera);
    }

    static void Classic(Photographer camera)
    {
        // With no battles fought the tutorial counts as not yet seen, which the introduction
        // picture depends on.
        var host = Arrive(camera, version: 3, battlesFought: 0, "TOURNAMENT_TUTORIAL=true", "TOURNAMENT_UNLOCK_TUTORIAL=true");
        host.Run(1.2f);
        camera.Snap("introduction");
        host.Press("Tournament");
        host.Run(0.7f);
        camera.Snap("ladder");
        var player = new Player(host);
        // Stops as soon as the picks are complete, so the full selection can be photographed
        // before the battle loads.
        player.PlayUntil(() => CollectionDeck.instance.battlePickCardsCount == CollectionDeck.BattlePicks);
        host.Run(0.7f);
        camera.Snap("pick");
        host.RunUntil(() => CardController.instance.battleLoadingScreen.IsActive);
        camera.Snap("loading");
        host.RunUntil(() => IsPlayersTurn);
        host.Run(0.6f);
        camera.Snap("merge-hint");

        // Carrying and letting go are separate steps, so a picture can be taken while the card is
        // still held over the other.
        host.Carry(Playable[0], Playable[1].Owner);
        camera.Snap("merge-touch");
        host.LetGo();
        host.Run(1.7f);
        camera.Snap("merge");
        host.RunUntil(() => IsPlayersTurn);
        // The hand has changed through the merge, so the index refers to the cards as they are on
        // this new turn.
        host.Carry(Playable[2], Battle.playerPlatform);
        camera.Snap("over-platform");
        host.LetGo();
        host.Run(1.68f);
        camera.Snap("exchange");

        var cup = BattleTournament.instance;
        player.PlayUntil(() => cup.tournamentPanel.IsActive);
        host.Run(1.2f);
        camera.Snap("round-result");
        // Called directly, whatever the round just played brought.
        cup.LosingRound();
        host.Run(0.7f);
        camera.Snap("round-lost");
        // The round must be set first, so that the win that follows is that of the final round and
        // leads to the prize.
        cup.playerRound = BattleTournament.FinalRound;
        cup.RoundWinning();
        host.Run(0.8f);
        camera.Snap("champion");
        host.Press("Claim Prize");
        host.Run(0.6f);
        camera.Snap("claimed");
    }

    static void Progression(Photographer camera)
    {
        var host = Arrive(camera, version: 3, battlesFought: 2, "TOURNAMENT_PROGRESSION=true",
            "TOURNAMENT_LVL_3_UNLOCK=9", "TOURNAMENT_LVL_4_UNLOCK=14", "TOURNAMENT_LVL_5_UNLOCK=20");
        camera.Snap("stage-unlocked");
        host.Press("Close Stage");
        // The round is stored before the tournament is opened, so that the ladder has it when it
        // is shown.
        Preferences.SetInt("playerRound", 2);
        host.Press("Tournament");
        host.Run(0.7f);
        camera.Snap("progression");
    }

    static void Single(Photographer camera)
    {
        var host = Arrive(camera, version: 1, battlesFought: 2, "BATTLE_FREQUENCY=home screen", "AI_HIDE_CARDS=true");
        host.Press("Battle");
        host.RunUntil(() => IsPlayersTurn);
        camera.Snap("hidden-cards");
        // Sets the hit counter to the size of the hand instead of playing that far; the player
        // then goes on until the winnings appear.
        Battle.playerHitCounter = Battle.playerHand.handCards.Count;
        new Player(host).PlayUntil(() => Battle.winningCurrencyPanel.IsActive);
        host.Run(0.6f);
        camera.Snap("winnings");
    }

    /// <summary>
    /// Launches with the given battle version and remote variables, and resumes a save at level 9
    /// with 900 in currency. The number of battles fought also decides whether the tutorial counts
    /// as seen.
    /// </summary>
    static GameHost Arrive(Photographer camera, int version, int battlesFought, params string[] variables)
    {
        return camera.Launch(new SceneValues { BattleVersion = version }, variables).Resume(save =>
        {
            var player = save.playerSaveData;
            (player.levelNo, player.currency, player.battlesLevelNo, player.totalLevelAttempts) = (9, 900, battlesFought, 9);
            player.hasViewedTournamentTutorial = battlesFought > 0;
            // Nine levels are given for the carried card: two copies of the first, none of level
            // 5, and one of each other.
            save.Own(2, 1, 1, 1, 1, 0, 1, 1, 1).cardColor[2] = 2;
        });
    }
}
