/*
 * Plays whole battles outside and inside the tournament and checks dealing, merging, scoring and
 * pay. Each test picks its collection through the copies passed to Arrive, where the index is the
 * card level and the number is how many are owned, so the hand that SitDown gets is known
 * beforehand. The moves then go through the base class and the Host, and the results are read from
 * the live Battle, Game and Cup.
 */
using static Mirelo.Playtest.BattleMoves;

namespace Mirelo.Game.Tests;

public sealed class BattleTests : BattleTest
{
    /// <summary>
    /// A lazy query over the live hand: each use reads the levels as they are at that moment, after
    /// merges and refills.
    /// </summary>
    static IEnumerable<int> Levels => Battle.playerHand.handCards.Select(card => card.cardLevel);

    /// <summary>
    /// Three versions, two progressions and two outcomes give 12 cases.
    /// </summary>
    public static IEnumerable<object[]> EveryKind =>
        from version in Enumerable.Range(1, 3)
        from isLinear in new[] { true, false }
        from wins in new[] { true, false }
        select new object[] { version, isLinear, wins };

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void A_battle_with_a_merge_and_an_extra_card_is_won_or_lost(int version, bool isLinear, bool wins)
    {
        // Five copies of level 1 and none of level 0, so the dealt cards are equal and can merge.
        Arrive(version, isLinear, battlesFought: 1, copies: [0, 5]);
        SitDown(1, 1, 1);
        var (first, second) = (Playable[0], Playable[1]);
        var power = first.cardPower;

        Host.Merge(first, second);
        AwaitTurn();
        // The first card climbs from level 1 to 2 and gains one power, while the second place
        // holds a level 1 card again.
        Assert.Equal((2, power + 1, 1), (first.cardLevel, first.cardPower, second.cardLevel));
        UnlockExtraCard();
        Fight(wins);

        // Three dealt cards and the unlocked one make four exchanges, all going the same way.
        Assert.Equal(wins ? (4, 0) : (0, 4), (Battle.playerHitCounter, Battle.npcHitCounter));
        if (version == 3)
        {
            // A tournament battle ends in a choice between rounds, not in a payout, so the money
            // checks below do not apply to it.
            Assert.Equal((wins, !wins), (GameHost.CanPress("Next Round"), Cup.loseChoicesPanel.IsActive));
            return;
        }
        if (wins)
            Host.Press("Claim Plain");
        Host.Press(wins ? "Next" : "Continue");
        ReturnHome();
        // A win adds 9 * 0.5 * 4000 = 18000 to the 5000, a loss adds nothing, and the battle
        // counter moves from 1 to 2 either way.
        Assert.Equal((Purse + (wins ? 9 * 0.5f * 4000 : 0), 2), (Game.currency, Game.battlesLevelNo));
        Assert.True(WasReported(wins ? "EOL_Completed:8" : "EOL_Fail:8"));
        // The merge to level 2 belongs to the battle only; the owned copies must still be at level
        // 1.
        Assert.All(VariablesExtensions.GetUnlockedCardType(Game.gameCardData), copy => Assert.Equal(1, copy.cardLevel));
    }

    [Fact]
    public void The_first_battle_insists_on_a_merge_and_pays_even_when_lost()
    {
        Arrive(version: 1, isLinear: true, battlesFought: 0, copies: [1, 1, 1, 1, 1]);
        SitDown();
        // The first battle deals a pair of zeros although one copy of each level is owned, so a
        // merge is possible.
        Assert.Equal([0, 0, 2], Levels.Take(3));

        Host.PlayCard(Playable[0]);
        AwaitTurn();
        // Still three cards: playing one has no effect until the pair has been merged.
        Assert.Equal(3, Playable.Count);
        Host.Merge(Playable[1], Playable[0]);
        Fight(wins: false);

        Assert.False(GameHost.CanPress("Claim Multiplied") || GameHost.CanPress("Claim Plain"));
        Host.Press("Claim Winnings");
        Assert.Equal(Purse + 1000, Game.currency);
    }

    [Fact]
    public void Level_scores_win_and_the_wheel_multiplies_the_winnings()
    {
        Arrive(version: 2, isLinear: true, battlesFought: 1, copies: [1, 1, 1, 1, 1]);
        SitDown(4, 0, 2);
        Assert.Equal([4, 0, 2], Levels.Take(3));
        UnlockExtraCard();
        // The player loses, wins, loses and wins. With exchanges level at two each, the battle
        // still has to count as won.
        foreach (var margin in (int[])[1, 0, 1, -1])
            Exchange(margin);

        Host.Press("Claim Multiplied");
        // The multiplier is read only once the win is settled. A 3, for example, pays 27000 and
        // leaves 32000.
        Host.RunUntil(() => Game.hasWon);

        Assert.InRange(Game.rewardSellMultiplier, 2, 5);
        Assert.Equal(Purse + 9000 * Game.rewardSellMultiplier, Game.currency);
    }

