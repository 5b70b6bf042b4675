/*
 * Supplies the colours of a lava field and the recipes for its rocks and volcanoes. Theme lists
 * the models, which run later with a builder and dice. Most recipes here begin with Glow, a bright
 * blot where other lands use a dark shade, and then raise lathed rock that fades from Scorched at
 * the foot to Basalt.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>A glowing lava lake at dusk, with volcanoes, basalt columns and crags.</summary>
public static class LavaTheme
{
    /// <summary>
    /// Kept as a raw number because Boulders takes a uint; Basalt wraps the same value.
    /// </summary>
    const uint BasaltRgb = 0x5B4068;

    static readonly Color Basalt = Color.Hex(BasaltRgb);
    static readonly Color Heat = Color.Hex(0xFFD23D);
    static readonly Color Scorched = Color.Hex(0xC2413F);

    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x7A3C9E),
        Horizon = Color.Hex(0xFFAE70),
        Road = Color.Hex(0xFFF1E8),
        Rim = Color.Hex(0x6D4A86),
        Ground = Color.Hex(0xFF6A26),
        GroundGlows = true,
        Markings = [Patch(0xFF9429, 2.2f), Ripple(0xFFE066), Patch(0xE8482A, 1.5f), Patch(0xFFC236, 0.8f)],
        Cover = [Columns(0.45f), Bubbles, Crust, Boulders(BasaltRgb, 0.65f)],
        Props = [Volcano, Columns(1.1f), Crag, Volcano],
        Skyline = new(Skyline.Volcano, Color.Hex(0xA84A78), Color.Hex(0xF79A8C)) { Height = 10 },
    };

    static void Glow(MeshBuilder model, Dice dice, float radius) => model.Blot(dice, radius, Heat).At(0, 0.1f, 0);

    /// <summary>
    /// Only the height is stretched, so the foot keeps its radius. The warp touches only the hem at
    /// 2.9, the one ring below 3. With 12 sides the cosine alternates between 1 and -1, and a
    /// chosen point moves from radius 1.1 to 1.342 and from height 2.9 to 2.088. The cone is about
    /// 1.23 wide there, so the drips stay outside it.
    /// </summary>
    static void Volcano(MeshBuilder model, Dice dice) => model.Group(() =>
    {
        Glow(model, dice, 2.4f);
        model.Lathe([new(2.1f, 0), new(1.35f, 1.6f), new(0.85f, 3.6f)], Scorched, 10).FadedTo(Basalt, to: 0.4f);
        // Every other point of the hem hangs lower, which makes the lava drip.
        model.Lathe([new(1.1f, 2.9f), new(0.9f, 3.62f), new(0.6f, 3.8f), new(0, 3.65f)], Color.Hex(0xFF6A26), 12)
            .Warped(point => point.Y < 3 && MathF.Cos(6 * MathF.Atan2(point.X, point.Z)) > 0
                ? point * new Vector3(1.22f, 0.72f, 1.22f)
                : point)
            .FadedTo(Heat);
        model.Sphere(0.4f, Color.Hex(0xE9C5CF), sides: 7).At(0.1f, 4.5f, 0);
        model.Sphere(0.58f, Color.Hex(0xF3D6D8), sides: 8).At(0.5f, 5.4f, 0);
    }).Scaled(1, dice.Range(0.95f, 1.2f), 1);

    static SceneryModel Columns(float size) => (model, dice) =>
    {
        Glow(model, dice, 2 * size);
        foreach (var place in Outline.Circle(0.8f, 4))
        {
            // Columns further back get up to 2.4 more, so the front ones don't hide them: heights
            // run from 1.5 to 5.4 before scaling.
            var height = dice.Range(1.5f, 3) + (place.Y + 0.8f) * 1.5f;
            model.Lathe([new(0.68f, 0), new(0.68f, height), new(0, height)], Scorched, 6).FadedTo(Basalt.Lighter(0.12f)).Faceted()
                .At(place.X, 0, place.Y).Scaled(size);
        }
    };

    static void Crag(MeshBuilder model, Dice dice)
    {
        Glow(model, dice, 2.1f);
        foreach (var (x, height) in new[] { (0, dice.Range(6f, 7.5f)), (1.05f, 3.6f), (-1, 2.6f) })
        {
            // The random spin comes before the lean, so the lean keeps its direction. Side crags
            // tip outwards: x = 1.05 gives -8.4 degrees, x = -1 gives 8, and the middle one stays
            // upright.
            model.Lathe([new(0.95f, 0), new(0.7f, height * 0.5f), new(0, height)], Scorched, 5).FadedTo(Basalt, to: 0.5f)
                .Faceted()
                .Turned(0, dice.Range(0f, 70f), 0).Turned(0, 0, -8 * x).At(x, 0, -0.3f * MathF.Abs(x));
        }
    }

    static void Crust(MeshBuilder model, Dice dice)
    {
        Glow(model, dice, 1.35f);
        model.Rock(dice, new(1, 0.4f, 0.95f), Basalt);
        // Starts at 0.25, below the rock's top near 0.4, which hides its open root.
        model.Lathe([new(0.14f, 0), new(0.24f, 0.6f), new(0, 0.95f)], Color.Hex(0xFF4F8B), 5).FadedTo(Heat).Faceted()
            .At(0, 0.25f, 0);
    }

    static void Bubbles(MeshBuilder model, Dice dice)
    {
        model.Dome(new Vector3(0.45f), Color.Hex(0xFF9429), sides: 8).FadedTo(Heat);
        model.Dome(new Vector3(0.25f), Color.Hex(0xFF9429), sides: 6).FadedTo(Heat).At(0.6f, 0, -0.4f);
    }
}
