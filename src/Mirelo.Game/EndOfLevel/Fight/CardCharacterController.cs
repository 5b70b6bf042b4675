namespace Mirelo.Game;

/// <summary>A card's fighter in the end-of-level fight. While enabled it is the player's, and drives that health bar.</summary>
public sealed class CardCharacterController : Component
{
    static readonly Vector3 StandingOffset = new(0, 0, 0.25f);

    public float health;
    public float power;

    /// <summary>A standing model is put a little forward of its card.</summary>
    public bool isStanding;

    /// <summary>Plays <see cref="FightClips.Spawn"/> and <see cref="FightClips.Despawn"/>.</summary>
    public SceneObject characterHolder = null!;

    /// <summary>Carries the animator with the triggers "hit" and "lost" and the flag "hasWon".</summary>
    public SceneObject mainCharacter = null!;

    public ParticleSystem spawnParticles = null!;
    public ParticleSystem hitParticles = null!;
    public ParticleSystem loseParticles = null!;

    static Slider HealthBar => EolController.instance.fightingPlayerHealthSlider;

    public void MainAnimation(string animationName) => characterHolder.Get<Animation>().Play(animationName);

    public void MainCharacterAnimator(string animationName, bool isTrigger, bool isPlaying = false)
    {
        var animator = mainCharacter.GetInChildren<Animator>();
        if (isTrigger)
            animator.SetTrigger(animationName);
        else
            animator.SetBool(animationName, isPlaying);
    }

    internal void TakeStance()
    {
        if (isStanding)
            characterHolder.LocalPosition = spawnParticles.Owner.LocalPosition = StandingOffset;
    }

    protected override void OnStart()
    {
        HealthBar.Max = health;
        TakeStance();
    }

    protected override void OnFrame() => HealthBar.Value = health;
}
