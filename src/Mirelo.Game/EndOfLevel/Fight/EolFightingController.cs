/*
 * Builds the boss on its card stand and keeps its state for the fight. SetVariables waits for the
 * save, dresses the stand, calls up the character and derives power and health; until it sets
 * hasLoaded, OnFrame does nothing. CardController then lowers health directly and plays animations
 * through this class, which passes them on to model. On the multiplier track HitAway turns the
 * boss from a fixed body into a flying one.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>The boss: the carried card's character at another level, called up from a card stand.</summary>
public sealed class EolFightingController : SceneSingleton<EolFightingController>
{
    public const string BossTag = "Enemy Character";

    const float HealthPerPower = 5;
    const float TiltPerHeight = 25;
    const float SteepestTilt = 75;

    public CardModelChanger _modelChanger = null!;
    public MeshRenderer cardSkinnedMesh = null!;
    public CardData cardData = null!;
    public Material?[] cardMaterials = [];
    public int cardLevel;
    public float health;
    public float power;
    public bool isStanding;
    public SceneObject mainCharacter = null!;
    public ParticleSystem spawnParticles = null!;
    public ParticleSystem hitParticles = null!;
    public ParticleSystem loseParticles = null!;
    public bool hasLoaded;

    /// <summary>The share of gravity that pulls on the boss once it is hit away.</summary>
    public float flightGravity = 1;

    /// <summary>
    /// The character's own component, null until CallUpCharacter has run, so animations must not be
    /// asked for earlier.
    /// </summary>
    CardCharacterController model = null!;

    public Rigidbody Body { get; private set; } = null!;

    /// <summary>Set by the killing blow on the multiplier track, and still set after the landing.</summary>
    public bool IsHitAway { get; private set; }

    /// <summary>
    /// A body made kinematic again after the flight no longer counts as flying, while IsHitAway
    /// stays true.
    /// </summary>
    public bool IsFlying => IsHitAway && !Body.IsKinematic;

    static GameManager Game => GameManager.instance;

    static Slider HealthBar => EolController.instance.fightingBossHealthSlider;

    CardLevelData Level => cardData.cardLevelData[cardLevel];

    public void MainAnimation(string animationName) => model.MainAnimation(animationName);

    public void MainCharacterAnimator(string animationName, bool isTrigger, bool isPlaying = false) =>
        model.MainCharacterAnimator(animationName, isTrigger, isPlaying);

    public void HitAway(Vector3 velocity)
    {
        IsHitAway = true;
        // A kinematic body ignores forces, so this has to come before AddForce. VelocityChange
        // then applies the velocity regardless of mass.
        Body.IsKinematic = false;
        Body.AddForce(velocity, ForceMode.VelocityChange);
    }

    public IEnumerator SetVariables()
    {
        while (!SaveManager.instance.hasLoaded)
            yield return null;

        cardData = CardController.instance.cardData;
        // The model may be swapped here, so the renderer is fetched only afterwards.
        ChangeCardModelIfNeeded();
        cardSkinnedMesh = _modelChanger.CurrentModel.Get<QCardModel>().skinnedMeshRenderer;
        cardSkinnedMesh.Materials = cardMaterials = Level.levelMaterials;
        MoveMaterialsForSpecialRarityForCardModelsV3IfNeedIt();

        yield return Wait.Seconds(0.75f);
        CallUpCharacter();
        power = Level.cardPower;
        HealthBar.Max = health = HealthPerPower * power;
        hasLoaded = true;
    }

    public void ChangeCardModelIfNeeded()
    {
        if (Game.card_background_simple)
            _modelChanger.ChangeModel(Level.rarity, Game.card_background_simple_variant);
    }

    public void MoveMaterialsForSpecialRarityForCardModelsV3IfNeedIt() => _modelChanger.MoveMaterialsToBanner();

    protected override void OnStart() => Run(SetVariables());

    protected override void OnFrame()
    {
        if (!hasLoaded)
            return;

        HealthBar.Value = health;
        // The tilt grows with height: 25 degrees at 1, and 75 from 3 upwards. It turns the inner
        // model, because the body's own rotation is frozen.
        if (EolController.HasMultiplierTrack)
            model.mainCharacter.LocalAngles =
                Vector3.UnitX * Math.Clamp(TiltPerHeight * mainCharacter.Position.Y, 0, SteepestTilt);
    }

    void CallUpCharacter()
    {
        // The body stays kinematic until the killing blow. X is frozen so that the flight cannot
        // drift sideways.
        Body =
            new Rigidbody { IsKinematic = true, Constraints = Freeze.PositionX | Freeze.Rotation, GravityScale = flightGravity };
        mainCharacter = Level.cardCharacter!.Spawn(Owner).Tagged(BossTag)
            .With(Body, new CapsuleCollider { Center = new(0, 0.5f, 0.25f), Radius = 0.2f }, new Interpolation());

        model = mainCharacter.Get<CardCharacterController>();
        (spawnParticles, hitParticles, loseParticles) = (model.spawnParticles, model.hitParticles, model.loseParticles);
        isStanding = model.isStanding;
        // Left enabled, the component would drive the player's health bar. Its OnStart is not
        // relied on for the boss, so TakeStance is called by hand.
        model.Enabled = false;
        model.TakeStance();
    }
}
