/*
 * Makes one battle move per call, and returns false when no button it wants is in reach, which
 * leaves the turn to a later habit. Without a battle it accepts an offer on about half its draws,
 * and outside its own turn it tries to claim winnings. On its turn it merges a pair first, else
 * may tap a locked card, else plays a card.
 */
using static Mirelo.Playtest.BattleMoves;

namespace Mirelo.Playtest.Habits;

/// <summary>Takes up some offers of a battle, merges what it can, and answers with the cheapest card that wins.</summary>
sealed class Battling : IHabit
{
    public bool Act(Player player)
    {
        if (!BattleController.Exists)
            return player.Dice.Value < 0.5f && player.TryPress("Battle", "Battle For Prize");
        if (!IsPlayersTurn)
            return player.TryPress("Claim Winnings", player.IsCareful ? "Claim Multiplied" : "Claim Plain", "Claim Plain");

        var (host, cards) = (player.Host, Playable);
        // Find has already proved that a partner exists, so the First call below cannot come up
        // empty.
        if (GameHost.Game.duplicates_enabled && cards.Find(card => cards.Exists(card.CanMergeWith)) is { } paired)
        {
            player.Count("Merge Cards");
            host.Merge(paired, cards.First(paired.CanMergeWith));
        }
        else if (Battle.playerHand.handCards.Find(card => card.isLocked) is { } locked
            && Spending.CanWatchVideo && player.Dice.Value < 0.1f)
        {
            player.Count("Extra Card");
            host.Tap(locked.Owner);
            host.Run(0.3f);
        }
        else
        {
            player.Count("Play Card");
            host.PlayCard(player.IsCareful ? BestAnswer(cards) : cards[player.Dice.Range(0, cards.Count)]);
        }
        return true;
    }

    /// <summary>
    /// False sorts before true, so cards that at least equal the rival's first card come first, the
    /// weakest of them leading. Against 5, a hand of 3, 6 and 9 gives 6; a hand of 3 and 4 gives 3.
    /// </summary>
    static BattleCard BestAnswer(List<BattleCard> cards) =>
        cards.MinBy(card => (card.cardPower < Battle.npcHand.handCards[0].cardPower, card.cardPower))!;
}
