/*
 * Runs the exchange of blows as coroutines that share both fighters' health. StartFight poses the
 * card, spawns its fighter and starts Fighting, the loop in which the boss strikes until either
 * side's health is used up. Meanwhile FightingInput passes taps to PlayerFightingInput, which
 * limits their rate, and on to PlayerHitButton, which lands the blow. WinFight or LoseFight then
 * leads to EndFight, which reports to EolController. On the multiplier track HitBossAway sends the
 * boss flying instead, and EndFight comes only later, for example from ClaimChestCard.
 */
using System.Collections;

namespace Mirelo.Game;

// The fight at the end of a level: the boss strikes to a beat, the card's fighter with every tap.
public sealed partial class CardController
{
    const float FighterHealthOverBoss = 2;
    const float FighterPowerOverBoss = 1.25f;
    const float WindUpSeconds = 0.4f;
    const float FightPoseSeconds = 0.5f;

    static readonly Vector3 FighterOffset = new(0, 0, 0.75f);

    /// <summary>The shortest time between two taps that count. The boss strikes at half that rate.</summary>
    public float fightInputRate;

    public bool fightInputEnabled;
    public bool fightInputPressed;
    public bool fightInputStarted;
    public SceneObject fightingCharacter = null!;
    public Vector3 cardHandPosition;
    public Vector3 cardFightPosition = new(0, -0.2f, 0.25f);
    public Vector3 cardFightEulers = new(90, 0, 0);

    /// <summary>The velocity that the killing blow gives the boss, from level 1. The last serves all later levels.</summary>
    public List<Vector3> eolMultiplierHitForceLevels = [];

    static EolFightingController Boss => EolFightingController.instance;

    CardCharacterController Fighter => fightingCharacter.Get<CardCharacterController>();

    public void EolFighting(FightingState fightingState)
    {
        if (fightingState == FightingState.Start)
            Run(StartFight());
        else if (fightingState == FightingState.Fighting)
            Run(Fighting());
    }

    public void FightingInput()
    {
        if (GameManager.instance.playingState == GameManager.PlayingState.Fighting
            && InputManager.instance.GetFingersCount() == 1
            && InputManager.instance.GetFingerPhase(0, isIgnoringUI: true) == TouchPhase.Began)
            Run(PlayerFightingInput());
    }

    public IEnumerator EndFight(bool hasWon)
    {
        fightInputEnabled = false;
        var isBackFromTrack = hasWon && EolController.HasMultiplierTrack;
        if (isBackFromTrack)
            CameraHolder.instance.Owner.TweenLocalPosition(Vector3.Zero, 0.5f);

        // The 0.6 s just covers the camera's 0.5 s return; without that return, 3 s leave time for
        // the closing animations.
        yield return Wait.Seconds(isBackFromTrack ? 0.6f : 3);
        Boss.MainAnimation(FightClips.Despawn);
        Fighter.MainAnimation(FightClips.Despawn);
        Owner.TweenLocalPosition(cardHandPosition, FightPoseSeconds);
        // The card passes its own collider, as if it had touched the trigger, so its object must
        // bear the card tag.
        EolController.instance.EolTriggerFinish(Owner.Get<BoxCollider>(), hasWon);
    }

    IEnumerator StartFight()
    {
        FightView.Show(FightView.Opening);
        cardHandPosition = Owner.LocalPosition;
        Owner.TweenLocalPosition(cardFightPosition, FightPoseSeconds);
        Owner.TweenRotation(cardFightEulers, FightPoseSeconds);

        // This outlasts the 0.5 s pose tweens, so the fighter is placed from where the card comes
        // to rest.
        yield return Wait.Seconds(0.75f);
        EolController.instance.FightingCanvasAnimation(FightClips.ShowHealth);
        fightingCharacter = cardData.cardLevelData[cardLevel].cardCharacter!.Spawn(Owner.Position + FighterOffset);
        // The boss has 5 times its power as health. At boss power 8 that is 40, so the fighter
        // gets 80 health and 10 power: 4 taps beat the boss, which would need 10 strikes.
        Fighter.health = FighterHealthOverBoss * Boss.health;
        Fighter.power = FighterPowerOverBoss * Boss.power;
        AudioController.instance.PlaySFX(Sfx.FightSpawn);
        Fighter.MainAnimation(FightClips.Spawn);
        Fighter.spawnParticles.Play();
        Boss.MainAnimation(FightClips.Spawn);
        Boss.spawnParticles.Play();

        yield return Wait.Seconds(1);
        Run(Fighting());
    }

