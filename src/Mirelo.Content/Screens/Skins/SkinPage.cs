/*
 * Builds one page of the skin menu around a SkinStatePanel, which is shared by all its tiles and
 * choices. Each tile gets a SkinButton that points back to the panel, and the panel in turn lists
 * those buttons and holds the rows of choices. The out parameters and inline assignments fill
 * these fields while the scene objects are being made.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>One tab of the skin menu: the preview, the grid of skins, and under it the choices for the selected one.</summary>
static class SkinPage
{
    const float ChoiceHeight = 140;
    const float GridWidth = 952;
    const float Gap = 14;

    public static SceneObject Build(SkinType type, IReadOnlyList<SkinListing> skins, IReadOnlyList<Texture> pictures)
    {
        var panel = new SkinStatePanel { skinType = type };
        // Gives two rows for an even number of skins. Ten skins make 5 columns, each 952 / 5 - 14
        // = 176.4 wide, and two rows of 250 with a gap of 14 take 514 of the shelf's 566. At least
        // two skins are needed, or there would be no column.
        var columns = skins.Count / 2;
        var cell = new Vector2(GridWidth / columns - Gap, 250);
        // ToList makes the tiles once. They are read twice below, for the button list and for the
        // grid, and a lazy query would build a second set whose buttons are not the ones on
        // screen.
        var tiles = skins.Select((skin, number) => SkinTile(panel, number, skin, pictures, cell)).ToList();

        // Listed here, because a claimed skin is equipped through its button even if the menu has never been opened.
        panel.skinButtons = [.. tiles.Select(tile => tile.Get<SkinButton>())];
        panel.skinButtonsPanel = Grid("Skins", columns, cell, Gap, tiles);
        return Group($"{type} Page", panel,
            Rays(640, Color.White.WithAlpha(0.55f)).At(0, 350),
            SkinPreviews.View(type, 520).At(0, 350),
            Well("Shelf", 1000, 566, panel.skinButtonsPanel).At(0, -322),
            Group("Choices", Choices(panel)).Sized(1000, ChoiceHeight).InFooter());
    }

    /// <summary>
    /// All four choices lie in the same footer group. Only the equipped row starts active; the
    /// panel keeps a reference to each so that they can be switched.
    /// </summary>
    static SceneObject[] Choices(SkinStatePanel panel) =>
    [
        panel.equippedText = Row("Equipped", spacing: 30,
            Pill("Worn", 440, 104, Icon(Icons.Tick, 84).Anchored(Anchor.Left, 66),
                Text("Equipped", 50).Stretched(left: 116, right: 36)),
            panel.unEquipButton = Button("Take off", Palette.Muted, panel.UnEquipSkinButton, 380, ChoiceHeight)),
        panel.equipButton = Button("Equip", Palette.Money, panel.EquipSkinButton, 520, ChoiceHeight).Inactive(),
        panel.buyPanel = Row("Buy", spacing: 30,
            VideoButton("Free", panel.UnlockSkinRewardButton, height: ChoiceHeight).Named("Unlock Skin"),
            GemButton("", panel.UnlockSkinGemButton, height: ChoiceHeight).Named("Buy Skin")
                .Bind(out panel.gemsBuyButton).Bind(out panel.gemsPriceText)).Inactive(),
        panel.reachLevelText = Pill("Reach Level", 700, 104,
            Icon(Icons.Lock, 90).Anchored(Anchor.Left, 70),
            Text("Reach level", 50, width: 360).Aligned(Anchor.Right).At(-40, 0),
            Value("", 50, width: 150).Aligned(Anchor.Left).At(230, 0).Bind(out panel.requiredLevelText)).Inactive(),
    ];

    /// <summary>
    /// The number is the skin's position in the catalogue list, and the whole picture list is
    /// handed over with it, so the order of skins matters to both.
    /// </summary>
    static SceneObject SkinTile(
        SkinStatePanel panel, int number, SkinListing listing, IReadOnlyList<Texture> pictures, Vector2 size)
    {
        var plate = Skin.Current.Tile;
        var skin = new SkinButton
        {
            skinStatePanel = panel,
            skinType = panel.skinType,
            skinNumber = number,
            skinName = listing.Name,
            skinLevelRequired = listing.Level,
            skinGemsPrice = listing.Gems,
            skinImages = pictures,
            buttonStateImages = [plate.TextureIn(Palette.Gold), plate.TextureIn(Palette.Primary), plate.TextureIn(Palette.Muted)],
        };
        // The face is built after the SkinButton because it fills that object's image, text and
        // lock fields. The press action and the final With use the same instance.
        var face = Tile("Tile", Palette.Primary, size.X, size.Y).Bind(out skin.buttonImage).With(
            Picture(null, 176, 176).At(0, 24).Bind(out skin.skinImage),
            Text(listing.Name, 34, width: 196).At(0, -78).Bind(out skin.skinNameText),
            skin.lockImage = Icon(Icons.Lock, 70).Anchored(Anchor.TopRight, -38, -42));
        return Pressable(listing.Name, () => skin.ChooseSkinButton(isButton: true), face).Bind(out skin.skinButton).With(skin);
    }
}
