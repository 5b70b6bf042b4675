/*
 * Builds the coffer room and the strip of keys that peeks in from the left, both driven by one
 * CofferManager. Build creates the manager first, and the helpers fill its fields and lists as
 * they make the objects. The clips move the room and the strip through their horizontal offset,
 * and the room's own clips also turn the main camera off once the room is in place and on again as
 * it leaves.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The nine coffers under their best prize, and the keys that slide into the HUD during a run.</summary>
static class ChestRoom
{
    const int Coffers = 9;
    /// <summary>
    /// The room waits at -1100 until 0.5 and reaches 0 at 0.85. It leaves towards +1100, so it
    /// enters on the left and goes out on the right.
    /// </summary>
    const float OffScreen = -1100;

    static readonly Vector2 Cell = new(272, 236);

    // The course is not drawn while the room covers it.
    static readonly Clip SlideIn = new Clip(CofferManager.OpenClip)
        .Value("", SetX, (0, OffScreen), (0.5f, OffScreen), (0.85f, 0))
        .Event(0.85f, _ => CamerasProvider.Instance.SetActiveMainCamera(false));

    /// <summary>
    /// The camera comes back at time 0, before the room moves, or the slide would uncover a course
    /// that is not being drawn. The room is switched off at 0.35, when it has reached its last
    /// position.
    /// </summary>
    static readonly Clip SlideOut = new Clip(CofferManager.CloseClip)
        .Event(0, _ => CamerasProvider.Instance.SetActiveMainCamera(true))
        .Value("", SetX, (0, 0), (0.35f, -OffScreen))
        .Event(0.35f, room => room.SetActive(false));

    /// <summary>
    /// Slides in by 0.25, rests at 200 until 1.8 and is back at -220 by 2.1.
    /// </summary>
    static readonly Clip KeysPeek = new Clip("Side Keys").Value("", SetX, (0, -220), (0.25f, 200), (1.8f, 200), (2.1f, -220));

    /// <summary>
    /// The texture changes at 0.08, when the chest is squeezed to 0.8, so the swap is covered by
    /// the movement. The chest is looked up by name, so the icon in CofferOf has to stay named
    /// "Chest".
    /// </summary>
    static readonly Clip LidPop = new Clip("Coffer Open")
        .Scale("Chest", (0, 1), (0.08f, 0.8f), (0.2f, 1.15f), (0.32f, 0.78f))
        .Value("Chest", (chest, y) => chest.Rect.Offset = new(0, y), (0.2f, 10), (0.32f, 36))
        .Event(0.08f, coffer => coffer.GetChild("Chest").Get<Image>().Texture = Icons.ChestOpen);

    /// <summary>
    /// Stays at zero until 0.1, overshoots to 1.25 and settles at 1.
    /// </summary>
    static readonly Clip PrizeRise = new Clip("Prize").Scale("", (0, 0), (0.1f, 0), (0.28f, 1.25f), (0.4f, 1));

    public static SceneObject Build()
    {
        var room = new CofferManager { newCardLayerSize = new(170, 238) };
        room.coffersSelectionPanel = Group("Chest Room", new Animation(SlideIn, SlideOut),
            Backdrop(),
            Title("Chest Room").InHeader(),
            BestPrize(room).At(0, 468),
            Panel("Coffers", 960, 880,
                Grid("Grid", columns: 3, Cell, spacing: 14,
                    Enumerable.Range(0, Coffers).Select(number => CofferOf(room, number))).At(0, 22),
                Keys(room.cofferKeys).Anchored(Anchor.Bottom, 0, 6)).At(0, -135),
            Row("Key Offer", spacing: 10,
                room.loseItButton = TextButton("No thanks", room.CloseCofferManager, 400).Inactive(),
                room.rvButton = VideoButton("3 More Keys", room.GetKeysButton, 560, 140).With(new Pulse()).Inactive())
                .InFooter(lift: 46),
            room.prizeCardPanel = WonCard(room)).Inactive();

        // Starts at -220, the value at which KeysPeek begins and ends, so the strip does not jump
        // when the clip first plays.
        var sideKeys = Keys(room.sideKeys).Anchored(Anchor.TopLeft, -220, -230)
            .With(room.sideKeysAnimation = new Animation(KeysPeek));
        // The room gets an inner canvas at Order.Page, while the key strip stays on the outer one
        // at Order.Home.
        return Screen("Coffer Canvas", Order.Home, room, sideKeys, Screen("Room Canvas", Order.Page, room.coffersSelectionPanel));
    }

    /// <summary>
    /// Changes X and keeps Y, so the clips work on an object at any height.
    /// </summary>
    static void SetX(SceneObject item, float x) => item.Rect.Offset = item.Rect.Offset with { X = x };

    /// <summary>
    /// Appends the key images to the list it is given, which lets the panel and the side strip fill
    /// separate lists of the manager.
    /// </summary>
    static SceneObject Keys(List<Image> icons)
    {
        // Places count from -1, so three keys stand at -102, 0 and 102; another number would sit
        // off centre. ToList matters because the sequence is read twice, for the images and for
        // the tile, and a lazy one would build a second set of icons whose images are not in the
        // list.
        var keys = Enumerable.Range(-1, CofferManager.KeysPerRound)
            .Select(place => Icon(Icons.Key, 96).At(place * 102, 0)).ToList();
        icons.AddRange(keys.Select(key => key.Get<Image>()));
        return Tile("Keys", Palette.Violet, 360, 124, keys);
    }

    static SceneObject BestPrize(CofferManager room) => Group("Best Prize",
        Rays(520, Palette.Gold),
        Picture(null, 185, 259).Rotated(0, 0, -5).With(new Pulse(0.03f)).Bind(out room.cardImage),
        room.bestPrizeMoney = Group("Money",
            Icon(Icons.Money, 190).At(0, 30),
            Value("", 64, 400).At(0, -90).Bind(out room.bestPrizeCurrency)),
        Text("Best Prize", 52, 320).Tinted(Palette.Gold).At(-320, 0),
        Icon(Icons.Crown, 130).At(300, 0).Rotated(0, 0, -12));

    /// <summary>
    /// Numbers count from 0 while names count from 1: number 0 makes "Coffer 1", and its press
    /// sends 0 to the manager.
    /// </summary>
    static SceneObject CofferOf(CofferManager room, int number)
    {
        var coffer = new Coffer { opening = new Animation(LidPop) };
        // A coffer's place in this list matches its number as long as the sequence in Build is
        // read once and in order. That sequence is lazy, so a second reading would add nine more.
        room.cofferButtons.Add(coffer);
        var face = Tile("Face", null, Cell.X, Cell.Y,
            Icon(Icons.Chest, 190).Named("Chest").At(0, 10),
            coffer.money = Group("Money", new Animation(PrizeRise) { PlayOnEnable = true },
                Icon(Icons.Money, 96).At(0, 66),
                Value("", 54, Cell.X - 30).Tinted(Palette.Money.Lighter(0.3f)).At(0, -62).Bind(out coffer.moneyText)).Inactive(),
            Picture(null, 0, 0).Bind(out coffer.cardImage).Inactive());
        return Pressable($"Coffer {number + 1}", () => room.CofferButton(number), face)
            .Bind(out coffer.button).With(coffer, coffer.opening);
    }

    /// <summary>
    /// The glory group is kept in a variable because Pop needs it as well as the tree. Claim closes
    /// the room through the same method as "No thanks", and it starts inactive.
    /// </summary>
    static SceneObject WonCard(CofferManager room)
    {
        var glory = Group("Glory", Rays(1500, Palette.Gold).At(0, 300), Title("New Card!", color: Palette.Money).At(0, -200));
        room.claimButton = Button("Claim", Palette.Money, room.CloseCofferManager, 520).With(new Pulse()).At(0, -440).Inactive();
        return Group("Prize Card", Dimmer(), Dimmer(), glory, room.claimButton, new CanvasGroup(), new Pop(glory)).Inactive();
    }
}
