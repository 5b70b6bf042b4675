/*
 * Stages the fight and tidies up after it. StartFighting shows the canvas, spawns the boss's
 * stand, lifts the deck and, after the fight text, hands over to CardController.EolFighting. When
 * the fight is over, EolTriggerFinish calls CloseArena, which hides the health display, lowers the
 * deck and shrinks the stand. isFightTriggered lets the fight start just once, starts the count in
 * OnFrame and tells EolTriggerFinish that there is an arena to close.
 */
using System.Collections;

namespace Mirelo.Game;

// Opens the fight and owns its UI. The exchange of blows is the card's.
public sealed partial class EolController
{
    const float DeckLift = 4;

    public bool isFightTriggered;

    /// <summary>A developer's switch that forces <see cref="testLevel"/> and <see cref="testFightingLevel"/>.</summary>
    public bool isTestFighting;

    public int testLevel;
    public int testFightingLevel;

    /// <summary>The boss's card stand.</summary>
    public Template fightingCard = null!;

    public Vector3 fightingCardPosition;
    public float fightDuration;
    public SceneObject fightingCanvas = null!;
    public Animation fightingCanvasAnimation = null!;
    public Slider fightingPlayerHealthSlider = null!;
    public Slider fightingBossHealthSlider = null!;

    public void FightingCanvasAnimation(string animationAnimation) => fightingCanvasAnimation.Play(animationAnimation);

    public IEnumerator StartFighting()
    {
        if (isFightTriggered)
            yield break;

        Analytics.instance.EOLStarted();
        fightDuration = 0;
        isFightTriggered = true;
        fightingCanvas.SetActive(true);
        if (Game.eol_version == FightVersion)
            HaltHand();

        yield return Wait.Seconds(0.65f);
        AudioController.instance.PlaySFX(Sfx.FightStart);
        // The level has to be set right after spawning, because the boss's own setup reads it for
        // its model, health and power.
        fightingCard.Spawn(Owner).At(fightingCardPosition).Get<EolFightingController>().cardLevel = BossLevel();
        LiftDeck(DeckLift);
        FightingCanvasAnimation(FightClips.ShowFightText);

        yield return Wait.Seconds(2);
        FightingCanvasAnimation(FightClips.HideFightText);
        Card.EolFighting(FightingState.Start);
    }

    protected override void OnFrame()
    {
        if (isFightTriggered)
            fightDuration += Clock.Delta;
    }

    static void HaltHand()
    {
        Game.IsFighting = true;
        PlayerController.instance.Owner.TweenLocalX(0, CentringSeconds);
        if (Game.curve_courses)
            PlayerController.instance.handsHolder.TweenLocalX(0, CentringSeconds);
    }

    int BossLevel()
    {
        var fighters = Game.gameCardData.cardLevelData.Count(level => level.cardCharacter is not null);
        var wanted = isTestFighting && Game.isTesting ? testFightingLevel : Game.levelNo / 2;
        // With 4 fighters the top is 3: game level 5 gives 2, and game level 20 gives 10, which is
        // cut to 3. With none, Max keeps the upper bound from falling below 0, on which Clamp
        // would throw.
        return Math.Clamp(wanted, 0, Math.Max(0, fighters - 1));
    }

    void CloseArena()
    {
        FightingCanvasAnimation(FightClips.HideHealth);
        LiftDeck(-DeckLift);
        EolFightingController.instance._modelChanger.Owner.TweenScale(Vector3.Zero, 0.4f);
    }

    /// <summary>
    /// The target is relative to where the deck is now, so lifting and lowering cancel out only if
    /// the first tween has ended before the second begins.
    /// </summary>
    void LiftDeck(float by) => eolCardDeck.TweenLocalY(eolCardDeck.LocalPosition.Y + by, 1);
}
