/*
 * Takes the result of a battle and leads the player on. RoundWinning and LosingRound open the
 * panel, settle winningAmount and show the buttons that fit the mode and round. From there the
 * player claims, or in classic mode continues through NextButton, which may show an interstitial
 * and then reloads the scene for the next battle. playerRound and winningAmount carry over because
 * this object outlives the load.
 */
namespace Mirelo.Game;

public sealed partial class BattleTournament
{
    const float ClimbSeconds = 1;
    const float CardFlightSeconds = 0.5f;

    public Image newCardImage = null!;

    // The round alone cannot tell: a classic player stands in the final whether it is ahead, lost or won.
    bool hasWonFinal;

    public void RoundWinning()
    {
        ShowPanel();
        // The prize and hasWonFinal belong to the round just won, so both are read before
        // playerRound is raised below.
        winningAmount = GetPrize(playerRound);
        hasWonFinal = playerRound == FinalRound;
        // Names the round to come: a win in round 0 gives "last 16", and Min keeps a won final at
        // "final".
        roundName = RoundNames[Math.Min(playerRound + 1, FinalRound)];
        ShowChoices(Game.tournament_progression || hasWonFinal ? claimButton : winChoicesPanel);
        if (Game.tournament_progression)
        {
            playerRound++;
            // OnFrame leaves this button alone in progression mode, so it has to be hidden here.
            enteryButton.Owner.SetActive(false);
        }
        else if (!hasWonFinal)
        {
            playerRound++;
            ClimbToRound();
        }
        else if (isNewCardAvailable)
        {
            PresentNewCard();
        }
        else
        {
            ClimbToRound();
        }
    }

    public void LosingRound()
    {
        ShowPanel();
        ShowChoices(loseChoicesPanel);
        loseClaimButton.SetActive(!Game.tournament_progression);
        loseLaterButton.SetActive(Game.tournament_progression);
        // The classic consolation adds the lost round's share to what is already won. Round 0
        // starts from zero, so at battlesLevelNo 0 a first loss gives 35. Losing the final adds
        // nothing and keeps the semi-final prize.
        if (Game.tournament_progression)
            enteryButton.Owner.SetActive(false);
        else if (playerRound < FinalRound)
            winningAmount = (playerRound == 0 ? 0 : winningAmount) + ClassicShares[playerRound] * ClassicPurse;
    }

    public void NextButton()
    {
        ShowTournamentInterstitial();
        StartNextBattle();
    }

    public void ReviveButton() => AdsManager.instance.TournamentReviveRv();

    public void ReviveFunction()
    {
        hasRevived = true;
        StartNextBattle();
    }

    public void LaterButton()
    {
        tournamentPanel.SetActive(false);
        Game.RestartFunction();
    }

    public void ShowTournamentInterstitial()
    {
        if (IsInterstitialDue())
            AdsManager.instance.ShowInterstitial("Tournament Interstitial");
    }

    bool IsInterstitialDue()
    {
        // The first tournament has its own rule, which comes before the timer and the placement
        // setting: one interstitial, ahead of the semi-final.
        if (Game.battlesLevelNo == 0 && Game.first_tournament_is)
            return playerRound == 3;
        if (Game.timer_tournament_is)
            return Game.IsBattleInterstitialDue();
        // After a win playerRound already names the coming round. Placement 1 gives round 3;
        // placement 2 gives 1 and 4; placement 3 gives 1, 3 and 4; placement 4 gives rounds 1 to
        // 4.
        return (playerRound, Game.tournament_is_placement) is (1, >= 2) or (2, 4) or (3, not 2) or (4, not 1);
    }

    void StartNextBattle()
    {
        tournamentPanel.SetActive(false);
        Scenes.Load(Scenes.ActiveName);
    }

    void ClimbToRound()
    {
        // Reparented first, so that the local height of 0 where the tween ends belongs to the new
        // round's panel.
        playerAvatar.SetParent(roundPanels[playerRound]);
        playerAvatar.TweenLocalY(0, ClimbSeconds);
    }

    void PresentNewCard()
    {
        winningPanel.SetActive(true);
        // SetPrizeCard put the drawn card's texture there when the tournament opened.
        newCardImage.Texture = finalPrizeCardImage.Texture;

        // Every flight starts from the ladder, or the card would grow threefold with each tournament.
        var card = newCardImage.Owner;
        card.SetParent(winningPanel);
        card.Position = finalPrizeCardImage.Owner.Position;
        card.Scaled(1).TweenScale(new Vector3(3), CardFlightSeconds);
        card.Rect.TweenOffset(new Vector2(0, 150), CardFlightSeconds);
    }
}
