/*
 * Builds the tournament manager with its canvas, or only the checker if a tournament already
 * exists. The BattleTournament is made first and filled step by step: home button, animation,
 * introduction, ladder, canvas and finally the pop-up for an unlocked stage. The order matters,
 * because the animation's event calls back into the tournament and the pop-up reads the button and
 * canvas stored before it.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The tournament's home button, its introduction and its pop-up. The first runner scene brings them for good.</summary>
static partial class TournamentScreen
{
    public static SceneObject[] Build()
    {
        var checker = new SceneObject("Tournament Checker", new TournamentCheker());
        // The checker is made on every call, but the manager only while none exists, which
        // prevents a second one.
        return BattleTournament.Exists ? [checker] : [Tournament(), checker];
    }

    static SceneObject Tournament()
    {
        var cup = new BattleTournament { winningParticles = BattleEffects.Confetti };
        cup.tournamentButton = MenuButton("Tournament", Icons.Trophy, cup.OpenTournament).InSlot(HomeSlot.Tournament);
        // One animation holds all the clips, with the ladder's entrance listed first. It ignores
        // the time scale, so it keeps running while the game's time is stopped.
        cup.tournamentCanvasAnimation = new Animation(Entrance(), Unlocked(cup), Pointing(BattleTournament.PointingClip, 1),
            Pointing(BattleTournament.HandlessClip, 0))
        { IgnoresTimeScale = true };
        var canvas = Screen("Tournament Canvas", BattleTournament.RestingOrder, cup.tournamentCanvasAnimation,
            cup.tournamentTutorialPanel = Introduction().Inactive(),
            cup.tournamentButton,
            cup.tournamentPanel = Ladder(cup));
        // Has to be set before StagePopUp runs in the next line, since that copies the reference.
        cup.tournamentCanvas = canvas.Get<Canvas>();
        return new SceneObject("Tournament Manager", cup, canvas.With(StagePopUp(cup)).Inactive());
    }

    // It takes no presses, so a player who would rather run is not held up.
    static SceneObject Introduction() => Group("Introduction",
        Rays(460, Palette.Gold).InSlot(HomeSlot.Tournament),
        Group("News", MenuHint.Notice(Icons.Trophy, "Tournament unlocked!", line: 0)),
        Screen("Over Button", BattleTournament.RaisedOrder + 1, PointingHand(150).InSlot(HomeSlot.Tournament)));

    /// <summary>
    /// The news pops in between 0.3 and 0.75 seconds while the hand is held at size 0. At 1.6
    /// seconds the event asks for the pointing clip, which grows the hand. The object names have to
    /// match those in Introduction.
    /// </summary>
    static Clip Unlocked(BattleTournament cup) => new Clip(BattleTournament.UnlockedClip)
        .Scale("News", (0.3f, 0), (0.6f, 1.1f), (0.75f, 1))
        .Scale("Pointing Hand", (0, 0))
        .Event(1.6f, _ => cup.TutorialAnimation(BattleTournament.PointingClip));

    /// <summary>
    /// Takes the hand from nothing to the given size in a quarter of a second; size 0 keeps it
    /// hidden.
    /// </summary>
    static Clip Pointing(string name, float handSize) => new Clip(name).Scale("Pointing Hand", (0, 0), (0.25f, handSize));

    static SceneObject StagePopUp(BattleTournament cup)
    {
        var popUp = cup._unlockStagePopUp = new UnlockStagePopUp
        {
            tournamentCanvas = cup.tournamentCanvas,
            _trophyBtnImageGO = cup.tournamentButton.GetChild("Icon"),
            _thisTrophyImageGO = Icon(Icons.Trophy, 380).At(0, 130),
        };
        var screen = Popup("Tournament", 860, 940, onClose: null,
            Rays(640, Palette.Gold).At(0, 130),
            popUp._thisTrophyImageGO,
            Value("", 62, width: 740).At(0, -150).Bind(out popUp._stageText),
            Button("Continue", Palette.Money, popUp.ClosePopUp, 520).Named("Close Stage").Docked(Anchor.Bottom, 0, 80));
        // Read only after Popup has placed the trophy, because the trophy has no parent until
        // then.
        popUp._backGroundImageTr = popUp._thisTrophyImageGO.Parent!;
        return screen.Named("Stage Unlocked").With(popUp);
    }
}
