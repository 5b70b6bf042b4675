/*
 * Builds the particle effects that the arena, the multiplier track and the cards use at the end of
 * a level. One kind is a one-off hit, handed out as a template: it goes through Impact, which
 * starts the debris by itself, adds a flash ring and clears both away. The other kind is a bare
 * particle system that its user attaches and plays, such as the chest sparks started by the
 * chest's opening clip. Shower and Confetti hold the settings that several effects share.
 */
namespace Mirelo.Content;

/// <summary>The particle effects of the end of a level.</summary>
static class EndEffects
{
    static readonly Color[] Party = [CoursePaint.Gold, CoursePaint.Good, CoursePaint.Bad, CoursePaint.Diamond, CoursePaint.Gem];

    public static Template GroundHit { get; } = new(() => Impact("Ground Hit", new ParticleSystem
    {
        Burst = 22,
        Sprite = ParticleSprite.Disc,
        Area = new(0.8f, 0, 0.8f),
        Spread = 88,
        Speed = (2.5f, 4.5f),
        Drag = 4,
        Size = (0.2f, 0.4f),
        EndScale = 0.3f,
    }));

    public static Template WallHit { get; } = new(() => Impact("Wall Hit", new ParticleSystem
    {
        Burst = 26,
        Sprite = ParticleSprite.Star,
        Colors = [CoursePaint.Warning, Color.White],
        Direction = Vector3.Back,
        Spread = 80,
        Speed = (4, 9),
        Drag = 2,
        Size = (0.25f, 0.5f),
        Spin = (-400, 400),
    }));

    public static Template Sold { get; } = Shower("Sold", ParticleSprite.Square, CoursePaint.Cash, CoursePaint.Good);

    public static Template Kept { get; } = Shower("Kept", ParticleSprite.Star, CoursePaint.Gold, Color.White);

    /// <param name="side">-1 for the left of the road, 1 for the right.</param>
    public static ParticleSystem ConfettiCannon(int side) =>
        new SceneObject("Confetti").At(side * 1.3f, 0.2f, 1.2f)
            .Add(Confetti(new(-side * 0.35f, 1, 0), Vector3.Zero, size: 0.08f));

    /// <summary>
    /// The area is as wide as a platform, so pieces rise across its whole width and not from one
    /// point.
    /// </summary>
    public static ParticleSystem LandingConfetti() =>
        new SceneObject("Confetti").Add(Confetti(Vector3.Up, new(MultiplierTrack.Width, 0, 1.5f), size: 0.13f));

    /// <summary>
    /// Nothing here starts it: the Unlocking clip of the track finds it by its object's name and
    /// plays it once the lid is moving.
    /// </summary>
    public static ParticleSystem ChestSparks() => new()
    {
        Burst = 30,
        Rate = 24,
        Duration = 2,
        Sprite = ParticleSprite.Star,
        Colors = [CoursePaint.Gold, Color.White],
        Area = new(0.7f, 0, 0.4f),
        Spread = 35,
        Speed = (2, 4.5f),
        Gravity = 4,
        Lifetime = (0.7f, 1.1f),
        Size = (0.14f, 0.3f),
        Spin = (-300, 300),
    };

    public static ParticleSystem RowWon() => new()
    {
        Burst = 30,
        Sprite = ParticleSprite.Star,
        Colors = [CoursePaint.Good, CoursePaint.Gold, Color.White],
        Area = new(2, 0.5f, 0),
        Direction = new(0, 0.6f, 1),
        Spread = 35,
        Speed = (3.5f, 6),
        Gravity = 4,
        Size = (0.1f, 0.2f),
        Spin = (-400, 400),
    };

    /// <summary>
    /// Takes the middle size and spreads it by 30% either way, so 0.08 gives pieces from 0.056 to
    /// 0.104.
    /// </summary>
    static ParticleSystem Confetti(Vector3 direction, Vector3 area, float size) => new()
    {
        Burst = 70,
        Sprite = ParticleSprite.Square,
        Colors = Party,
        Area = area,
        Direction = direction,
        Spread = 22,
        Speed = (4, 9),
        Drag = 2.2f,
        Gravity = 3.2f,
        Lifetime = (1.6f, 2.4f),
        Size = (size * 0.7f, size * 1.3f),
        Spin = (-500, 500),
    };

    static Template Shower(string name, ParticleSprite sprite, params Color[] colors) => new(() => Impact(name, new ParticleSystem
    {
        Burst = 40,
        Sprite = sprite,
        Colors = colors,
        Area = new(CardModel.Width, CardModel.Height, 0),
        Spread = 50,
        Speed = (1.2f, 3.2f),
        Gravity = 4,
        Lifetime = (0.7f, 1.2f),
        Size = (0.07f, 0.14f),
        Spin = (-400, 400),
    }));

    /// <summary>
    /// Changes the system it is handed, so each call needs a fresh one.
    /// </summary>
    static SceneObject Impact(string name, ParticleSystem debris)
    {
        (debris.PlayOnEnable, debris.Ending) = (true, ParticleEnding.Destroy);
        // A speed of 0 keeps the one ring in place while it grows and fades.
        var ring = new ParticleSystem
        {
            PlayOnEnable = true,
            Burst = 1,
            Sprite = ParticleSprite.Ring,
            Speed = 0,
            Lifetime = 0.35f,
            Size = 0.9f,
            EndScale = 2.2f,
            FadeOut = 0.8f,
        };
        // The debris sits on the root and the ring below it, so ending the debris removes both.
        // The debris has to outlast the ring's 0.35 seconds; a Shower's shortest lifetime is 0.7.
        return new SceneObject(name, debris, new SceneObject("Ring", ring).At(0, 0.4f));
    }
}
