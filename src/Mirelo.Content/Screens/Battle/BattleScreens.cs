/*
 * Builds the canvases of the card battle and stores their parts in the fields of the controllers
 * that drive them. The hint, the drag instruction and the winnings popup go to the battle
 * controller, while the loading bar goes to its own scene loader. The hint is computed from where
 * the cards and the platform stand at build time, so the hand must be dealt and the camera placed
 * before the battle canvas is built. The winnings popup adds a wheel controller, whose multiplier
 * is applied just before collecting.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>What is laid over the card table, and the loading screen on the way to it.</summary>
static class BattleScreens
{
    public static SceneObject Loading()
    {
        var loader = new TournamentSceneLoader();
        return Screen("Battle Loading", Order.Loading, loader,
            Backdrop(),
            Rays(1400, Palette.Gold).At(0, 120),
            Icon(Icons.Swords, 520).At(0, 120).With(new Pulse()),
            Title("Battle").At(0, 600),
            ProgressBar(Palette.Gold, 780, 72).At(0, -480).Bind(out loader.loadingSlider)).Inactive();
    }

    /// <summary>The runner's HUD without its steering hint.</summary>
    public static SceneObject Hud()
    {
        // The drag hint stays in the tree, inactive, but the field now points to an empty group,
        // so whatever the HUD does to its tutorial panel shows nothing.
        var hud = HudScreen.Build(afterLossKey: "Continue");
        hud.Get<MainCanvas>().tutorialPanel = Group("No Hint");
        return hud;
    }

    public static SceneObject Build(BattleController battle, Camera camera) => Screen("Battle Canvas", Order.Home,
        battle.tutorialHandPanel = HintHand(battle, camera).Inactive(),
        battle.tutorialTextPanel = Words("Drag a card onto your platform").Inactive(),
        battle.winningCurrencyPanel = Winnings(battle));

    /// <summary>
    /// The key is also the object's name, and the hint's clips find the words by it.
    /// </summary>
    static SceneObject Words(string key) =>
        Pill(key, 860, 92, Text(key, 46, width: 780)).With(new Pulse(0.02f)).InFooter(lift: 30);

    static SceneObject HintHand(BattleController battle, Camera camera)
    {
        const string MergeWords = "Merge two equal cards", FightWords = "Drag a card onto your platform";
        // The hand needs at least two cards here. The merge gesture runs from the first to the
        // second, the fight gesture from the first to the platform.
        var (first, second) = (battle.playerHand.handCards[0].Owner, battle.playerHand.handCards[1].Owner);
        var hints = new Animation(
            Gesture(BattleController.MergeHintClip, first, second, MergeWords, FightWords),
            Gesture(BattleController.FightHintClip, first, battle.playerPlatform, FightWords, MergeWords));
        hints.PlayOnEnable = true;
        return Group("Hint", hints, Words(MergeWords), Words(FightWords), PointingHand());

        // Goes from world to screen to canvas, then subtracts half the canvas size, because
        // positions in the hint count from the centre. The result is fixed when the clip is made
        // and doesn't follow a card that moves later.
        Vector3 Over(SceneObject item) => new(Canvas.FromScreen(camera.WorldToScreen(item.Position).XY) - Canvas.Size / 2, 0);

        // The hand grows in 0.2 s, travels from 0.35 to 1.1 s, rests on the target and shrinks
        // away by 1.6 s, so the jump back to the start of the loop happens while it is invisible.
        // The setters for the words ignore the animated value: their keys serve only to switch one
        // text on and the other off, whichever clip ran before.
        Clip Gesture(string name, SceneObject from, SceneObject to, string shown, string hidden) =>
            new Clip(name) { Loops = true }
            .Position("Pointing Hand", (0.35f, Over(from)), (1.1f, Over(to)), (1.6f, Over(to)))
            .Scale("Pointing Hand", (0, 0), (0.2f, 1), (1.4f, 1), (1.6f, 0))
            .Value(shown, (words, _) => words.SetActive(true), (0, 0))
            .Value(hidden, (words, _) => words.SetActive(false), (0, 0));
    }

    static SceneObject Winnings(BattleController battle)
    {
        var wheel = new WheelMultiplierController();
        var multiplied = Button(Icons.Video, Value("", 62), Palette.Video, ClaimMultiplied, 560).Named("Claim Multiplied");
        battle.claimButton = Group("Multiplier",
            MultiplierWheel.Build(wheel, size: 440).At(0, 30),
            multiplied.At(0, -290).Bind(out wheel.claimButton).Bind(out wheel.wheelPriceText));
        battle.claimButtonFree = Group("Gift",
            Rays(620, Palette.Gold),
            Icon(Icons.Trophy, 380),
            Button("Claim", Palette.Money, ClaimPlain, 560).Named("Claim Winnings").At(0, -370));
        battle.noThanksButton = TextButton("No thanks", ClaimPlain).Named("Claim Plain").At(0, -440);
        return Popup("You won!", 860, 1120, onClose: null, wheel,
            battle.claimButtonFree,
            battle.claimButton,
            battle.noThanksButton,
            Counter("Winnings", Icons.Money, "", 420).At(0, 350).Bind(out wheel.priceText));

        // Shared by the gift's button and the "No thanks" text, so both collect without the
        // wheel's multiplier.
        void ClaimPlain() => battle.CollectButtonFunction(isFree: true);

        void ClaimMultiplied()
        {
            // The multiplier has to be set before collecting, or the winnings would be collected
            // without the wheel's result.
            wheel.SetCardControllerMultiplier();
            battle.CollectButtonFunction(isFree: false);
        }
    }
}
