/*
 * Builds the end-of-level buttons and stores each in its field of the CardController. Three
 * alternatives share the left place and start inactive, while Keep stands on the right. The plain
 * sale and Keep go through Leaving, which calls the card's ShowAd before the choice. The group
 * slides in from below when it is enabled.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The choice at the end of a level: sell the card, keep it, or upgrade it for a video.</summary>
static class ResultScreen
{
    const float Column = 262;
    const float ButtonLine = 370;
    const float Width = 480, Height = 170;

    public static SceneObject Build(CardController card)
    {
        (card.sellParticles, card.keepParticles) = (EndEffects.Sold, EndEffects.Kept);
        var choices = Group("Choices",
            card.sellPanel = Left(Button(Icons.Money, Text("Sell", 64), Palette.Money, Leaving(card, Sell(card)), Width, Height)),
            card.sellRvPanel = Left(SellWithWheel(card)),
            card.upgradePanel = Left(VideoButton("Upgrade", card.CardUpgradeButtonFunction, Width, Height)),
            card.keepPanel = Button(Icons.Album, Text("Keep", 64), Palette.Primary,
                Leaving(card, card.KeepButtonFunction), Width, Height)
                .Anchored(Anchor.Bottom, Column, ButtonLine));

        // The pause keeps the fight's last taps off the buttons.
        var entrance = new Clip("Entrance").Value("", (panel, y) => panel.At(0, y), (0.4f, -900), (0.7f, 30), (0.8f, 0));
        choices.Add(new Animation(entrance) { PlayOnEnable = true });
        return card.eolPanel = Group("Result", choices).Inactive();
    }

    /// <summary>
    /// The plain sale, the sale with a wheel and the upgrade all land on this one spot, so at most
    /// one should be active.
    /// </summary>
    static SceneObject Left(SceneObject button) => button.Anchored(Anchor.Bottom, -Column, ButtonLine).Inactive();

    static Action Sell(CardController card) => () => card.SellButtonFunction(isFree: true);

    /// <summary>
    /// Joined delegates run in order, so ShowAd is called before the choice, and an exception in it
    /// would keep the choice from running.
    /// </summary>
    static Action Leaving(CardController card, Action choice) => card.ShowAd + choice;

    static SceneObject SellWithWheel(CardController card)
    {
        var wheel = new WheelMultiplierController();
        // Bound twice below, so the wheel gets both the button and the price text on it. It does
        // not go through Leaving.
        var claim = Button(Icons.Video, Value("", 60), Palette.Video, SellMultiplied, Width, Height).Named("Sell Multiplied");
        var plain = Pill("Plain Sale", 400, 84,
            Text("Sell", 42, 150).At(-100, 0),
            Value("", 42, 200).At(80, 0).Tinted(Palette.Money.Lighter(0.5f)).Bind(out wheel.priceText));
        return new SceneObject("Sell With Wheel", new UiRect(Width, Height), wheel,
            MultiplierWheel.Build(wheel, size: 310).At(-66, 262),
            claim.Bind(out wheel.claimButton).Bind(out wheel.wheelPriceText),
            Pressable("Sell", Leaving(card, Sell(card)), plain).At(0, -144));

        // The multiplier has to reach the card before the sale that uses it.
        void SellMultiplied()
        {
            wheel.SetCardControllerMultiplier();
            card.SellButtonFunction(isFree: false);
        }
    }
}
