/*
 * Prices the tournament and pays it out. Opening the tournament calls SetEnteryPrice, SetPrizeCard
 * and SetPrizeAmounts, which fill the labels and may draw a card as the final's prize.
 * RoundWinning and LosingRound later leave the payout in winningAmount, and ClaimButton starts the
 * coroutine that pays it and restarts the game. With tournament_progression on, fees and rewards
 * come per round from the game's settings; in classic mode they grow with battlesLevelNo.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class BattleTournament
{
    const int AnyCardLevel = 1000;
    const float ClaimSeconds = 2;

    /// <summary>
    /// Shares of ClassicPurse by round; the final pays the whole purse. At battlesLevelNo 0 the
    /// purse is 500, so with a multiplier of 1 the rounds pay 35, 65, 135, 265 and 500.
    /// </summary>
    static readonly float[] ClassicShares = [0.07f, 0.13f, 0.27f, 0.53f, 1];

    public SceneObject finalPrizeCash = null!, finalPrizeCard = null!;
    public Image finalPrizeCardImage = null!;
    public Label finalPrize = null!, semiFinalPrize = null!, quarterPrize = null!, last16Prize = null!, last32Prize = null!;
    public float enteryPrice;
    public Label enteryPriceText = null!;
    public bool isNewCardAvailable;
    public int cardType, cardId, cardLevel;

    /// <summary>What the next claim pays.</summary>
    public float winningAmount;

    public Template winningParticles = null!;

    bool isClaiming;

    static float ClassicPurse => (Game.battlesLevelNo * 1000 + 1000) * 0.5f;

    /// <summary>
    /// Meaningful only while isNewCardAvailable is true; both uses check that first.
    /// </summary>
    CardData PrizeCard => CardsManager.instance.Card(cardType, cardId);

    public float GetPrize(int round)
    {
        // Rounds outside the ladder pay nothing instead of indexing past the arrays. That covers
        // the playerRound of 5 that follows a won final in progression mode.
        if (round is < 0 or > FinalRound)
            return 0;
        int[] rewards =
        [
            Game.tournament_reward_lvl_1, Game.tournament_reward_lvl_2, Game.tournament_reward_lvl_3,
            Game.tournament_reward_lvl_4, Game.tournament_reward_lvl_5,
        ];
        return Game.tournament_progression ? rewards[round] : ClassicShares[round] * ClassicPurse * Game.game_values_multiplier;
    }

    public void SetEnteryPrice()
    {
        int[] fees =
        [
            Game.tournament_fee_lvl_1, Game.tournament_fee_lvl_2, Game.tournament_fee_lvl_3,
            Game.tournament_fee_lvl_4, Game.tournament_fee_lvl_5,
        ];
        // The progression fee is looked up by playerRound, which must be 0 to 4 here;
        // OpenTournament clamps it beforehand. The classic fee is 50 at battlesLevelNo 0 and 200
        // at 3.
        enteryPrice = Game.tournament_progression ? fees[playerRound] : (Game.battlesLevelNo + 1) * 0.5f * 100;
        enteryPriceText.Text = "$" + Game.ShownMoney(enteryPrice);
        // Affordability is settled here when the tournament opens; EnterTournament subtracts
        // enteryPrice without comparing again.
        enteryButton.Interactable = enteryPrice <= Game.currency;
    }

    public void SetPrizeCard()
    {
        // The draw decides the final's prize for this opening: a card picture if one is available,
        // otherwise the cash amount of the final round.
        VariablesExtensions.SetNewPackCard(
            PackCardType.Heirloom, AnyCardLevel, out isNewCardAvailable, out cardType, out cardId, out cardLevel, out _);
        finalPrizeCard.SetActive(isNewCardAvailable);
        finalPrizeCash.SetActive(!isNewCardAvailable);
        if (isNewCardAvailable)
            finalPrizeCardImage.Texture = PrizeCard.cardLevelData[cardLevel].cardTexture;
        else
            ShowPrize(finalPrize, FinalRound);
    }

    public void SetPrizeAmounts()
    {
        ShowPrize(semiFinalPrize, 3);
        ShowPrize(quarterPrize, 2);
        ShowPrize(last16Prize, 1);
        ShowPrize(last32Prize, 0);
    }

    public void ClaimButton()
    {
        // A second press during the two-second wait would pay twice. The flag stays set until
        // OpenTournament clears it.
        if (!isClaiming)
            Run(Claiming());
    }

    void ShowPrize(Label label, int round) => label.Text = "$" + VariablesExtensions.Rounding(GetPrize(round));

    IEnumerator Claiming()
    {
        isClaiming = true;
        tournamentPanel.SetActive(false);
        if (hasWonFinal)
        {
            AwardFinal();
        }
        else
        {
            // In classic mode, claiming before the final is won means leaving the ladder early, so
            // it is reported as a forfeit.
            if (!Game.tournament_progression)
                Analytics.instance.TournamentAnalytics("Forfeited");
            PayWinnings();
        }

        // Wait.Seconds follows game time, so at a time scale of 0 the restart would not come.
        yield return Wait.Seconds(ClaimSeconds);
        // Raises the next classic fee and purse, for example from 50 and 500 to 100 and 1000.
        Game.battlesLevelNo++;
        Game.RestartFunction();
    }

    void AwardFinal()
    {
        Analytics.instance.TournamentAnalytics("Completed");
        DailyMissions.instance.TrackMissions(MissionData.MissionObjectiveType.TournamentWinning);
        if (isNewCardAvailable)
            VariablesExtensions.SaveCard(PrizeCard, cardLevel);
        // In progression mode a card replaces the money; in classic mode the winner gets both.
        if (!isNewCardAvailable || !Game.tournament_progression)
            PayWinnings();
        winningParticles.Spawn();
    }

    void PayWinnings()
    {
        Game.currency += winningAmount;
        Analytics.instance.PlayerGetMoney("Tournament", winningAmount);
        MainCanvas.instance.Run(MainCanvas.instance.CurrencyTextAnimation());
    }
}
