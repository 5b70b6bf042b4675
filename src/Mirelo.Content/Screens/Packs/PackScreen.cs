/*
 * Builds the whole view of one CardPackController: two video players, a small 3D stage with its
 * own camera, and a canvas that layers them with the buttons. The camera records the stage into
 * StageView, and the canvas shows that film between the background and the opening video. Build
 * prepares the players and the hint first, because the objects made later use their textures and
 * references. When the opening video ends, its layer is switched off and the stage behind it can
 * be seen.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>A pack being opened: its two films, the stage on which its cards are dealt, and their buttons.</summary>
static class PackScreen
{
    // Over the shop, which sells packs, and under the counters.
    const int SortingOrder = Order.Popup + 2;

    // Far below the course, where no other camera looks.
    static readonly Vector3 StagePlace = new(0, -500, 0);

    /// <summary>
    /// One film serves every pack, and each stage is put at the same place, so two packs should not
    /// be active together. Its 3:4 shape matches the 1080 by 1440 projection, which enlarges it by
    /// 1.5 without stretching.
    /// </summary>
    static readonly ScreenFilm StageView = new(720, 960);

    public static SceneObject Build(CardPackController pack)
    {
        pack.packOpeningVideo = new VideoPlayer(720, 1280);
        pack.packOpeningVideos = [.. PackFilms.Openings];
        pack._packBackgroundVideo = new VideoPlayer(360, 640) { Clip = PackFilms.Background };
        // The second argument is the name of the object to scale, so it must match the names given
        // in NewButtons and DuplicateButtons.
        pack.cardPackCanvas = new Animation(
            Enlarge(CardPackController.NewButtonsClip, "New Buttons"),
            Enlarge(CardPackController.DuplicateButtonsClip, "Duplicate Buttons"));
        pack.packedCardPrefab = PackedCards.Template;

        var opening = Group("Opening", new Image { Texture = pack.packOpeningVideo.Texture });
        // The opening layer lies over the projection and would go on covering the cards if it
        // stayed active after the film.
        pack.packOpeningVideo.LoopPointReached += _ => opening.SetActive(false);
        // Made ahead of the tree because both the swipe component and the canvas need this same
        // object.
        var hint = GestureHint.Build().Inactive();
        var swipe = new ManuallyOpenCardPack { _videoPlayer = pack.packOpeningVideo, _tutorFinger = hint };

        return new SceneObject("Card Pack", pack, pack.packOpeningVideo, swipe,
            new SceneObject("Background Film", pack._packBackgroundVideo, new LoopingVideoPlayer()),
            Stage(pack),
            Screen("Buttons Canvas", SortingOrder, pack.cardPackCanvas,
                Group("Background", new Image { Texture = pack._packBackgroundVideo.Texture }),
                pack.newCardObjects = Group("New Card", Rays(1500, Palette.Gold).At(0, 140)).Inactive(),
                Projection(StageView, 1080, 1440).At(0, 140),
                opening,
                hint,
                pack.duplicateButtonsPanel = DuplicateButtons(pack),
                pack.newButtonsPanel = NewButtons(pack),
                BattlePrompt.Build(pack, SortingOrder + 1)));
    }

    /// <summary>
    /// Holds the buttons at zero until 0.2, takes them to 1.1 at 0.38 and settles at 1.
    /// </summary>
    static Clip Enlarge(string name, string buttons) =>
        new Clip(name).Scale(buttons, (0, 0), (0.2f, 0), (0.38f, 1.1f), (0.48f, 1));

    static SceneObject Stage(CardPackController pack)
    {
        // The holder has to exist before the camera is built, since SharpWhileSquare is given a
        // reference to it.
        pack.packedCardsHolder = new SceneObject("Packed Cards");
        // The camera stands 2.15 in front of the cards, so a far clip of 6 still reaches 3.85
        // behind them. The confetti, at -0.3, is between the two.
        var camera = new Camera { Film = StageView, FieldOfView = 30, FarClip = 6, Clear = ClearMode.Color, Lighting = new() };
        return new SceneObject("Stage",
            new SceneObject("Pack Camera", camera, new SharpWhileSquare(pack.packedCardsHolder)).At(0, 0, -2.15f),
            pack.packedCardsHolder,
            new SceneObject("Confetti", pack.keepNewCardParticles = PackedCards.Confetti()).At(0, 0, -0.3f)).At(StagePlace);
    }

    static SceneObject DuplicateButtons(CardPackController pack) => Row("Duplicate Buttons", spacing: 40,
        pack.sellButton = Button(Icons.Money, Text("Sell", 58), Palette.Money, pack.SellButtonFunction).Named("Sell Duplicate"),
        pack.keepButton = Button(Icons.Album, Text("Keep", 58), Palette.Primary, pack.KeepButtonFunction).Named("Keep Duplicate"))
        .At(0, -540).Inactive();

    /// <summary>
    /// The free claim and the video claim call different methods of the pack, and both are stored
    /// so that it can handle them separately.
    /// </summary>
    static SceneObject NewButtons(CardPackController pack) => Column("New Buttons", spacing: 6,
        pack.claimButtonFree = Button("Claim", Palette.Money, pack.ClaimNewCharacter, 560),
        pack.claimButtonRv = VideoButton("Claim", pack.ClaimButtonFunction, 560).Named("Claim For Video"),
        TextButton("Lose It", pack.LoseItButtonFunction)).At(0, -598).Inactive();
}
