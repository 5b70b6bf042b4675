/*
 * Decides which card a place in the hand receives. The player's cards come from the deck that the
 * hand shares among its cards, which is edited on the way so that a mergeable pair turns up early.
 * The computer's cards wait until the player's are ready, then draw at random against the power of
 * the card in the same hand place. Both paths set the character and level first, because power,
 * lock and face are worked out from them.
 */
using System.Collections;
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game;

public sealed partial class BattleCard
{
    const int OpeningCards = 3;

    /// <summary>Above this power the computer aims a little lower, since few cards are left to beat the player's.</summary>
    const int HighPower = 50, HighPowerMargin = 4;

    const int SemiFinalRound = 3;
    const int MostDraws = 500;

    /// <summary>
    /// While this holds, the computer gets a second strong card, next to npcStrongCard. A start
    /// level of 5 applies from battlesLevelNo 4 on, and a revive switches it off.
    /// </summary>
    static bool IsRiggedToFail => Game.tournament_fail_rate
        && Game.battlesLevelNo >= Game.tournament_fail_start_level - 1
        && BattleTournament.instance is { playerRound: >= SemiFinalRound, hasRevived: false } tournament
        && (Game.tournament_fail_round == "both" || Game.tournament_fail_round == tournament.roundName);

    List<UnlockedCards> Deck => _battleHand.availableCards;

    public void SetHandCards()
    {
        if (IsPlayers)
            SetPlayerCardType();
        else
            Run(SetNpcCardType());
    }

    void SetPlayerCardType()
    {
        var dealt = _battleHand.cardNumber++;
        if (BattleCards.IsGuidedFirstBattle(Game))
        {
            cardId = 0;
            // The first two hand places both get level 0 of the same character, which gives the
            // guided battle a pair to merge. Other places climb with the deal count, up to the
            // last level.
            cardLevel = cardHandId < 2 ? 0 : Math.Min(dealt, cardData.cardLevelData.Count - 1);
        }
        else
        {
            var entry = TakeFromDeck(dealt);
            (cardType, cardId, cardLevel) = (entry.cardType, entry.cardId, entry.cardLevel);
            UseCharacter(CardsManager.instance.Card(cardType, cardId));
        }
        // Must follow the choice of character and level and precede RefreshPower, which can add
        // the colour tier to the power.
        cardColor = VariablesExtensions.GetCardType(cardData).cardColor[cardLevel];
        RefreshPower();
        ShowLock();
        ShowFace();
    }

    UnlockedCards TakeFromDeck(int place)
    {
        if (Game.battle_version is 2 or 3 && place < Math.Min(OpeningCards, Game.battleCards.Count))
            return PutInDeck(Game.battleCards[place], place);
        // Once the deck has been dealt through, further cards repeat a random entry. The deck must
        // not be empty.
        if (place >= Deck.Count)
            return Deck[Chance.Range(0, Deck.Count)];
        if (!_battleHand.hasDuplicated)
            PlantPair(place);
        return Deck[place];
    }

    UnlockedCards PutInDeck(BattleCards picked, int place)
    {
        // A pick may come from a category that the deck does not hold.
        if (place == Deck.Count)
            Deck.Add(Deck[0].Copy());
        // Changes the shared deck entry itself. Under linear progression only the level is taken
        // over and the character stays.
        var entry = Deck[place];
        entry.cardLevel = picked.cardLevel;
        if (!Game.linear_progression)
            (entry.cardType, entry.cardId) = (picked.cardType, picked.cardId);
        return entry;
    }

    /// <summary>Moves a second copy of the card into the opening hand, or else right behind it.</summary>
    void PlantPair(int place)
    {
        var entry = Deck[place];
        var twin = Deck.FindIndex(place + 1,
            other => (other.cardType, other.cardId, other.cardLevel) == (entry.cardType, entry.cardId, entry.cardLevel));
        if (twin < 0)
            return;
        Deck.RemoveAt(twin);
        // For place 0 the copy lands at 1 or 2; for place 2 it lands at 3. The search began behind
        // place, so the removal leaves the current entry where it is.
        var target = place + 1 < OpeningCards ? Chance.Range(place + 1, OpeningCards) : place + 1;
        // The removal may have left the deck too short for the target: with two equal cards, one
        // remains and a target of 2 becomes 1.
        Deck.Insert(Math.Min(target, Deck.Count), entry.Copy());
        _battleHand.hasDuplicated = true;
    }

    IEnumerator SetNpcCardType()
    {
        var battle = BattleController.instance;
        while (!battle.isPlayerCardsReady)
            yield return null;

        if (!Game.linear_progression && !Game.basketball_available)
            cardType = Chance.Range((int)CardType.Beast, (int)CardType.Monster + 1);
        var power = battle.playerHand.handCards[cardHandId].cardPower;
        // Strong cards aim at or above the target, the others at or below it.
        var isStrong = cardHandId == _battleHand.npcStrongCard || (IsRiggedToFail && cardHandId == _battleHand.npcStrongCard + 1);
        (var character, cardLevel) = DrawAgainst(power <= HighPower ? power : power - HighPowerMargin, isStrong);
        cardId = character.cardInformation.ID;
        UseCharacter(character);
        _battleHand.cardNumber++;

        RefreshPower();
        ShowLock();
        if (!isLocked)
            ShowFace();
    }

    /// <summary>The first draw on the wanted side of the target. When there seems to be none, the nearest one.</summary>
    (CardData Character, int Level) DrawAgainst(int target, bool isStrong)
    {
        var characters = CardsManager.instance.CardsDataList[cardType].cardsData;
        var (nearest, leastMiss) = ((cardData, 0), int.MaxValue);
        for (var draw = 0; draw < MostDraws && leastMiss > 0; draw++)
        {
            var character = characters[Game.linear_progression ? cardData.cardInformation.ID : Chance.Range(0, characters.Count)];
            var level = Chance.Range(0, character.cardLevelData.Count);
            // Zero or less means the wanted side. For target 20, a strong draw of 18 misses by 2
            // and is kept for now; a draw of 25 gives -5, replaces it and ends the loop.
            var miss = (character.cardLevelData[level].cardPower - target) * (isStrong ? -1 : 1);
            if (miss < leastMiss)
                (nearest, leastMiss) = ((character, level), miss);
        }
        return nearest;
    }
}
