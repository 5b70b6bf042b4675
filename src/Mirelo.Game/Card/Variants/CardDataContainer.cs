/*
 * Dresses a copy of a card for the simple background. ReassingAppropriateMaterials copies the
 * card, finds the set for the current variant and each level's rarity, fills the slots shared by
 * all variants, and leaves the rest to one of two methods. The result stays in
 * cardDataWithNewMaterials, where CardController picks it up right after the call; the next call
 * replaces it.
 */
namespace Mirelo.Game;

/// <summary>Makes a copy of a catalogue card whose levels wear the materials of the current simple-background variant.</summary>
public sealed class CardDataContainer : Component
{
    /// <summary>One set of materials for each rarity.</summary>
    public readonly record struct TestingVariant(
        int variantNumber, CardMaterialsContainer common, CardMaterialsContainer unCommon, CardMaterialsContainer rare,
        CardMaterialsContainer epic, CardMaterialsContainer legendary, CardMaterialsContainer heirloom)
    {
        /// <summary>
        /// Matches on the rarity each set carries, not on its position, and throws when none
        /// matches.
        /// </summary>
        public CardMaterialsContainer GetMatContainerByRarity(string rarity) =>
            new[] { common, unCommon, rare, epic, legendary, heirloom }.First(set => set.rarity == rarity);
    }

    public IReadOnlyList<TestingVariant> _variants = [];

    /// <summary>Level numbers by power less one. Where a list has none, the slot stays empty.</summary>
    public List<Material> _specialMaterialsForLevelNumbersV3 = [], _specialMaterialsForLevelNumbersV4 = [],
        _levelMaterialsForBeastVariant1 = [];

    public CardData cardDataWithNewMaterials = null!;

    static int Variant => GameManager.instance.card_background_simple_variant;

    public void ReassingAppropriateMaterials(CardData cardData)
    {
        cardDataWithNewMaterials = cardData.Copy();
        var variant = _variants.First(candidate => candidate.variantNumber == Variant);
        foreach (var level in cardDataWithNewMaterials.cardLevelData)
        {
            // Slot 0 is left alone. The methods below work from slot 4 upwards and count on these
            // being filled, as one of them copies the first four into a new array.
            var (slots, set) = (level.levelMaterials, variant.GetMatContainerByRarity(level.rarity));
            (slots[1], slots[2], slots[3]) = (set.background, null, set.frame);
            if (Variant == 1)
                ChangeMaterialsOrvuVariant(level, set);
            else
                ChangeMaterialsTalmicVariant(level, set);
        }
    }

    static bool IsBeast(CardLevelData level) => level.characterName.Contains("Beast", StringComparison.Ordinal);

    void ChangeMaterialsOrvuVariant(CardLevelData level, CardMaterialsContainer set)
    {
        var slots = level.levelMaterials;
        // Tested before rarity, so a beast of any rarity takes this branch.
        if (IsBeast(level))
        {
            slots[4] = level.rarity is QRarity.common or QRarity.unCommon ? set.levelBackground : null;
            (slots[5], slots[6]) = (_levelMaterialsForBeastVariant1.ElementAtOrDefault(level.cardPower - 1), set.rarityText);
        }
        else if (level.rarity == QRarity.common)
        {
            (slots[4], slots[6]) = (set.levelBackground, set.rarityText);
        }
        else if (level.rarity == QRarity.unCommon)
        {
            // Builds eight slots: old slot 4 moves to 5 and old slot 6 to 7, making room for the
            // background and rarity text, while old slot 5 is dropped.
            level.levelMaterials = [.. slots[..4], set.levelBackground, slots[4], set.rarityText, slots[6]];
        }
        else
        {
            slots[5] = set.rarityText;
        }
    }

    void ChangeMaterialsTalmicVariant(CardLevelData level, CardMaterialsContainer set)
    {
        var slots = level.levelMaterials;
        var numbers = Variant == 2 ? _specialMaterialsForLevelNumbersV3 : _specialMaterialsForLevelNumbersV4;
        // A power of 0 or one beyond the list gives null and so an empty slot.
        var number = numbers.ElementAtOrDefault(level.cardPower - 1);
        var isCommon = level.rarity == QRarity.common;
        if (isCommon)
            (slots[4], slots[5], slots[6]) = (set.levelBackground, number, set.rarityText);
        else
            (slots[4], slots[5], slots[6]) = (number, set.rarityText, IsBeast(level) ? null : slots[6]);

        if (Variant != 3)
            return;
        // Moves the level number further back in variant 3: from 5 to 7 on a common card, from 4
        // to 7 on a beast and from 4 to 6 on others. What was there comes forward, and a swap with
        // slot 7 needs at least eight slots.
        var (first, second) = isCommon ? (5, 7) : (4, IsBeast(level) ? 7 : 6);
        (slots[first], slots[second]) = (slots[second], slots[first]);
    }
}
