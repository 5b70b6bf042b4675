/*
 * Builds the two upgrade buttons and the pointing hand, and stores their parts in the
 * CardController. Upgrade makes either button, filling the UpgradeButton it is given and returning
 * three rectangles, which Build passes to the component that enlarges the buttons. The skin
 * decides which version of that component is used and how the worth label is placed.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The home screen's two upgrades, and the hint that introduces them.</summary>
static class UpgradeShop
{
    const float Column = 256;
    const float Width = 390, Height = 230;

    /// <summary>How far above the middle of its button an upgrade's current worth is shown.</summary>
    const float WorthHeight = 150;

    static readonly Clip Throb = new Clip("Throb") { Loops = true }.Scale("", (0, 1), (0.45f, 1.05f), (0.9f, 1));

    static bool IsNewSkin => Skin.Current == Skin.New;

    public static SceneObject Build(CardController card)
    {
        // The first two button looks, money and video, are in the same order as the currency icons
        // on the next line; the muted one has no icon. Keep both lists in step.
        card.shopButtonsStates = [.. new[] { Palette.Money, Palette.Video, Palette.Muted }.Select(Skin.Current.Button.TextureIn)];
        card.shopbuttonsCurrencyStates = [Icons.Money, Icons.Video];
        // The hand is at -256 + 120 = -136, to the right of the middle of the Start Value button.
        card.shopTutorial = PointingHand().Anchored(Anchor.Bottom, -Column + 120, 320).Inactive();

        // Must exist before the Upgrade calls, which write their out values straight into its
        // fields.
        BiggerUpgradeButtons bigger =
            IsNewSkin ? new UpgradeStartMoneyValueAndResellPriceScale() : new UpgradeStartMoneyValueAndResellPriceScaleForOldUI();
        return card.shopPanel = Group("Upgrades", bigger,
            Upgrade("Start Value", Icons.Card, card.valueButton, card.ValueButtonFunction,
                out bigger._valuePanelLevelPanel, out bigger._valuePanelBtnPanel, out bigger._valueBtnIcon)
                    .Anchored(Anchor.Bottom, -Column, 310),
            Upgrade("Resell Price", Icons.Tag, card.resellButton, card.ResellButtonFunction,
                out bigger._resellPanelLevelPanel, out bigger._resellPanelBtnPanel, out bigger._resellBtnIcon)
                    .Anchored(Anchor.Bottom, Column, 310),
            card.shopTutorial).Inactive();
    }

    static SceneObject Upgrade(
        string key, Texture picture, UpgradeButton parts, Action onClick, out UiRect worth, out UiRect button, out UiRect icon)
    {
        // The picture's holder has no size and only shifts the icon's origin: -38 + 14 = -24,
        // level with the price and the currency icon.
        var press = BlankButton(key, Palette.Money, onClick, Width, Height,
            Text(key, 44, Width - 60).At(0, 52),
            new SceneObject("Picture", new UiRect(0, 0), Icon(picture, 104).At(0, 14).Bind(out icon)).At(-120, -38),
            Icon(Icons.Money, 68).At(-24, -24).Bind(out parts.currencyIcon),
            Value("", 52, 150).At(92, -24).Bind(out parts.priceText)).Bind(out button).Bind(out parts.backImage);
        // Sits on the outer object, so the button and its worth label throb together.
        parts.pulse = new Animation(Throb);

        // The bigger-buttons tuning moves the worth to a fixed height, which each skin counts from another line.
        var line = IsNewSkin ? 262 : 45;
        var pill = Pill("Worth", 250, 76, Value("", 46, 210).Tinted(Palette.Gold).Bind(out parts.levelText))
            .At(0, line).Bind(out worth);
        // The holder cancels the skin's line: 150 - 262 + 262 in the new skin and 150 - 45 + 45 in
        // the other both put the label 150 above the button's middle. Change the line in one place
        // and the label stays where it is.
        return new SceneObject(key + " Upgrade", new UiRect(Width, Height), parts.pulse, press,
            new SceneObject("Line", new UiRect(0, 0), pill).At(0, WorthHeight - line));
    }
}
