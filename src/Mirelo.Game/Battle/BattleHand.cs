/*
 * Prepares one side's cards at the start of a battle. OnStart runs SetVariables, which waits for
 * the save and then takes one of two paths: the player's hand builds a deck from owned cards and
 * deals, while the computer's hand may shed its extra cards, deals, and plays its clip with draw
 * sounds. Both paths number the cards through Deal.
 */
using System.Collections;
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game;

/// <summary>One side's row of battle cards: it deals them and moves them.</summary>
public sealed partial class BattleHand : Component
{
    public const string NpcDealClip = "NPC Cards Flow Animation";
    public const string NpcHiddenDealClip = "NPC Hide Cards Flow Animation";

    const int NpcCardsWithoutExtras = 3;
    const float DrawSoundSeconds = 0.05f;

    public VariablesExtensions.PlayerType handPlayer;
    public Animation handDeckAnimation = null!;
    public List<BattleCard> handCards = [];

    /// <summary>The cards dealt so far, and so the player's place in the deck.</summary>
    public int cardNumber;

    public bool hasDuplicated;
    public int grabbedCardId, otherCardId;

    /// <summary>The player's deck. Its entries are copies, so the battle never changes the collection.</summary>
    public List<UnlockedCards> availableCards = [];

    /// <summary>The index of the computer's card that is drawn to be strong.</summary>
    public int npcStrongCard;

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// Slots lie 0.4 apart, and the row shifts left as it grows: three cards stand at -0.48, -0.08
    /// and 0.32.
    /// </summary>
    public static float SlotX(int index, int cardCount) => -0.16f * cardCount + 0.4f * index;

    public bool IsHandReady() => cardNumber >= BattleController.instance.startingCardsCount;

    public IEnumerator SetVariables()
    {
        // The player's deck comes from saved cards, so nothing may be built before the save is
        // loaded.
        while (!SaveManager.IsLoaded)
            yield return null;
        if (handPlayer == VariablesExtensions.PlayerType.User)
        {
            BuildDeck();
            Deal();
            yield break;
        }

        npcStrongCard = Chance.Range(0, 2);
        // Must precede Deal, which sets up whatever handCards then holds.
        if (!Game.ai_extra_cards)
            PutAwayExtraCards();
        Deal();
        handDeckAnimation.Play(Game.ai_hide_cards ? NpcHiddenDealClip : NpcDealClip);
        // One draw sound for each card left in the hand, 0.05 s apart.
        for (var i = handCards.Count; i > 0; i--)
        {
            AudioController.instance.PlaySFX(Sfx.BattleDeckDraw);
            yield return Wait.Seconds(DrawSoundSeconds);
        }
    }

    protected override void OnStart() => Run(SetVariables());

    static List<UnlockedCards> OwnedCards(CardType type) =>
        VariablesExtensions.GetUnlockedCardType(CardsManager.instance.Card((int)type, 0));

    void BuildDeck()
    {
        var owned = Game.linear_progression || Game.basketball_available
            ? VariablesExtensions.GetUnlockedCardType(Game.gameCardData)
            : [.. OwnedCards(CardType.Beast), .. OwnedCards(CardType.Monster)];
        availableCards = owned.ConvertAll(card => card.Copy());
        // A player who owns nothing suitable still gets one card, the first level of the current
        // card data.
        if (availableCards.Count == 0)
            availableCards.Add(UnlockedCards.Of(Game.gameCardData, 0));
        // The first battle keeps the deck in its owned order, so its opening cards are
        // predictable.
        if (Game.battlesLevelNo == 0)
            return;
        for (var i = 0; i < availableCards.Count; i++)
        {
            // Swaps each place with a random one from itself onward, so places already passed stay
            // settled.
            var j = Chance.Range(i, availableCards.Count);
            (availableCards[i], availableCards[j]) = (availableCards[j], availableCards[i]);
        }
    }

    void PutAwayExtraCards()
    {
        foreach (var card in handCards.Skip(NpcCardsWithoutExtras))
            card.Owner.SetActive(false);
        // The slice needs at least three cards in the hand. CloseUp then moves the remaining ones
        // to the slots of a three-card row.
        handCards = handCards[..NpcCardsWithoutExtras];
        CloseUp();
    }

    void Deal()
    {
        foreach (var (index, card) in handCards.Index())
        {
            card.cardHandId = index;
            card.SetHandCards();
        }
    }
}
