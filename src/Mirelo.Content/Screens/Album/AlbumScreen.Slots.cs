/*
 * Builds the layers of buttons and signs that lie over the filmed page and connects them to the
 * CollectionDeck. PerSlot makes one object for each slot and OverSlot moves it to the slot's place
 * on the canvas, so the builders give positions relative to a slot. Taps pass the slot number to
 * the deck, which decides what happens. The lists handed to the deck follow the slot order.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

// What lies over the page's six slots: taps, locks, offers, and the close-up and the battle pick that a tap leads to.
static partial class AlbumScreen
{
    const float OfferWidth = 236, OfferHeight = 96, OfferDrop = -172;

    /// <summary>An object for each slot, placed relative to the slot's middle.</summary>
    static SceneObject PerSlot(string name, Func<int, SceneObject> build) => Group(name,
        Enumerable.Range(0, AlbumSlot.PerPage).Select(slot => OverSlot(slot, build(slot))));

    /// <summary>
    /// Adds to the offset that the item already has: an offer at (0, -172) over slot 0 ends at
    /// (-308, 54). Calling it twice on one item would move it twice.
    /// </summary>
    static SceneObject OverSlot(int slot, SceneObject item)
    {
        item.Rect.Offset += AlbumStage.SlotOnCanvas(slot);
        return item;
    }

    static SceneObject SlotButton(string name, Action onClick) =>
        new(name, new UiRect(AlbumStage.CardSize.X, AlbumStage.CardSize.Y), new Button(onClick));

    /// <summary>
    /// The deck handles the tap first and isInspecting is read afterwards, so the overlay opens
    /// only if the deck did start an inspection.
    /// </summary>
    static SceneObject InspectButtons(CollectionDeck deck, SceneObject inspection) =>
        deck.inspectCardsButtons = PerSlot("Inspect Buttons", slot => SlotButton($"Inspect Card {slot}", () =>
        {
            deck.InspectCardButton(slot);
            inspection.SetActive(deck.isInspecting);
        }));

    static SceneObject Inspection(CollectionDeck deck)
    {
        var inspection = Overlay("Inspection", Rays(1300, Palette.Gold.WithAlpha(0.5f)), Pill("Hint", 620, 96,
            Icon(Icons.ArrowLeft, 64).At(-256, 0), Text("Swipe to turn", 46, width: 420), Icon(Icons.ArrowRight, 64).At(256, 0))
            .At(0, 575));

        // The card's picture lies over it on the album's own canvas.
        inspection.Get<Canvas>().Remove();
        // The slot buttons copy isInspecting to the overlay just at the moment of a tap, so
        // closing has to hide the overlay itself as well as tell the deck.
        inspection.GetChild("Content").Add(CloseButton(() =>
        {
            deck.CloseInspectingButton();
            inspection.SetActive(false);
        }).Named("Close Card").At(0, -700));
        return inspection;
    }

    static SceneObject Locks(CollectionDeck deck)
    {
        deck.cardLocksRoot = PerSlot("Locks", _ => Icon(Icons.Lock, 120).Named("Lock").At(0, OfferDrop + 10).Inactive());
        deck.cardsLocks = [.. deck.cardLocksRoot.Children];
        return deck.cardLocksRoot;
    }

    static SceneObject Offers(CollectionDeck deck)
    {
        deck.cardsRVPanel = PerSlot("Offers", slot =>
            VideoButton("Free", () => deck.UnlockCardLevelButton(slot), OfferWidth, OfferHeight)
                .Named($"Unlock Card {slot}").At(0, OfferDrop));
        // Taken before the heirloom button joins the panel below, so an index in this list remains
        // a slot number.
        deck.cardsFreeUnlockButtons = [.. deck.cardsRVPanel.Children];

        var gems = deck.heirloomGemUnlockButton = new UIGemButton();
        var button = GemButton("", null, OfferWidth, OfferHeight).Bind(out gems.button).Bind(out gems.amountText).With(gems);
        return deck.cardsRVPanel.With(
            OverSlot(AlbumSlot.PerPage - 1, button.Named("Unlock Heirloom").At(0, OfferDrop).Inactive()));
    }

    static SceneObject PickTable(CollectionDeck deck)
    {
        // Select makes a separate BattleCards for each pick; one shared instance would change all
        // the picks at once. The title below and PickOnCanvas are laid out for three picks, so a
        // different BattlePicks must be carried over to them.
        deck.battleCards = [.. Enumerable.Range(0, CollectionDeck.BattlePicks).Select(_ => new BattleCards { cardLevel = -1 })];
        var places = Enumerable.Range(0, CollectionDeck.BattlePicks).Select(pick =>
            Tile("Place", null, 206, 280, Icon(Icons.Swords, 120).Tinted(Color.White.WithAlpha(0.55f)))
                .At(AlbumStage.PickOnCanvas(pick).X, AlbumStage.PickOnCanvas(pick).Y - 4));
        return Group("Battle Pick",
            deck.pickCardsPromptPanel = Group("Prompt", [Title("Pick 3 cards").InHeader(), .. places]).Inactive(),
            deck.battlePickCardsButtons =
                PerSlot("Pick Buttons", slot => SlotButton($"Pick Card {slot}", () => deck.InspectCardButton(slot))).Inactive());
    }

    // The pointer's two stops lie one under the other, so its track is turned and stretched to run along the top row.
    static SceneObject PickPointer(CollectionDeck deck)
    {
        var (first, last) = (CollectionDeck.GuidedPointerStops[0], CollectionDeck.GuidedPointerStops[1]);
        // A quarter turn sends (x, y) to (-y, x). With stops at (0, 100) and (0, -208), the scale
        // is 616 / 308 = 2 and the origin (-108, 226), so the stops land on slot 0 at x -308 and
        // slot 2 at x 308. The first stop must be higher than the last. The hand is turned and
        // scaled the opposite way, which keeps it upright and at its own size.
        var scale = (AlbumStage.SlotOnCanvas(2).X - AlbumStage.SlotOnCanvas(0).X) / (first.Y - last.Y);
        var origin = AlbumStage.SlotOnCanvas(0) - new Vector2(-first.Y, first.X) * scale;
        deck.battlePickCardsTutorial = PointingHand().At(first.X, first.Y).Rotated(0, 0, -90).Scaled(1 / scale).Inactive();
        return new SceneObject("Pointer Track", new UiRect(0, 0), deck.battlePickCardsTutorial)
            .At(origin.X, origin.Y).Rotated(0, 0, 90).Scaled(scale);
    }
}
