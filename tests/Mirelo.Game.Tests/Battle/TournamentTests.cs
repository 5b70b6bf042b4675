/*
 * Takes the tournament from the entry fee through its rounds to the claim, both in the classic
 * form, where one fee covers the rounds, and in the progression form, where each visit pays for
 * one round. The local Arrive fixes the scene and a five-card collection; WinRounds, Revive and
 * Claim then move between rounds and build on the base class's Fight and AwaitTurn. Money is
 * checked as the starting purse less fees plus prizes, so a double charge or payment shows up as a
 * wrong sum.
 */
using static Mirelo.Playtest.BattleMoves;

namespace Mirelo.Game.Tests;

public sealed class TournamentTests : BattleTest
{
    const string Progression = "TOURNAMENT_PROGRESSION=true";
    /// <summary>
    /// Index of the prize card. Arrive hands out levels 0 to 4 only, so the player does not own it
    /// at the start.
    /// </summary>
    const int FirstHeirloom = 5;

    static bool OwnsPrizeCard => VariablesExtensions.GetCardType(Game.gameCardData).cardsUnlocked[FirstHeirloom];

    [Fact]
    public void A_classic_tournament_is_paid_for_once_and_won_after_a_revive()
    {
        Arrive(battlesFought: 0);
        Host.Press("Tournament");
        Label[] labels = [Cup.enteryPriceText, Cup.last32Prize, Cup.last16Prize, Cup.quarterPrize, Cup.semiFinalPrize];
        Assert.Equal(["$350", "$245", "$455", "$945", "$1.9K"], labels.Select(label => label.Text));
        SitDown(2, 3, 4);
        WinRounds(3);
        Fight(wins: false);
        Revive();
        WinRounds(1);
        // The picked cards must come back unchanged for the final, after four rounds and a revive.
        Assert.Equal([2, 3, 4], Playable.Select(card => card.cardLevel));
        Fight(wins: true);
        Claim();

        // 5000 - 50 + 3500 = 8450: one fee for the whole tournament, with nothing taken for the
        // revive.
        Assert.Equal((Purse - 50 + 3500, 1, true), (Game.currency, Game.battlesLevelNo, OwnsPrizeCard));
        Assert.True(WasReported("Tournament:Completed:8"));
    }

    // After one tournament the fee is 100 and the purse 1000.
    [Theory]
    [InlineData(0, true, 70)]
    [InlineData(2, true, 130 * 7 + 270)]
    [InlineData(4, true, 530 * 7)]
    [InlineData(4, false, 530 * 7)]
    public void A_classic_claim_before_the_final_is_won_forfeits_the_card(int roundsWon, bool losesNext, float paid)
    {
        Arrive(battlesFought: 1);
        SitDown(2, 3, 4);
        // To claim after a win, the last win is fought on its own below, because WinRounds would
        // press Next Round and leave the panel. Four wins are thus three here and one in Fight.
        WinRounds(losesNext ? roundsWon : roundsWon - 1);
        Fight(wins: !losesNext);
        Assert.Equal(losesNext, Cup.loseChoicesPanel.IsActive);
        Claim();

        // Losing at once leaves 5000 - 100 + 70 = 4970. Losing after two wins pays 130 * 7 + 270 =
        // 1180 and leaves 6080.
        Assert.Equal(Purse - 100 + paid, Game.currency, 0.01f);
        Assert.False(OwnsPrizeCard);
        Assert.Equal((true, false), (WasReported("Tournament:Forfeited"), WasReported("Tournament:Completed")));
    }

    [Fact]
    public void Entering_and_claiming_twice_charge_and_pay_once()
    {
        Arrive(battlesFought: 1);
        Host.Press("Tournament");
        // A second handler makes a single press call EnterTournament twice, like a double tap. The
        // claim button gets the same treatment below.
        Cup.enteryButton.Clicked += Cup.EnterTournament;
        SitDown(2, 3, 4);
        Fight(wins: true);
        Cup.winChoicesPanel.GetChild("Claim Prize").Get<Button>().Clicked += Cup.ClaimButton;
        Claim();

        // One fee and one prize: 5000 - 100 + 490 = 5390.
        Assert.Equal(Purse - 100 + 490, Game.currency, 0.01f);
        Assert.Equal(2, Game.battlesLevelNo);
    }

    [Fact]
    public void A_progression_tournament_takes_a_visit_a_round_and_its_final_pays_only_the_card()
    {
        Arrive(battlesFought: 1, Progression);
        SitDown(2, 3, 4);
        Fight(wins: false);
        // A lost progression round has nothing to claim, so Later is the way out.
        Assert.False(GameHost.CanPress("Claim Prize"));
        Host.Press("Later");
        ReturnHome();

        // The lost visit above has already cost its fee of 20.
        var purse = Purse - 20;
        // Fee and reward by round. The purse goes from 4980 to 5060, 5175, 5465 and 6265, then
        // down to 6115, as the final costs 150 and pays only the card.
        foreach (var (round, (fee, reward)) in new[] { (20, 100), (35, 150), (60, 350), (100, 900), (150, 0) }.Index())
        {
            SitDown(2, 3, 4);
            // Won rounds stay done between visits, and the lost first visit must not have added
            // one.
            Assert.Equal(round, Cup._tournamentTabs.Count(tab => tab.done.ActiveSelf));
            if (round == 2)
            {
                Fight(wins: false);
                Revive();
            }
            Fight(wins: true);
            Claim();
            // The expected purse is carried forward inside the comparison, so each pass builds on
            // the one before.
            Assert.Equal((purse += reward - fee, round == 4), (Game.currency, OwnsPrizeCard));
        }

        Host.Resume(_ => { }).Press("Tournament");
        // After the final the round stays at its last index, 4, and the last fee is still the one
        // shown.
        Assert.Equal((4, 150), (Preferences.GetInt("playerRound"), Cup.enteryPrice));
    }

