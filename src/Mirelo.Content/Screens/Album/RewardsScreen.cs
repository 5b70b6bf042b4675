/*
 * Builds the rewards deck as two linked halves: a stage with cabinets, posters and a star burst,
 * and a canvas page that shows the film of it. The camera renders the stage into one shared film,
 * which the page displays like a picture. The deck component is created first, because the stage
 * and the canvas both fill its fields as they are built, and the button callbacks pass that same
 * deck to the open and close steps.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The rewards deck: its button on the home screen, its page, and the cabinets and posters filmed for it.</summary>
static class RewardsScreen
{
    const float PixelsPerUnit = 226;
    const float Distance = 14;
    /// <summary>
    /// The window spans 660 down to 660 - 1392 = -732 on the canvas, so its centre lies at -36. The
    /// frame is 96 taller and sits 4 lower, which leaves a rim of 44 above and 52 below.
    /// </summary>
    const float WindowTop = 660, WindowHeight = 1392;

    // At the default touch sensitivity the stack travels as far as the finger does, and glides to a stop.
    const float StackMass = 0.63f, StackDrag = 8;

    static readonly Vector3 Origin = new(100, -400, 0);
    static readonly ScreenFilm Display = Film.OfHeight(WindowHeight);

    public static SceneObject Build()
    {
        var deck = new RewardsDeck { cabinetPrefab = new Template(Showcase.Cabinet) };
        var camera = new SceneObject("Rewards Camera", Film.Camera(Display, AlbumLayers.Showcase, PixelsPerUnit, Distance));
        var stage = Stage(deck, camera.At(0, 0, -Distance));
        deck.rewardCanvas = Screen("Reward Canvas", Order.Home,
            Group("Home Buttons",
                deck.rewardButton = MenuButton("Rewards", Icons.Crown, () => Open(deck)).InSlot(HomeSlot.Rewards).Inactive(),
                deck.rewardTutorial = MenuHint.For(HomeSlot.Rewards, Icons.Crown, "A set is complete!", line: 1))
                .AtHomeOnly(),
            deck.rewardPanel = Page("Rewards", () => Close(deck),
                Panel("Frame", 1050, WindowHeight + 96).At(0, WindowTop - WindowHeight / 2 - 4),
                Film.Picture(Display).At(0, WindowTop - WindowHeight / 2),
                AlbumScreen.CategoryTabs(deck.categoryTabs).At(0, 530).Scaled(0.92f)
                    .With(new CanvasGroup { BlocksPointer = false }))
                .With(new CoversScene()));
        return new SceneObject("Rewards Deck", deck, stage, deck.rewardCanvas);
    }

    static SceneObject Stage(RewardsDeck deck, SceneObject camera)
    {
        // Only movement along Y stays free, so a push can slide the stack up or down but can't tip
        // it or shift it out of the picture sideways.
        var body = new Rigidbody
        {
            Mass = StackMass,
            Drag = StackDrag,
            UseGravity = false,
            Constraints = Freeze.PositionX | Freeze.PositionZ | Freeze.Rotation,
        };
        deck.rewardCabinet = new SceneObject("Cabinets", body, new Interpolation());
        deck.rewardPoster = Showcase.PosterBoard().At(0, -0.32f);
        deck.rewardParticleSystem = Celebration.Stars(size: 0.4f, speed: 8, count: 110);
        // The body hangs in a holder that carries the 1.05 offset, so its own local position
        // starts at zero.
        return new SceneObject("Rewards Stage", camera, deck.rewardPoster,
            new SceneObject("Stack", deck.rewardCabinet).At(0, 1.05f),
            new SceneObject("Celebration", deck.rewardParticleSystem).At(0, 1, -4)).At(Origin).OnLayer(AlbumLayers.Showcase);
    }

    /// <summary>
    /// The page is active before the deck is told to open, and closing runs the same two steps in
    /// reverse, so the deck's calls both happen while the page is active.
    /// </summary>
    static void Open(RewardsDeck deck)
    {
        deck.rewardTutorial.SetActive(false);
        deck.rewardPanel.SetActive(true);
        deck.OpenRewardButton();
    }

    static void Close(RewardsDeck deck)
    {
        deck.CloseRewardButton();
        deck.rewardPanel.SetActive(false);
    }
}