    [Fact]
    public void Without_extra_rival_cards_an_unlocked_card_adds_a_choice_but_no_exchange()
    {
        Arrive(version: 1, isLinear: true, battlesFought: 1, copies: [1, 1, 1, 1, 1],
            "AI_EXTRA_CARDS=false", "AI_HIDE_CARDS=true");
        SitDown();
        UnlockExtraCard();
        Fight(wins: true);

        // Four cards to choose from but only three exchanges, so one card stays in the player's
        // hand and the rival's is empty.
        Assert.Equal((3, 1, 0), (Battle.playerHitCounter, Playable.Count, Battle.npcHand.handCards.Count));
    }

    [Fact]
    public void Taps_and_flicks_leave_the_hand_in_order_and_a_merged_card_can_merge_again()
    {
        Arrive(version: 2, isLinear: true, battlesFought: 1, copies: [2, 1, 1, 1]);
        SitDown(0, 0, 1);
        var places = Playable.ConvertAll(card => card.Owner.Position);
        // Holds from one frame (1/60 s) to half a second, with no movement. None of them may play,
        // merge or reorder a card.
        foreach (var heldFrames in (int[])[1, 10, 15, 17, 30])
        {
            Host.Drag(ScreenPointOf(Playable[0]), ScreenPointOf(Playable[0]), heldFrames / 60f);
            AwaitTurn();
        }
        Assert.Equal([0, 0, 1], Levels.Take(3));

        // The two zeros merge into a 1, which then pairs with the 1 at index 2 and becomes a 2.
        foreach (var twin in (int[])[1, 2])
        {
            Host.Merge(Playable[0], Playable[twin]);
            AwaitTurn();
        }
        Assert.Equal(2, Playable[0].cardLevel);
        // Merged and refilled cards must settle on the places noted before the first touch.
        Assert.All(places.Zip(Playable), pair => Assert.True(Vector3.Distance(pair.First, pair.Second.Owner.Position) < 0.001f));

        // A quick upward flick plays the card, unlike the holds above: two cards are left and one
        // exchange is counted.
        Host.Drag(ScreenPointOf(Playable[1]), ScreenPointOf(Playable[1]) + new Vector2(0, 300), seconds: 0.05f);
        AwaitTurn();
        Assert.Equal((2, 1), (Playable.Count, Battle.playerHitCounter + Battle.npcHitCounter));

        static Vector2 ScreenPointOf(BattleCard card) => Camera.Main!.WorldToScreen(card.Owner.Position).XY;
    }

    [Theory]
    [InlineData(3, "DUPLICATES_ENABLED=false")]
    [InlineData(5, "DUPLICATES_ENABLED=true")]
    public void A_pair_does_not_merge_when_duplicates_are_off_or_it_is_heirloom(int level, string variable)
    {
        // Zeros for the lower levels and then a 5, so the one level owned is the one under test
        // and the hand is all equal.
        Arrive(version: 2, isLinear: true, battlesFought: 1, copies: [.. new int[level], 5], variable);
        SitDown(level, level, level);

        Host.Merge(Playable[0], Playable[1]);
        AwaitTurn();

        // A merge would have raised one of the levels.
        Assert.All(Levels, dealt => Assert.Equal(level, dealt));
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(53, 49)]
    public void One_rival_card_is_drawn_above_the_target_and_the_others_below(int power, int target)
    {
        // Power is level plus one, so power 20 needs 19 zeros before the owned copies.
        Arrive(version: 1, isLinear: true, battlesFought: 1, copies: [.. new int[power - 1], 5]);
        SitDown();

        Assert.All(Battle.npcHand.handCards, card => Assert.True(
            card.cardHandId == Battle.npcHand.npcStrongCard ? card.cardPower >= target : card.cardPower <= target));
    }

    [Fact]
    public void A_target_out_of_reach_gets_the_nearest_rival_card()
    {
        Arrive(version: 1, isLinear: true, battlesFought: 1, copies: [5]);
        // Leaves only weak cards near the bottom of the ladder, while colour 3 lifts the player's
        // level 0 card to power 4. The rival's best is then 2.
        Game.gameCardData.cardLevelData.RemoveRange(2, 52);
        VariablesExtensions.GetCardType(Game.gameCardData).cardColor[0] = 3;
        SitDown();

        Assert.Equal((4, 2), (Playable[0].cardPower, Battle.npcHand.handCards[Battle.npcHand.npcStrongCard].cardPower));
    }
}