    [Fact]
    public void The_rigged_round_has_two_strong_rival_cards_until_a_revive()
    {
        Arrive(battlesFought: 1, "TOURNAMENT_FAIL_RATE=true");
        SitDown(0, 1, 2);
        WinRounds(2);
        // Two wins lead to the third round, which is dealt normally; only the fourth is rigged.
        Assert.False(IsSecondCardStronger());
        WinRounds(1);
        Assert.True(IsSecondCardStronger());
        Fight(wins: false);
        Revive();
        Assert.False(IsSecondCardStronger());

        static bool IsSecondCardStronger()
        {
            // Compares the place after the known strong card, so it relies on that card not being
            // last in the hand.
            var place = Battle.npcHand.npcStrongCard + 1;
            return Battle.npcHand.handCards[place].cardPower > Playable[place].cardPower;
        }
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 1, 4)]
    [InlineData(3, 1, 3, 4)]
    [InlineData(4, 1, 2, 3, 4)]
    public void The_placement_decides_after_which_wins_an_interstitial_comes(int placement, params int[] wins)
    {
        Arrive(battlesFought: 1, $"TOURNAMENT_IS_PLACEMENT={placement}");

        Assert.Equal(wins, Enumerable.Range(1, 4).Where(round =>
        {
            // The ad has to be ready first. Otherwise a missing close button could mean no ad was
            // loaded rather than that the placement shows none.
            Host.RunUntil(() => AdsManager.instance.CanShowInterstitial);
            // The round is set directly, so the four rounds are tried without playing them.
            Cup.playerRound = round;
            Cup.ShowTournamentInterstitial();
            Host.Run(0.5f);
            return new Player(Host).TryPress("Close Ad");
        }));
    }

    [Theory]
    [InlineData(4, 5000, false)]
    [InlineData(5, 99, false)]
    [InlineData(5, 100, true)]
    public void Taking_part_needs_five_cards_and_the_fee(int cards, float money, bool canEnter)
    {
        Arrive(version: 3, isLinear: true, battlesFought: 1, copies: [cards]);
        Game.currency = money;

        // Four cards do not open the panel even with 5000. Five do with only 99, but then the
        // entry button stays out of reach until the full 100 is there.
        Assert.Equal(cards == 5, new Player(Host).TryPress("Tournament"));
        Assert.Equal(canEnter, GameHost.CanPress("Enter Tournament"));
    }

    [Fact]
    public void Stages_that_open_together_are_announced_once_and_later_ones_stay_locked()
    {
        Arrive(battlesFought: 1, Progression, "TOURNAMENT_LVL_2_UNLOCK=9", "TOURNAMENT_LVL_3_UNLOCK=9",
            "TOURNAMENT_LVL_4_UNLOCK=10", "TOURNAMENT_LVL_5_UNLOCK=20");
        var trophy = Cup._unlockStagePopUp._trophyBtnImageGO;
        // Stages 2 and 3 both open at level 9, the level that Arrive sets, and a single pop-up
        // names the later one.
        Assert.Equal("Quarter-final UNLOCKED!", Cup._unlockStagePopUp._stageText.Text);
        Host.Press("Close Stage");
        Host.Run(1.1f);
        // Once its flight is over, the trophy has to belong to the tournament button and sit at
        // its final offset and size.
        Assert.True(trophy.IsInside(Cup.tournamentButton));
        Assert.Equal((new Vector2(0, 30), new Vector2(136)), (trophy.Rect.Offset, trophy.Rect.Size));

        Game.RestartFunction();
        ReturnHome();
        // Index 3 is the fourth stage, which needs level 10, so at level 9 it cannot be entered.
        Preferences.SetInt("playerRound", 3);
        Host.Press("Tournament");
        Host.Run(0.5f);

        // Only the next closed stage tells its level; the one after it just says that it is
        // locked.
        Assert.Equal(["Last 32", "Last 16", "Quarter-final", "UNLOCK AT LEVEL 10", "LOCKED"],
            Cup._tournamentTabs.Select(tab => tab._roundText.Text));
        Assert.False(GameHost.CanPress("Enter Tournament"));
    }

    /// <summary>
    /// One copy each of levels 0 to 4 makes the five cards that taking part needs.
    /// </summary>
    void Arrive(int battlesFought, params string[] variables) =>
        Arrive(version: 3, isLinear: true, battlesFought, copies: [1, 1, 1, 1, 1], variables);

    /// <summary>
    /// Ends on the first turn of the following round, so each win counted here needs a round after
    /// it.
    /// </summary>
    void WinRounds(int count)
    {
        for (var round = 0; round < count; round++)
        {
            Fight(wins: true);
            Host.Press("Next Round");
            AwaitTurn();
        }
    }

    void Revive()
    {
        var round = Cup.playerRound;
        Host.Press("Revive");
        AwaitTurn();
        // A revive replays the same round instead of moving on, and is remembered as used.
        Assert.Equal((round, true), (Cup.playerRound, Cup.hasRevived));
    }

    void Claim()
    {
        Host.Press("Claim Prize");
        ReturnHome();
    }
}
