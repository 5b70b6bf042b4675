/*
 * Adds methods to a save that set up which cards it owns and carries. A card's holdings are kept
 * twice, as amounts and unlock flags in its record and as a list with one entry per copy, and Own
 * writes both so that they agree. The short form of Own reads the carried card, so a Carry meant
 * for it has to come first.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Playtest;

/// <summary>Gives a save its cards, for <see cref="GameHost.Resume"/>.</summary>
public static class SavedCollection
{
    extension(SaveData save)
    {
        /// <summary>Sets how many copies of the carried card are owned, level by level from the first.</summary>
        public CardVariables Own(params int[] copies) =>
            save.Own((CardType)save.startingCardTypeNo, save.startingCardTypeID, copies);

        // Replaces the card's former holdings and returns its record for further changes. Copies
        // of 2, 0, 1 unlock levels 0 and 2 and list three entries.
        public CardVariables Own(CardType type, int id, params int[] copies)
        {
            var (record, listed) = (save.savedCards.RecordsOf(type)[id], save.savedCards.CopiesOf(type));
            listed.RemoveAll(entry => entry.cardId == id);
            for (var level = 0; level < record.cardAmount.Length; level++)
            {
                // Levels past the end of the given copies get 0 and are locked; copies beyond the
                // record's length are ignored.
                var count = copies.ElementAtOrDefault(level);
                (record.cardAmount[level], record.cardsUnlocked[level]) = (count, count > 0);
                var copy = new UnlockedCards { cardType = (int)type, cardId = id, cardLevel = level };
                listed.AddRange(Enumerable.Repeat(copy, count));
            }

            return record;
        }

        public void Carry(CardType type, int id) => (save.startingCardTypeNo, save.startingCardTypeID) = ((int)type, id);
    }
}
