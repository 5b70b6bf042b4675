/*
 * Builds the card data that CardsManager works with. Groups lists the card types, Group makes one
 * type from its ladders, Card makes one card from a ladder of characters, and Level makes one step
 * of it, a character at one rarity. Manager wraps a newly made set, and Repoint later swaps its
 * pictures in place. Positions carry meaning throughout: a ladder's place becomes its card's ID
 * and picks its unlock price, and a level's place picks its number and price.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Content;

/// <summary>Every card in the game. Only descriptions are made here; models and pictures wait until they are shown.</summary>
public static class CardCatalogue
{
    /// <summary>
    /// Declared before LinearOrders because static fields are initialised from top to bottom; below
    /// it, they would still be null when the ladders are built.
    /// </summary>
    static readonly Character Fernfox = new Fernfox(), Inkaboo = new Inkaboo(), Cinderlug = new Cinderlug();
    static readonly Character Thunderhoot = new Thunderhoot(), Pricklepop = new Pricklepop(), Reedhop = new Reedhop();
    static readonly Character Frostusk = new Frostusk(), Boltbin = new Boltbin(), CursedGoat = new CursedGoat();
    static readonly Character DashMarlo = new DashMarlo(), JunoVale = new JunoVale(), BigOtto = new BigOtto();

    /// <summary>
    /// Each ladder holds the same nine creatures in a different order. The last one is also
    /// Creatures, so changing it changes the order of the house ads as well.
    /// </summary>
    static readonly Character[][] LinearOrders =
    [
        [Reedhop, Frostusk, Boltbin, Fernfox, Cinderlug, Inkaboo, Pricklepop, CursedGoat, Thunderhoot],
        [Thunderhoot, Pricklepop, Inkaboo, Boltbin, Frostusk, Fernfox, CursedGoat, Reedhop, Cinderlug],
        [Fernfox, Inkaboo, Cinderlug, Thunderhoot, Pricklepop, Frostusk, Reedhop, Boltbin, CursedGoat],
    ];

    // Each lies just under a step of the start value, so that every upgrade reaches a new card.
    static readonly float[] LinearPrices =
    [
        10, 18, 32, 55, 68, 82,
        100, 120, 145, 170, 205, 260,
        325, 400, 465, 535, 615, 710,
        815, 940, 1_080, 1_240, 1_430, 1_640,
        1_890, 2_150, 3_000, 4_200, 5_900, 8_300,
        10_400, 13_000, 16_000, 20_000, 25_000, 31_500,
        39_500, 49_500, 62_000, 77_500, 85_000, 94_000,
        103_000, 108_000, 114_000, 119_000, 125_000, 132_000,
        138_000, 145_000, 152_000, 160_000, 168_000, 176_000,
    ];

    /// <summary>
    /// For ladders of a single character. Card reads the price tables by level index, so a table
    /// needs at least characters times rarities entries: 6 for one character and 54 for nine leave
    /// room for six rarities.
    /// </summary>
    static readonly float[] CharacterPrices = [10, 40, 110, 280, 650, 1_500];
    /// <summary>
    /// Indexed by a card's ID within its type, so a fourth ladder in any type needs a fourth price.
    /// </summary>
    static readonly float[] UnlockPrices = [500, 2_000, 6_000];

    /// <summary>The nine creatures, in the order in which a new player meets them.</summary>
    public static IReadOnlyList<Character> Creatures => LinearOrders[^1];

    /// <summary>A manager with a catalogue of its own, since the game replaces cards and paints on their materials.</summary>
    public static CardsManager Manager()
    {
        var groups = Groups();
        // Relies on Groups listing the types in the numeric order of CardType, and on the goat
        // being the third monster.
        var goat = groups[(int)CardType.Monster].cardsData[2];
        // Both platforms share one list, so a change made through either shows in both. The goat's
        // replacement keeps the type Monster and the ID 2, and so the same unlock price of 6,000.
        return new CardsManager
        {
            androidCardsDataList = groups,
            iosCardsDataList = groups,
            noPokemonReplacement = [new() { original = goat, replacement = Card(CardType.Monster, 2, [Boltbin]) }],
            cardMaterialDataPerLevel =
                [.. Rarity.All.Select(_ => new CardsManager.CardMaterialData { colorFrames = CardMaterials.TierFrames() })],
            wholeCardColorMaterial = CardMaterials.Veil(Color.Clear),
            wholeCardColors = [.. CardArt.TierVeils],
        };
    }

    /// <summary>Points every card and poster of the catalogue from a picture to its successor.</summary>
    internal static void Repoint(CardsManager catalogue, IReadOnlyDictionary<Texture, Texture> successors)
    {
        // Union rather than Concat, because Manager gives both platforms the same list and the
        // card to be replaced is also in its group. The replacement is found only through its
        // pair, so it has to be added here.
        var groups = catalogue.androidCardsDataList.Union(catalogue.iosCardsDataList).ToList();
        var cards = groups.SelectMany(group => group.cardsData)
            .Union(catalogue.noPokemonReplacement.SelectMany(pair => new[] { pair.original, pair.replacement })).ToList();
        var levels = cards.SelectMany(card => card.cardLevelData).ToList();
        // A texture without a successor is kept. The lookup uses the texture as its key, so a
        // level must have one.
        foreach (var level in levels)
            level.cardTexture = successors.GetValueOrDefault(level.cardTexture, level.cardTexture);

        // Battle materials are left out: they are made from the level number alone, not from a
        // portrait. OfType drops empty slots among the level materials.
        var materials = groups.Select(group => group.themeRewardPoster)
            .Concat(cards.SelectMany(card => card.cardInformation.cardPosterLocked.Concat(card.cardInformation.cardPosterUnlocked)))
            .Concat(levels.SelectMany(level => level.levelMaterials.Concat(level.lockedLevelMaterials)).OfType<Material>());
        // Distinct makes each material move only once. With successors A to B and B to C, a
        // material met twice would otherwise end on C.
        foreach (var material in materials.Distinct())
        {
            if (material.Texture is { } picture && successors.TryGetValue(picture, out var successor))
                material.Texture = successor;
        }
    }

    /// <summary>
    /// A ladder's position becomes its card's ID and its first character appears on the posters, so
    /// inserting a ladder before others renumbers and reprices those after it.
    /// </summary>
    static List<CardDatasType> Groups() =>
    [
        Group(CardType.Basketball, "Court Stars", [[DashMarlo], [JunoVale], [BigOtto]]),
        Group(CardType.Beast, "Wild Beasts", [[Fernfox], [Thunderhoot], [Frostusk]]),
        Group(CardType.Monster, "Monsters", [[Cinderlug], [Inkaboo], [CursedGoat]]),
        Group(CardType.Linear, "Creatures", LinearOrders),
    ];

    static CardDatasType Group(CardType type, string title, Character[][] ladders) => new()
    {
        name = title,
        cardsData = [.. ladders.Select((ladder, id) => Card(type, id, ladder))],
        themeRewardPoster = CardMaterials.Layer(Posters.Of(title, [.. ladders.Select(ladder => ladder[0])])),
    };

    static CardData Card(CardType type, int id, Character[] ladder)
    {
        var prices = type == CardType.Linear ? LinearPrices : CharacterPrices;
        // A character passes through all the rarities before the next one begins. With six
        // rarities, the second creature's first level has index 6, so it is number 7 and costs
        // 100. HouseAds works out the power on its cards from the same order, so the two have to
        // change together.
        var levels = from character in ladder from rarity in Rarity.All select (character, rarity);
        // The poster shows the ladder's first character at Heirloom, with the number of rarities
        // as its power, whichever characters follow.
        var poster = CardPortrait.Of(ladder[0], Rarity.All[Rarity.Heirloom], Rarity.All.Count);
        return new CardData
        {
            cardInformation = new CardInformation
            {
                cardType = type,
                ID = id,
                cardNumber = id + 1,
                cardName = type == CardType.Linear ? $"Linear {id + 1}" : ladder[0].Name,
                streamPrice = UnlockPrices[id],
                cardPosterLocked = [CardMaterials.Layer(poster.LockedWhole)],
                cardPosterUnlocked = [CardMaterials.Layer(poster.Whole)],
            },
            cardLevelData = [.. levels.Select((level, index) => Level(level.character, level.rarity, index + 1, prices[index]))],
        };
    }

    /// <summary>
    /// The level number doubles as the card's power. One portrait supplies the texture and both
    /// sets of level materials, so Repoint can move them with one dictionary. The fighter and the
    /// trophy are passed as factories, which keeps the building of a whole catalogue from making
    /// their models.
    /// </summary>
    static CardLevelData Level(Character character, Rarity rarity, int number, float price)
    {
        var portrait = CardPortrait.Of(character, rarity, number);
        return new CardLevelData
        {
            Name = $"{rarity.Name} {character.Name}",
            characterName = character.Name,
            rarity = rarity.Name,
            cardLevel = number,
            cardPower = number,
            cardPrice = price,
            cardEnvironmentType = character.Home,
            cardTexture = portrait.Whole,
            levelMaterials = CardMaterials.Owned(portrait, rarity),
            lockedLevelMaterials = CardMaterials.Locked(portrait, rarity),
            battleMaterials = CardMaterials.Battle(number),
            cardCharacter = new Template(() => CharacterTemplates.Fighter(character, rarity)),
            cardModel = new Template(() => CharacterTemplates.Trophy(character, rarity)),
        };
    }
}
