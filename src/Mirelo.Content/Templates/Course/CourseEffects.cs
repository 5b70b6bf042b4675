/*
 * Defines the particle effects of a run in two forms. Gain and Loss are templates made by OnCard:
 * each build gives a fresh object that plays when enabled and destroys itself at its end. The
 * other methods build an effect at once for the caller to place. Twinkle starts by itself, while
 * Collected, Flames and Wind don't set PlayOnEnable, so whoever holds the returned system has to
 * play it.
 */
namespace Mirelo.Content;

/// <summary>The particle effects of the run.</summary>
public static class CourseEffects
{
    /// <summary>
    /// Negative gravity lets the stars drift upwards.
    /// </summary>
    public static Template Gain { get; } = OnCard(CoursePaint.Good, ParticleSprite.Star, gravity: -1);

    /// <summary>
    /// Strong positive gravity makes the squares drop away, so a loss reads differently from a gain
    /// by motion as well as colour.
    /// </summary>
    public static Template Loss { get; } = OnCard(CoursePaint.Bad, ParticleSprite.Square, gravity: 6);

    /// <summary>Played when a pickup is taken. It flies ahead, or the camera would be past it at once.</summary>
    public static ParticleSystem Collected(Color color, ParticleSprite sprite) => Placed("Collected", 0.55f, new ParticleSystem
    {
        Burst = 22,
        Sprite = sprite,
        Colors = [color, color, color.Lighter(0.6f)],
        Direction = new(0, 1, 1),
        Spread = 42,
        Speed = (2.5f, 4.6f),
        Gravity = 5,
        Lifetime = (0.5f, 0.85f),
        Size = (0.09f, 0.17f),
        Spin = (-420, 420),
    });

    /// <summary>
    /// Loops until its object is disabled or removed. At 7 a second and 0.8 seconds each, five or
    /// six stars show at a time.
    /// </summary>
    public static SceneObject Twinkle(Color color, Vector3 area) => new("Twinkle", new ParticleSystem
    {
        PlayOnEnable = true,
        Looping = true,
        Rate = 7,
        Area = area,
        Sprite = ParticleSprite.Star,
        Colors = [color, Color.White],
        Speed = 0.1f,
        Gravity = -0.4f,
        Lifetime = 0.8f,
        Size = (0.08f, 0.15f),
        EndScale = 0.2f,
    });

    /// <summary>
    /// The burst gives the fire a body at once, before the steady rate builds up: 70 a second
    /// living about 0.375 seconds keeps some 26 flames alive. Emission lasts for the given seconds,
    /// and the last flames burn up to 0.45 seconds longer.
    /// </summary>
    public static ParticleSystem Flames(float seconds) => Placed("Flames", height: 0.12f, new ParticleSystem
    {
        Duration = seconds,
        Burst = 8,
        Rate = 70,
        Area = new(0.6f, 0.05f, 0.4f),
        Spread = 8,
        Speed = (1.5f, 2.6f),
        Lifetime = (0.3f, 0.45f),
        Sprite = ParticleSprite.Disc,
        Size = (0.24f, 0.38f),
        EndScale = 0.15f,
        Colors = [Color.Hex(0xFFE14D), Color.Hex(0xFFB020)],
        EndColor = Color.Hex(0xF5301B),
        FadeOut = 0.15f,
    });

    /// <summary>Speed lines that rush at the camera they are put under.</summary>
    public static ParticleSystem Wind() => new SceneObject("Wind").At(0, 0, 7).Add(new ParticleSystem
    {
        Looping = true,
        FollowsOwner = true,
        Rate = 55,
        Area = new(4, 7, 1),
        Direction = Vector3.Back,
        Spread = 2,
        Speed = (16, 22),
        Lifetime = 0.3f,
        Sprite = ParticleSprite.Streak,
        Size = 0.035f,
        StartColor = Color.White.WithAlpha(0.6f),
    });

    /// <summary>
    /// Gives the effect an object of its own, raised by height, and returns the system, so the
    /// caller can both play it and move its Owner.
    /// </summary>
    static ParticleSystem Placed(string name, float height, ParticleSystem effect) =>
        new SceneObject(name).At(0, height).Add(effect);

    /// <summary>
    /// The ring is a child without an Ending of its own and goes when the outer system destroys the
    /// object. That cuts nothing short: the ring lives 0.3 seconds, the outer particles at least
    /// 0.4. Lengthen the ring beyond them and it may vanish early.
    /// </summary>
    static Template OnCard(Color color, ParticleSprite sprite, float gravity) => new(() => new SceneObject("Gate Effect",
        new ParticleSystem
        {
            PlayOnEnable = true,
            FollowsOwner = true,
            Ending = ParticleEnding.Destroy,
            Burst = 20,
            Area = new(CardModel.Width, CardModel.Height, 0),
            Sprite = sprite,
            Colors = [color, color, color.Lighter(0.6f)],
            Speed = (1.2f, 2.6f),
            Drag = 3.5f,
            Gravity = gravity,
            Lifetime = (0.4f, 0.7f),
            Size = (0.06f, 0.13f),
            Spin = (-300, 300),
        },
        new SceneObject("Ring", new ParticleSystem
        {
            PlayOnEnable = true,
            FollowsOwner = true,
            Burst = 1,
            Sprite = ParticleSprite.Ring,
            StartColor = color,
            Speed = 0,
            Lifetime = 0.3f,
            Size = 0.6f,
            EndScale = 1.9f,
            FadeOut = 0.8f,
        })));
}
