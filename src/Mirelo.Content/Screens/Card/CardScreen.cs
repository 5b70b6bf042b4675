using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The carried card's own canvas: the level number, and the cover that hides the card until it has loaded.</summary>
public static class CardScreen
{
    public static SceneObject Build(CardController card) => Screen("Card Canvas", Order.Home,
        Pill("Level", 200, 88, Value("", 50, width: 156).Bind(out card.levelText)).Anchored(Anchor.TopLeft, 278, -Zones.TopLine),
        UpgradeShop.Build(card),
        ResultScreen.Build(card),
        BattlePrompt.Build(card),
        card.cardLoadingScreen = Group("Card Loading", new Image { Alpha = 0 }, Spinner(140))).Bind(out card.cardCanvas);
}
