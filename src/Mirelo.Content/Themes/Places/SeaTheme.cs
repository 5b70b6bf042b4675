/*
 * Supplies the colours of a lagoon and the recipes for what floats or stands in it. Theme lists
 * the models, which run later with a builder and dice. Things fixed in the water begin with Surf,
 * an uneven foam blot, while Boat lays its own oval of foam so that it scales and turns with the
 * hull.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>A turquoise lagoon with palm islands, sailing boats and lighthouses.</summary>
public static class SeaTheme
{
    static readonly Color Foam = Color.Hex(0x9CF0F5);
    static readonly Color Red = Color.Hex(0xFF5A55);
    static readonly Color Sand = Color.Hex(0xFFE49C);

    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x2FA8FF),
        Horizon = Color.Hex(0xC4F4FF),
        Road = Color.Hex(0xFFF9E8),
        Rim = Color.Hex(0xFF7A66),
        Ground = Color.Hex(0x22BDE8),
        GroundGlows = true,
        Markings = [Ripple(0xD2FAFF), Patch(0x3DD0EE, 2.3f), Ripple(0x8CEBFA), Patch(0x1AADE2, 1.8f)],
        Cover = [Buoy, Boat(0.5f), Reef, SwimRing],
        Props = [PalmIsland, Boat(1.25f), PalmIsland, Lighthouse],
        Skyline = new(Skyline.Hill, Color.Hex(0x6FD2D0), Color.White) { Spacing = 15, Height = 6 },
    };

    static void Surf(MeshBuilder model, Dice dice, float radius) => model.Blot(dice, radius, Foam).At(0, 0.1f, 0);

    static void PalmIsland(MeshBuilder model, Dice dice)
    {
        Surf(model, dice, 2.4f);
        model.Dome(new(1.8f, 0.75f, 1.7f), Sand, sides: 10);
        // The trunk starts at the water line inside the sand, so the island hides its foot. As the
        // trunk bends to one side, the full turn varies which way it leans.
        model.Palm(dice.Range(4.2f, 5.4f)).Turned(0, dice.Range(0f, 360f), 0);
        model.Rock(dice, new Vector3(0.45f), Color.Hex(0xA8B2CC)).At(0.9f, 0.45f, -0.8f);
    }

    static void Lighthouse(MeshBuilder model, Dice dice)
    {
        const int Stripes = 5;
        Surf(model, dice, 2.3f);
        model.Rock(dice, new(1.7f, 1, 1.6f), Color.Hex(0xA8B2CC));
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // A stripe narrows by 0.07 over its height of 1, which is just where the next begins:
            // 0.95 to 0.88, then 0.88 to 0.81, down to 0.6 at the top.
            var radius = 0.95f - 0.07f * stripe;
            model.Lathe([new(radius, 0), new(radius - 0.07f, 1)], stripe % 2 == 0 ? Color.White : Red, 10)
                .At(0, 0.6f + stripe, 0);
        }
        // The gallery, lamp and roof have fixed heights that fit five stripes: the tower ends at
        // 5.6, and each part starts at or slightly below the top of the one beneath. Change
        // Stripes and these must move too.
        model.Lathe([new(0.6f, 0), new(0.95f, 0.25f), new(0, 0.25f)], Red, 10).At(0, 5.5f, 0);
        model.Post(0.55f, 0.75f, Color.Hex(0xFFEB70), sides: 8).At(0, 5.75f, 0);
        model.Cone(0.8f, 0.8f, Red, sides: 10).At(0, 6.45f, 0);
    }

    static SceneryModel Boat(float size) => (model, dice) =>
    {
        // Picked once, outside the group, so that the hull and the small sail share it.
        var paint = dice.Pick([Red, Color.Hex(0xFFB92E), Color.Hex(0x7A66F2)]);
        model.Group(() =>
        {
            model.Polygon(Outline.Circle(1, 10), Foam).Scaled(1.7f, 0.95f, 1).Turned(90, 0, 0).At(0, 0.2f, 0);
            model.Lathe([new(0.7f, 0), new(1, 0.7f), new(0.85f, 0.72f)], paint, 10).Scaled(1.6f, 1, 0.7f);
            // The deck closes the open hull. Its radius of 0.88 lies between the inner lip at 0.85
            // and the outer rim at 1, so it meets the side without showing outside.
            model.Polygon(Outline.Circle(0.88f, 10), Sand).Scaled(1.6f, 0.7f, 1).Turned(90, 0, 0).At(0, 0.7f, 0);
            model.Post(0.07f, 3.9f, Bark, sides: 4);
            // Both sails start 0.12 from the middle, clear of the mast's 0.07 radius.
            model.Extrude([new(0.12f, 1.05f), new(0.12f, 3.8f), new(0.95f, 2.5f), new(1.4f, 1.05f)], 0.06f, Color.White);
            model.Extrude([new(-0.12f, 1.05f), new(-0.12f, 3.2f), new(-1.25f, 1.05f)], 0.06f, paint.Lighter(0.35f));
        }).Scaled(size).Turned(0, dice.Range(-25f, 25f), 0);
    };

    static void Buoy(MeshBuilder model, Dice dice)
    {
        Surf(model, dice, 0.75f);
        model.Dome(new Vector3(0.45f), Red, sides: 8);
        model.Post(0.2f, 1, Color.White);
        model.Sphere(0.22f, Color.Hex(0xFFD83D), sides: 6).At(0, 1.1f, 0);
    }

    static void Reef(MeshBuilder model, Dice dice)
    {
        Surf(model, dice, 1.2f);
        model.Dome(new(0.85f, 0.35f, 0.8f), Sand, sides: 8);
        model.Extrude(Outline.Star(5, 0.45f, 0.2f), 0.12f, Color.Hex(0xFF7F6B)).Turned(70, 0, 0).At(0, 0.42f, -0.1f);
    }

    /// <summary>
    /// The sign of X * Z splits the ring into quarters: a point at (0.3, 0.3) gives 0.09 and is
    /// white, one at (0.3, -0.3) gives -0.09 and is red.
    /// </summary>
    static void SwimRing(MeshBuilder model, Dice dice) =>
        model.Torus(0.42f, 0.17f, Color.White, sides: 8).Painted(point => point.X * point.Z > 0.05f ? Color.White : Red)
            .At(0, 0.15f, 0);
}
