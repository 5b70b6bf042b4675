namespace Engine;

/// <summary>An effect made of small sprites: how they are emitted, how they move and how they look.</summary>
public sealed partial class ParticleSystem : Renderer
{
    public bool PlayOnEnable { get; set; }

    public bool Looping { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> emits, unless the effect loops.</summary>
    public float Duration { get; set; }

    /// <summary>Particles emitted at once when the effect is played.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public ParticleEnding Ending { get; set; }

    /// <summary>Size of the box around the object in which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The way particles leave, in the object's own axes.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    public Between Lifetime { get; set; } = 0.6f;

    public Between Speed { get; set; } = 1;

    /// <summary>Downward acceleration; a negative value makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>Share of its speed that a particle loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees per second. Particles that spin start at any angle.</summary>
    public Between Spin { get; set; }

    /// <summary>Whether particles are carried along by the object instead of staying behind in the world.</summary>
    public bool FollowsOwner { get; set; }

    public bool IgnoresTimeScale { get; set; }

    public ParticleSprite Sprite { get; set; }

    public bool Additive { get; set; }

    public Between Size { get; set; } = 0.1f;

    /// <summary>Size at the end of a particle's life, as a multiple of its first.</summary>
    public float EndScale { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle draws its colour from here instead of taking <see cref="StartColor"/>.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The colour a particle turns to over its life, if any.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The last share of a particle's life, during which it fades away.</summary>
    public float FadeOut { get; set; } = 0.35f;
}
