/*
 * Brings the saved records and copies into line with the catalogue, group by group. Refresh first
 * drops copies that point at nothing, then walks the cards by position, adds a record where the
 * list ends, and passes each one through Fit and ListOwnedLevels. Fit has to come first, because
 * ListOwnedLevels indexes the arrays that Fit lengthens and reads the unlock flag it may set.
 */
namespace Mirelo.Game;

/// <summary>Keeps the saved card records in step with the catalogue.</summary>
static class CardRecords
{
    const float FirstResellLevel = 1;
    const float FirstUpgradePrice = 25;
    const int HighestColorTier = 3;
    const int HighestCourseLevel = 100_000;

    /// <summary>
    /// Adds the records that are missing and repairs the rest. Running it twice changes nothing more. Only a loaded save
    /// <paramref name="tellsAdded"/>: a new one gets every record anyway.
    /// </summary>
    public static void Refresh(SavedCards saved, List<CardDatasType> catalogue, bool tellsAdded)
    {
        foreach (var (index, group) in catalogue.Index())
        {
            var records = saved.RecordsOf((CardInformation.CardType)index);
            var copies = saved.CopiesOf((CardInformation.CardType)index);
            // SetDuplicatePackCard uses a copy's ID and level as catalogue indexes without a
            // check, so stale ones have to go.
            copies.RemoveAll(copy => !IsIn(group, index, copy));

            foreach (var (id, card) in group.cardsData.Index())
            {
                // Positions rise by one from 0, so the list is never more than one entry short
                // here. With two records and four cards, positions 2 and 3 are added; surplus
                // records stay.
                if (id == records.Count)
                {
                    records.Add(NewRecord());
                    if (tellsAdded)
                        GameManager.instance.LogIfDebugging("Added new cards to save file");
                }
                records[id] ??= NewRecord();
                Fit(records[id], card);
                ListOwnedLevels(records[id], card, copies);
            }

            // A stable sort: the first entry must stay the first card won.
            var sorted = copies.OrderBy(copy => copy.cardId).ToList();
            copies.Clear();
            copies.AddRange(sorted);
        }
    }

    static CardVariables NewRecord() => new()
    {
        resellLevel = FirstResellLevel,
        resellPrice = FirstUpgradePrice,
        valueLevel = CardController.MinimumValue,
        valuePrice = FirstUpgradePrice,
    };

    /// <summary>
    /// A null copy fails the type test, and an ID or level out of range gives null instead of an
    /// exception.
    /// </summary>
    static bool IsIn(CardDatasType group, int type, UnlockedCards? copy) =>
        copy?.cardType == type
        && group.cardsData.ElementAtOrDefault(copy.cardId)?.cardLevelData.ElementAtOrDefault(copy.cardLevel) != null;

    static void Fit(CardVariables record, CardData card)
    {
        var levels = card.cardLevelData.Count;
        record.cardName = card.cardInformation.cardName;
        record.cardId = card.cardInformation.ID;
        record.cardAmount = Extend(record.cardAmount, levels);
        record.cardColor = Extend(record.cardColor, levels);
        record.cardsUnlocked = Extend(record.cardsUnlocked, levels);
        // This can only switch the flag on, so a level won earlier stays owned.
        record.cardsUnlocked[0] |= card.cardInformation.isCardPreUnlocked;

        SaveRepair.Keep(ref record.cardLevel, 0, levels - 1, 0);
        SaveRepair.Keep(ref record.courseLevel, 0, HighestCourseLevel, 0);
        // float.Epsilon is the smallest positive float, which puts zero and negative values
        // outside the range.
        SaveRepair.Keep(ref record.resellLevel, float.Epsilon, float.MaxValue, FirstResellLevel);
        SaveRepair.Keep(ref record.resellPrice, float.Epsilon, float.MaxValue, FirstUpgradePrice);
        SaveRepair.Keep(ref record.valueLevel, float.Epsilon, float.MaxValue, CardController.MinimumValue);
        SaveRepair.Keep(ref record.valuePrice, float.Epsilon, float.MaxValue, FirstUpgradePrice);
        for (var level = 0; level < levels; level++)
            SaveRepair.Keep(ref record.cardColor[level], 0, HighestColorTier, 0);
    }

    static T[] Extend<T>(T[]? array, int length)
    {
        // Array.Resize also accepts null. Old entries keep their index and new ones are false or
        // 0.
        if (array == null || array.Length < length)
            Array.Resize(ref array, length);
        return array;
    }

    static void ListOwnedLevels(CardVariables record, CardData card, List<UnlockedCards> copies)
    {
        for (var level = 0; level < card.cardLevelData.Count; level++)
        {
            if (!record.cardsUnlocked[level])
                continue;
            // An owned level with amount 0 is not listed yet, as with a pre-unlocked card. Setting
            // the amount to 1 stops the next run from listing it again.
            if (record.cardAmount[level] < 1)
            {
                record.cardAmount[level] = 1;
                copies.Add(UnlockedCards.Of(card, level));
            }
            else if (record.cardAmount[level] >= 2 && copies.Count == 0)
            {
                // The list covers the whole group, so after this copy the other levels and cards
                // find it filled.
                copies.Add(UnlockedCards.Of(card, level));
            }
        }
    }
}
