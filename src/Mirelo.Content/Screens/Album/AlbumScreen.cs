/*
 * Builds the album's home buttons and its page, and binds their controls to one CollectionDeck.
 * Build makes the deck, lets AlbumStage fill in its 3D side, then creates the canvas. Open and
 * Close switch the page panel and leave the rest to the deck and the cameras. The page stacks the
 * book, the film of the 3D cards and then the tap areas from the other half of the class, so the
 * controls line up with cards that are drawn elsewhere.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The album's interface: its button on the home screen and everything around the filmed page.</summary>
static partial class AlbumScreen
{
    /// <summary>A swipe across the screen turns an inspected card once around.</summary>
    public const float TurnSensitivity = 120;

    // The battle pick opens over the pack or the pop-up that offered the battle.
    const int PageOrder = Order.Popup + 3;
    const float PagerHeight = -570;

    public static SceneObject Build()
    {
        var deck = new CollectionDeck();
        var stage = AlbumStage.Build(deck);
        deck.collectionCanvas = Screen("Collection Canvas", Order.Home, HomeButtons(deck), Album(deck));
        return new SceneObject("Collection Deck", deck, stage, deck.collectionCanvas);
    }

    /// <summary>A tab for each kind of character, in the order of the card types.</summary>
    public static SceneObject CategoryTabs(List<Toggle> tabs) => Row("Categories", spacing: 12,
        ToggleTab("Basketball", Icons.Ball, tabs, width: 328),
        ToggleTab("Beasts", Icons.Paw, tabs, width: 328),
        ToggleTab("Monsters", Icons.Monster, tabs, width: 328)).At(0, 572);

    static SceneObject HomeButtons(CollectionDeck deck)
    {
        // Also adds the button to the deck's list, so the order of the two calls below decides the
        // order there: next, then previous.
        SceneObject Switch(string name, Texture icon, bool isNext)
        {
            var button = IconButton(name, icon, Palette.Violet, () => deck.SwitchCharacterButton(isNext), size: 112)
                .WithOnFace(Icon(Icons.Cards, 76).At(0, 78));
            deck.characterSwitchButtons.Add(button.Get<Button>());
            return button.At(isNext ? 440 : -440, -120);
        }

        return Group("Home Buttons",
            deck.collectionButton = MenuButton("Album", Icons.Album, () => Open(deck)).InSlot(HomeSlot.Album).Inactive(),
            deck.collectionTutorial = MenuHint.For(HomeSlot.Album, Icons.Album, "See your cards!", line: 0),
            Switch("Next Character", Icons.ArrowRight, isNext: true),
            Switch("Previous Character", Icons.ArrowLeft, isNext: false)).AtHomeOnly();
    }

    /// <summary>
    /// The panel starts inactive, so it is switched on before the deck is told to open.
    /// </summary>
    static void Open(CollectionDeck deck)
    {
        deck.collectionTutorial.SetActive(false);
        deck.cardCollectionPanel.SetActive(true);
        deck.OpenCollectionButton();
    }

    /// <summary>
    /// Hiding the panel does not stop the deck's camera, so that is switched off here too. It needs
    /// the CamerasProvider instance.
    /// </summary>
    static void Close(CollectionDeck deck)
    {
        deck.cardCollectionPanel.SetActive(false);
        CamerasProvider.Instance.SetActiveDeckCollectionCamera(false);
    }

    static SceneObject Album(CollectionDeck deck)
    {
        var book = Group("Content",
            Book(),
            AlbumStage.PagePicture(),
            deck.comingSoonImage = ComingSoon(),
            CategoryTabs(deck.categoryTabs),
            Totals(deck),
            PageButtons(deck),
            SelectButtons(deck));
        var close = deck.closeCollectionButton = BackButton(() => Close(deck));
        // Made before the slot buttons, because their click handlers hold on to it.
        var inspection = Inspection(deck);
        book.With(InspectButtons(deck, inspection), Locks(deck), Offers(deck), PickTable(deck));
        // Siblings are listed from back to front: the close-up picture comes after the inspection
        // overlay so that the card shows above its rays. The panel is stored in the deck and
        // starts hidden until Open.
        return deck.cardCollectionPanel = Screen("Album Page", PageOrder,
            Backdrop(), book, close, inspection,
            deck.battlePickRender = AlbumStage.CloseUpPicture().Inactive(),
            PickPointer(deck),
            new CanvasGroup(), new Pop(book), new CoversScene()).Inactive();
    }

    /// <summary>
    /// The pockets move down 8 to cancel the panel's own 8 up, which keeps them on the same canvas
    /// coordinates as the slots. Each pocket then sits 20 above its slot's middle.
    /// </summary>
    static SceneObject Book() => Panel("Book", 1040, 1030).At(0, 8).With(
        PerSlot("Pockets", slot => Well("Pocket", 292, 452).At(0, 20)).At(0, -8));

    static SceneObject ComingSoon() => Panel("Coming Soon", 1040, 1030,
        Rays(760, Palette.Gold).At(0, 90),
        Icon(Icons.Pack, 400).At(0, 90).Rotated(0, 0, -8).With(new Pulse()),
        Text("Coming soon", 92).At(0, -290)).At(0, 8).Inactive();

    /// <summary>
    /// The title belongs to the collected panel, so hiding that panel hides both, while the net
    /// worth can be switched on its own. The counters span -325 to -25 and 35 to 355, which leaves
    /// 60 between them.
    /// </summary>
    static SceneObject Totals(CollectionDeck deck) => Group("Totals",
        deck.cardsCollectedPanel = Group("Collected",
            Title("Album").InHeader(),
            Counter("Cards", Icons.Cards, width: 300).Bind(out deck.cardsCollectedText).At(-175, PagerHeight)),
        deck.netWorthPanel = Counter("Net Worth", Icons.Tag, width: 320).Bind(out deck.netWorthText).At(195, PagerHeight));

    static SceneObject PageButtons(CollectionDeck deck)
    {
        var next = IconButton("Next Page", Icons.ArrowRight, Palette.Primary, () => deck.FlippingPage(isNext: true));
        var previous = IconButton("Previous Page", Icons.ArrowLeft, Palette.Primary, () => deck.FlippingPage(isNext: false));
        // Next comes first in this array and previous second. Code that indexes it relies on that
        // order.
        deck.flippingPageButtons = [next.Get<Button>(), previous.Get<Button>()];
        return Group("Page Buttons", next.At(446, PagerHeight - 12), previous.At(-446, PagerHeight - 12));
    }

    static SceneObject SelectButtons(CollectionDeck deck)
    {
        const float width = 480, height = 132;
        // Returns a handler instead of running the choice. On the Select button it is combined
        // with Close, and combined delegates run in order, so the character is selected before the
        // album closes. The video and money choices leave the album open.
        Action Choose(string choice) => () => deck.SelectCharacterButton(choice);

        deck.selectButtonImages = [Skin.Current.Button.TextureIn(Palette.Money), Skin.Current.Button.TextureIn(Palette.Muted)];
        deck.selectButtonTypes =
        [
            Button("Select", Palette.Money, Choose(CollectionDeck.OwnedChoice) + (() => Close(deck)), width, height)
                .Bind(out deck.selectButtonImage),
            VideoButton("Unlock", Choose(CollectionDeck.VideoChoice), width, height).Named("Unlock Character"),
            MoneyButton("", Choose(CollectionDeck.MoneyChoice), width, height).Named("Buy Character"),
        ];
        // The three buttons share one place and start hidden, so no more than one should be active
        // at a time.
        return Group("Select Buttons", deck.selectButtonTypes.Select(button => button.At(0, -706).Inactive()));
    }
}
