/*
 * Runs the particles of an effect from first emission to last death. Play reaches Begin on each
 * effect at or below the owner, which only sets state; OnLateFrame then does the work, moving what
 * lives, emitting what is due and calling End once emission has stopped and no particle is left.
 * Positions and velocities are in the owner's space when FollowsOwner is set and in world space
 * otherwise, so Emit, WorldBounds and Drawn must agree on it.
 */
namespace Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Only the first Count slots are live, and their order changes as particles die.
    /// </summary>
    Particle[] particles = [];
    bool isEmitting;
    float elapsed;
    /// <summary>
    /// Particles due but not yet emitted; the fraction carries over between frames.
    /// </summary>
    float owed;

    public int Count { get; private set; }

    /// <summary>True from <see cref="Play"/> until the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the effect, and those on the objects below it, from the beginning.</summary>
    public void Play() => ForEachEffect(Owner, static effect => effect.Begin());

    /// <summary>Stops emitting, here and below; the particles in the air live on.</summary>
    public void Stop() => ForEachEffect(Owner, static effect => effect.isEmitting = false);

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Around(Owner.Position, Vector3.Zero);
            for (var i = 0; i < Count; i++)
                bounds = bounds.Including(FollowsOwner ? Owner.ToWorld(particles[i].Position) : particles[i].Position);
            // Positions are sprite centres, so the box grows by half the largest size on each
            // side.
            return Bounds.Around(bounds.Center, bounds.Size + new Vector3(Size.Max * Math.Max(1, EndScale)));
        }
    }

    public ParticleQuad Drawn(int index)
    {
        ref var particle = ref particles[index];
        var life = particle.Age / particle.Lifetime;
        var color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
        // With FadeOut 0.35, a particle at life 0.825 has 0.175 left and is drawn at half its
        // alpha.
        color = color with { A = color.A * (FadeOut > 0 ? Math.Min(1, (1 - life) / FadeOut) : 1) };
        var size = particle.Size * float.Lerp(1, EndScale, life);
        if (!FollowsOwner)
            return new(particle.Position, particle.Velocity, size, particle.Angle, color);

        var world = Owner.WorldMatrix;
        var velocity = Vector3.TransformNormal(particle.Velocity, world);
        return new(Vector3.Transform(particle.Position, world), velocity, size * ScaleOf(world), particle.Angle, color);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable && !IsPlaying)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        var delta = IgnoresTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        // Moving comes before emitting, so new particles are first drawn where they start, at age
        // zero.
        Advance(delta);
        if (isEmitting)
            EmitOverTime(delta);
        else if (Count == 0)
            End();
    }

    static void ForEachEffect(SceneObject root, Action<ParticleSystem> action)
    {
        if (root.Find<ParticleSystem>() is { } effect)
            action(effect);
        for (var i = 0; i < root.Children.Count; i++)
            ForEachEffect(root.Children[i], action);
    }

    /// <summary>
    /// Measures the x axis alone, so an unevenly scaled owner sizes its sprites by x.
    /// </summary>
    static float ScaleOf(in Matrix4x4 world) => Vector3.TransformNormal(Vector3.UnitX, world).Length();

    void Begin()
    {
        if (!IsRunning)
            return;

        IsPlaying = true;
        isEmitting = true;
        elapsed = 0;

        // The burst waits for the end of the frame, so an effect can be placed and coloured after it is spawned.
        owed = Burst;
    }

    void Clear()
    {
        IsPlaying = false;
        Count = 0;
    }

    void End()
    {
        Clear();
        if (Ending == ParticleEnding.Deactivate)
            Owner.SetActive(false);
        else if (Ending == ParticleEnding.Destroy)
            Owner.Destroy();
    }

    void EmitOverTime(float delta)
    {
        elapsed += delta;
        // At rate 10 and a delta of 0.25, 2.5 are owed: two are emitted and 0.5 waits.
        for (owed += Rate * delta; owed >= 1; owed--)
            Emit();
        // Tested after emitting, so a burst comes out even when Duration is zero.
        isEmitting = Looping || elapsed < Duration;
    }

    void Emit()
    {
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(Burst + 16, Count * 2));

        Between side = (-0.5f, 0.5f);
        // Particles that stay behind take the owner's place, turn and scale once, at birth.
        var space = FollowsOwner ? Matrix4x4.Identity : Owner.WorldMatrix;
        particles[Count++] = new Particle
        {
            Position = Vector3.Transform(Area * new Vector3(side.Draw(), side.Draw(), side.Draw()), space),
            Velocity = Vector3.TransformNormal(DrawDirection() * Speed.Draw(), space),
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw() * ScaleOf(space),
            Angle = Spin == default ? 0 : side.Draw() * 360,
            Spin = Spin.Draw(),
            Color = Colors.Length > 0 ? Colors[Chance.Cosmetic.Range(0, Colors.Length)] : StartColor,
        };
    }

    Vector3 DrawDirection()
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cap instead
        // of crowding its middle. A Spread of 90 draws from 0 to 1, half a sphere.
        var along = Chance.Cosmetic.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1f);
        var (sin, cos) = MathF.SinCos(Chance.Cosmetic.Range(0f, MathF.Tau));
        var across = MathF.Sqrt(Math.Max(0, 1 - along * along));
        return Quaternion.Facing(Direction) * new Vector3(cos * across, sin * across, along);
    }

    void Advance(float delta)
    {
        // Stops at zero, since a long frame with strong drag would otherwise reverse the velocity.
        var kept = Math.Max(0, 1 - Drag * delta);
        // Runs backwards because a dead particle is overwritten by the last live one, which has
        // then already been advanced this frame.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * delta)) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= particle.Lifetime)
                particle = particles[--Count];
        }
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;
    }
}
