/*
 * Defines the table's particle effects as templates, each wrapping a function that builds a fresh
 * scene object. The two hits and the merge share Burst and differ only in colour and place, while
 * the confetti has its own settings. Each effect plays when enabled and destroys itself at its
 * end, so whoever spawns one need not clean up.
 */
namespace Mirelo.Content;

/// <summary>The particle effects of the card table.</summary>
static class BattleEffects
{
    public static Template PlayerHit { get; } = Burst(CoursePaint.Good, new(0, 0.4f, 0.3f));

    public static Template NpcHit { get; } = Burst(CoursePaint.Bad, new(0, 0.4f, -0.5f));

    public static Template Merge { get; } = Burst(CoursePaint.Gold, new(0, 0.1f, 0));

    /// <summary>
    /// Unlike the bursts, the pieces start spread over an area and are pulled down by gravity.
    /// </summary>
    public static Template Confetti { get; } = new(() => new SceneObject("Confetti", new ParticleSystem
    {
        PlayOnEnable = true,
        Ending = ParticleEnding.Destroy,
        Burst = 160,
        Area = new(1.5f, 0.2f, 2),
        Sprite = ParticleSprite.Square,
        Colors = [Palette.Gold, Palette.Money, Palette.Danger, Palette.Primary, Color.White],
        Spread = 40,
        Speed = (2.5f, 6),
        Drag = 1.5f,
        Gravity = 2.5f,
        Lifetime = (1.4f, 2),
        Size = (0.07f, 0.13f),
        Spin = (-400, 400),
    }));

    /// <summary>
    /// Stars fly out while a single ring grows beneath the same root. Only the root has a
    /// destroying end, and the ring's 0.35 seconds are shorter than the briefest star's 0.45, so it
    /// is not cut off.
    /// </summary>
    static Template Burst(Color color, Vector3 place) => new(() => new SceneObject("Burst",
        new ParticleSystem
        {
            PlayOnEnable = true,
            Ending = ParticleEnding.Destroy,
            Burst = 30,
            Sprite = ParticleSprite.Star,
            Colors = [color, color.Lighter(0.6f), Color.White],
            Spread = 85,
            Speed = (2, 4.2f),
            Drag = 3,
            Lifetime = (0.45f, 0.8f),
            Size = (0.12f, 0.24f),
            Spin = (-300, 300),
        },
        new SceneObject("Shock Wave", new ParticleSystem
        {
            PlayOnEnable = true,
            Burst = 1,
            Sprite = ParticleSprite.Ring,
            StartColor = color.Lighter(0.4f),
            Speed = 0,
            Lifetime = 0.35f,
            Size = 0.6f,
            EndScale = 3.2f,
            FadeOut = 0.8f,
        })).At(place));
}
