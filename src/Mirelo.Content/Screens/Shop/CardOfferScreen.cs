/*
 * Builds the free card page and stores it in the card controller's startRvScreen as well as
 * returning it. A StartRv component receives the card's parent, image and canvas while the page is
 * put together, and handles both footer buttons.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The card that some levels offer for a video before they start.</summary>
static class CardOfferScreen
{
    public static SceneObject Build(CardController card)
    {
        var offer = new StartRv();
        // The picture starts without a texture, and cardImage is the handle through which one can
        // be set.
        offer.newCardParent = Group("New Card",
            Rays(1300, Palette.Gold),
            Picture(null, 540, 756).Bind(out offer.cardImage).Rotated(0, 0, -3).With(new Sway(new Vector2(0, 14), 2.4f)))
                .At(0, 90);
        return card.startRvScreen = Page("Free Card!", onBack: null,
            offer.newCardParent,
            Column("Choices", spacing: 24,
                VideoButton("Claim", offer.ClaimButton, 560, 170).Named("Claim Card").With(new Pulse()),
                TextButton("No thanks", offer.Close)).InFooter()).Bind(out offer.canvas).With(offer, new CoversScene());
    }
}