    IEnumerator Fighting()
    {
        fightInputEnabled = true;
        // Each strike is followed by its wait before health is checked again, so a fighter at zero
        // is noticed only after 2 * fightInputRate.
        while (Fighter.health > 0 && Boss.health > 0)
        {
            FightView.Show(FightView.Exchange);
            Boss.MainCharacterAnimator(FightClips.Hit, isTrigger: true);
            Boss.hitParticles.Play();
            Fighter.health -= Boss.power;
            yield return Wait.Seconds(2 * fightInputRate);
        }

        // When the last blows cross, a boss that is already in the air has lost: its landing will end the fight.
        if (Fighter.health > 0 || Boss.IsHitAway)
            WinFight();
        else
            LoseFight();
    }

    void WinFight()
    {
        Analytics.instance.EOLCompleted(EolController.instance.fightDuration);
        // On the track the flight still has to play out, so EndFight is left to what follows it.
        if (EolController.HasMultiplierTrack)
            return;

        Boss.MainCharacterAnimator(FightClips.Lost, isTrigger: true);
        Boss.loseParticles.Play();
        Fighter.MainCharacterAnimator(FightClips.HasWon, isTrigger: false, isPlaying: true);
        Run(EndFight(hasWon: true));
    }

    void LoseFight()
    {
        Boss.MainCharacterAnimator(FightClips.HasWon, isTrigger: false, isPlaying: true);
        Fighter.MainCharacterAnimator(FightClips.Lost, isTrigger: true);
        Fighter.loseParticles.Play();
        Run(EndFight(hasWon: false));
        Analytics.instance.EOLFailed(EolController.instance.fightDuration);
    }

    IEnumerator PlayerFightingInput()
    {
        if (!fightInputEnabled || fightInputPressed || Boss.health <= 0)
            yield break;

        fightInputPressed = true;
        Run(PlayerHitButton());

        yield return Wait.Seconds(fightInputRate);
        fightInputPressed = false;
        if (!fightInputStarted)
            EolController.instance.FightingCanvasAnimation(FightClips.HideTutorial);
        fightInputStarted = true;
    }

    IEnumerator PlayerHitButton()
    {
        // The fighter may already be beaten while the Fighting loop is still waiting out its last
        // strike.
        if (Fighter.health <= 0)
            yield break;

        // This blow is enough to finish the boss, say 10 health against 10 power, so the view
        // widens and time slows before it lands.
        if (EolController.HasMultiplierTrack && Boss.health > 0 && Boss.health <= Fighter.power)
        {
            FightView.WidenExchange(90);
            Clock.Scale = 0.5f;
        }

        Fighter.MainCharacterAnimator(FightClips.Hit, isTrigger: true);
        Fighter.hitParticles.Play();

        yield return Wait.Seconds(WindUpSeconds);
        AudioController.instance.PlaySFX(Sfx.FightHit);
        VariablesExtensions.HapticFeedback(HapticPreset.MediumImpact);
        Boss.health -= Fighter.power;
        // If fightInputRate is shorter than the 0.4 s wind-up, two blows can be under way at once;
        // the IsHitAway check keeps the second from launching the boss again.
        if (Boss.health <= 0 && EolController.HasMultiplierTrack && !Boss.IsHitAway)
            HitBossAway();
    }

    void HitBossAway()
    {
        var (game, rig) = (GameManager.instance, CameraHolder.instance);
        FightView.WidenExchange(120);
        FightView.Show(FightView.Flight);
        Clock.Scale = 0.75f;
        // With 3 entries, level 0 or 1 uses index 0 and level 7 uses index 2. An empty list makes
        // Clamp throw.
        Boss.HitAway(eolMultiplierHitForceLevels[Math.Clamp(game.levelNo, 1, eolMultiplierHitForceLevels.Count) - 1]);

        rig.CameraShake(0.25f, 0.75f);
        // The camera now rides on the boss until ReturnToHand takes it off.
        rig.Owner.SetParent(Boss.mainCharacter);
        rig.windSpeed.Play();
        if (game.eol_final_jump_clearer_tiers_enabled)
            rig.SetupCameraOnStartFlying();
    }
}
