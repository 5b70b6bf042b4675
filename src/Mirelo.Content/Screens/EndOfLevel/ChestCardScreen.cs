using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>Shows the card found in a chest of the multiplier track, for the player to claim.</summary>
static class ChestCardScreen
{
    public static SceneObject Build(CardController card) => card.chestCardScreen = Overlay("Chest Card",
        Rays(1300, Palette.Gold).At(0, 110),
        Title("You found a card!", 900).Anchored(Anchor.Top, 0, -330),
        Picture(null, 540, 756).At(0, 110).With(new Pulse(0.02f)).Bind(out card.chestCardImage),
        Icon(Icons.ChestOpen, 260).At(0, -360),
        Button("Claim", Palette.Money, () => Claim(card)).Named("Claim Chest Card").Anchored(Anchor.Bottom, 0, 340));

    static void Claim(CardController card) => card.chestCardScreen.Get<Pop>().Close(card.ClaimChestCard);
}
