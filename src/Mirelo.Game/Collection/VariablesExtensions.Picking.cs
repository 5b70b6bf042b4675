/*
 * Picks the card and level a pack gives, reading the save and the catalogue without changing them.
 * SetNewPackCard walks the sequence from Candidates and stops at the first level not yet unlocked,
 * so the order of that sequence is the order in which new cards come. When all of it is owned,
 * SetDuplicatePackCard picks from the copies listed for the current card's type.
 */
namespace Mirelo.Game;

public static partial class VariablesExtensions
{
    static List<CardDatasType> Catalogue => CardsManager.instance.CardsDataList;

    static CardData CurrentCard => CardController.Exists ? CardController.instance.cardData : Game.gameCardData;

    static int CurrentType => (int)CurrentCard.cardInformation.cardType;

    /// <summary>Chooses a reward: the first fitting level the player lacks, or else a duplicate. Records nothing.</summary>
    public static void SetNewPackCard(
        PackCardType packCardType, int maxLevel,
        out bool isNewCard, out int cardType, out int cardId, out int cardLevel, out float cardPrice)
    {
        foreach (var (card, level) in Candidates(packCardType, maxLevel))
        {
            if (GetCardType(card).cardsUnlocked[level])
                continue;
            isNewCard = true;
            cardType = (int)card.cardInformation.cardType;
            cardId = card.cardInformation.ID;
            cardLevel = level;
            cardPrice = card.cardLevelData[level].cardPrice;
            return;
        }
        isNewCard = false;
        SetDuplicatePackCard(out cardType, out cardId, out cardLevel, out cardPrice);
    }

    public static void SetDuplicatePackCard(out int cardType, out int cardId, out int cardLevel, out float cardPrice)
    {
        var unlocked = GetUnlockedCardType(CurrentCard);
        // With battle version 2 or 3 the first pack repeats the first listed copy, so its result
        // does not depend on chance.
        var isFirstPack = Game.packsOpened == 0 && Game.battle_version is 2 or 3;

        // A card that is owned twice is listed twice, which makes it twice as likely here.
        var entry = unlocked.Count == 0
            ? UnlockedCards.Of(CurrentCard, 0)
            : unlocked[isFirstPack ? 0 : Chance.Range(0, unlocked.Count)];
        cardType = CurrentType;
        cardId = entry.cardId;
        cardLevel = entry.cardLevel;
        cardPrice = CardsManager.instance.Card(cardType, cardId).cardLevelData[cardLevel].cardPrice;
    }

    /// <summary>
    /// maxLevel limits only LessThanLegendary. It is compared with cardLevel, which counts from 1,
    /// so a limit of 3 lets indexes 0 to 2 through.
    /// </summary>
    static IEnumerable<(CardData Card, int Level)> Candidates(PackCardType kind, int maxLevel) => kind switch
    {
        PackCardType.LessThanLegendary =>
            LinearLevels(level => level.rarity is not (QRarity.legendary or QRarity.heirloom) && level.cardLevel <= maxLevel),
        PackCardType.Legendary => LinearLevels(level => level.rarity == QRarity.legendary),
        PackCardType.Heirloom => LinearLevels(level => level.rarity == QRarity.heirloom),
        _ => Game.linear_progression ? LinearLevels(_ => true) : CharacterLevels(),
    };

    static IEnumerable<(CardData, int)> LinearLevels(Func<CardLevelData, bool> fits)
    {
        // Linear versions count from 1 and IDs from 0, so version 1 is ID 0.
        var card = CardsManager.instance.Card(CurrentType, Game.linear_version - 1);
        // Numbering comes before filtering, so a level keeps its ladder index, which the save's
        // arrays share.
        return card.cardLevelData.Index().Where(level => fits(level.Item)).Select(level => (card, level.Index));
    }

    // Every character's low levels come before anyone's high ones; the last group, the linear cards, stays out.
    static IEnumerable<(CardData, int)> CharacterLevels()
    {
        // Of four groups this keeps 0 to 2, or 1 and 2 without basketball.
        var groups = Catalogue[(Game.basketball_available ? 0 : 1)..^1];
        var lastGroup = groups[^1].cardsData;
        // The last kept group bounds levels and positions. Level 0 of position 0 comes from each
        // group in turn, then level 0 of position 1; level 1 starts after the last position.
        return from level in Enumerable.Range(0, lastGroup[^1].cardLevelData.Count)
               from position in Enumerable.Range(0, lastGroup.Count)
               from cards in groups.Select(g => g.cardsData)
               where position < cards.Count && level < cards[position].cardLevelData.Count
               select (cards[position], level);
    }
}
