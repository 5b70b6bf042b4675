/*
 * Builds the shop button, the popup with its shelves and the canvas that holds both, and stores
 * each in the ShopManager. Every shelf carries its own ShopBuyButton, which holds the pack's
 * settings and handles the purchase press. The button starts inactive, so something else has to
 * reveal it.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The shop button and the three card packs behind it.</summary>
static class ShopScreen
{
    public static SceneObject Build()
    {
        // Created before the objects it manages, because the menu button needs its OpenShop
        // method.
        var shop = new ShopManager();
        shop.shopButton = MenuButton("Shop", Icons.Shop, shop.OpenShop).InSlot(HomeSlot.Shop).Inactive();
        shop.shopPanel = Popup("Shop", 980, 1360, onClose: () => { },
            Column("Packs", spacing: 24,
                Shelf("Explorer Pack", "One new card, up to Epic", "Rare",
                    new() { packType = PackCardType.LessThanLegendary, cardsInPack = 5, maxCardLevel = 54, packPrice = 30 }),
                Shelf("Legendary Pack", "One new Legendary card", QRarity.legendary,
                    new() { packType = PackCardType.Legendary, cardsInPack = 3, maxCardLevel = 54, packPrice = 90 }),
                Shelf("Heirloom Pack", "One new Heirloom card", QRarity.heirloom,
                    new() { packType = PackCardType.Heirloom, cardsInPack = 3, maxCardLevel = 54, packPrice = 180 })).At(0, -26));
        shop.shopCanvas = Screen("Shop Canvas", Order.Home, shop.shopButton, shop.shopPanel);
        return new SceneObject("Shop Manager", shop, shop.shopCanvas);
    }

    /// <summary>
    /// The card count and price on the shelf are read from the same pack object that BuyPack
    /// belongs to, so changing a pack's numbers changes its labels too. The contents text is
    /// separate and has to be kept in line by hand.
    /// </summary>
    static SceneObject Shelf(string name, string contents, string rarityName, ShopBuyButton pack)
    {
        var rarity = Rarity.Named(rarityName);
        return Tile(name, rarity.Color, 860, 360, pack,
            Rays(340, Color.White.WithAlpha(0.6f)).At(-240, 8),
            Fan(rarity).At(-240, 8),
            Value($"x{pack.cardsInPack}", 72, width: 130).At(-120, -104).Rotated(0, 0, 8),
            Text(name, 54, width: 440).At(180, 116).OutlinedFor(rarity.Color),
            Text(contents, 36, width: 440).At(180, 50).OutlinedFor(rarity.Color),
            Button(Icons.Gem, Value($"{pack.packPrice}", 58), Palette.Money, pack.BuyPack, 340, 136)
                .Named("Buy " + name).At(180, -68).Bind(out pack.buyButton));
    }

    /// <summary>Three of the cards that the pack may hold.</summary>
    static SceneObject Fan(Rarity rarity)
    {
        // The rarity's index gives the card numbers. With n rarities and index r, the three
        // creatures get r + 1, n + r + 1 and 2n + r + 1, so numbering runs through all rarities of
        // one creature before the next.
        var first = Rarity.All.ToList().IndexOf(rarity);
        return Group("Fan", Card(1, x: -76, angle: 16), Card(2, x: 76, angle: -16), Card(0, x: 0, angle: 0));

        SceneObject Card(int creature, float x, float angle)
        {
            var portrait = CardPortrait.Of(CardCatalogue.Creatures[creature], rarity, creature * Rarity.All.Count + first + 1);
            return Picture(portrait.Whole, 170, 238).At(x, x == 0 ? 8 : -8).Rotated(0, 0, angle);
        }
    }
}
