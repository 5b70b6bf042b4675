namespace Mirelo.Game;

/// <summary>A card's fighter in the end-of-level fight.</summary>
public sealed class CardCharacterController : Component
{
    public float health;
    public float power;
    public bool isStanding;

    /// <summary>Plays "Card Character Spawn" and "Card Character Despawn".</summary>
    public SceneObject characterHolder = null!;

    /// <summary>Carries the animator with the triggers "hit" and "lost" and the flag "hasWon".</summary>
    public SceneObject mainCharacter = null!;

    public ParticleSystem spawnParticles = null!;
    public ParticleSystem hitParticles = null!;
    public ParticleSystem loseParticles = null!;
}
