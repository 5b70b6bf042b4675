/*
 * Holds the shapes that themes share, in two layers. The factories take colours and sizes and
 * return a SceneryModel that rolls its dice only when it runs. The extension methods add a shape
 * to a builder at once and return it as a Solid, so that callers can go on to move, turn or tint
 * it. The factories and the themes' own recipes are built on these methods.
 */
namespace Mirelo.Content;

/// <summary>Pieces that several themes are made of. Dozens are in view at once, so they are spare with triangles.</summary>
public static class Scenery
{
    public static readonly Color Bark = Color.Hex(0x9A6240);

    /// <summary>A flat, uneven blot of colour on the ground.</summary>
    public static SceneryModel Patch(uint color, float size) =>
        (model, dice) => model.Blot(dice, size * dice.Range(0.7f, 1.2f), Color.Hex(color));

    /// <summary>A wavy line on the ground: a ripple in water or sand.</summary>
    public static SceneryModel Ripple(uint color) => (model, dice) => model.Surface(10, 1, (u, v) =>
        new Vector3(u * 2 - 1, 0, 0.16f * float.SinPi(u * 3) + (v - 0.5f) * (0.02f + 0.24f * float.SinPi(u))), Color.Hex(color))
        .Scaled(dice.Range(0.6f, 1.1f));

    /// <summary>
    /// Offsets and radii both grow with size, so the two rocks keep overlapping: the large one
    /// reaches x = size, the small one spans 0.5 to 1.5 times size.
    /// </summary>
    public static SceneryModel Boulders(uint color, float size) => (model, dice) =>
    {
        model.Rock(dice, new Vector3(1, 0.85f, 0.9f) * size, Color.Hex(color));
        model.Rock(dice, new Vector3(0.5f * size), Color.Hex(color)).At(size, 0, -0.4f * size);
    };

    public static SceneryModel Bush(uint color) => (model, dice) =>
    {
        var (leaf, size) = (Color.Hex(color), dice.Range(0.5f, 0.75f));
        model.Dome(new Vector3(1, 1.2f, 1) * size, leaf, sides: 8).FadedTo(leaf.Lighter(0.25f));
        model.Dome(new Vector3(0.7f * size), leaf, sides: 7).FadedTo(leaf.Lighter(0.25f)).At(size * 0.9f, 0, -0.2f);
    };

    /// <summary>
    /// Transforms apply in the order they are chained. Turned before At spins a piece in place,
    /// while At before Turned swings it round the origin.
    /// </summary>
    extension(MeshBuilder model)
    {
        public Solid Blot(Dice dice, float radius, Color color)
        {
            // Stored in an array because Select is lazy: a second pass over it would roll the dice
            // again and give other corners.
            Vector2[] corners = [.. Outline.Circle(radius, 6).Select(corner => corner * dice.Range(0.7f, 1))];
            return model.Polygon(Outline.Loop(corners), color).Turned(90, 0, 0);
        }

        /// <summary>The soft dark foot that sets a thing on the ground.</summary>
        public Solid Shade(float radius, Color ground) =>
            model.Polygon(Outline.Circle(radius, 12), ground * new Color(0.8f, 0.82f, 0.88f)).Turned(90, 0, 0).At(0, 0.1f, 0);

        // Turned while still round and scaled afterwards, so the radii stay along the axes however
        // the facets fall. With six sides, a spin of up to 60 degrees covers the different
        // facings.
        public Solid Rock(Dice dice, Vector3 radii, Color color) =>
            model.Cap(Vector3.One, 110, color.Darker(0.1f), sides: 6).Turned(dice.Range(-14f, 14f), dice.Range(0f, 60f), 0)
                .Scaled(radii).FadedTo(color.Lighter(0.2f)).Faceted();

        /// <summary>An open tube that stands on the origin, for trunks and masts whose ends are hidden.</summary>
        public Solid Post(float radius, float height, Color color, int sides = 6) =>
            model.Lathe([new(radius, 0), new(radius * 0.8f, height)], color, sides);

        // Box is centred on the origin; raising it by half its height makes callers place it by
        // its foot.
        public Solid Block(float width, float height, float depth, Color color, float bevel = 0) =>
            model.Box(new(width, height, depth), color, bevel).At(0, height / 2, 0);

        // Built exactly 1 high, as the last tier starts at 0.63 and adds 0.37, so scaling gives
        // the asked height. Tiers overlap: the first ends at 0.53, the second starts at 0.4.
        public Solid Pine(float height, Color needles, Color tips) => model.Group(() =>
        {
            model.Post(0.05f, 0.25f, Bark);
            foreach (var (y, radius) in new[] { (0.16f, 0.29f), (0.4f, 0.225f), (0.63f, 0.155f) })
            {
                model.Lathe([new(radius * 0.85f, 0), new(radius, 0.035f), new(radius * 0.6f, 0.17f), new(0, 0.37f)], needles, 9)
                    .FadedTo(tips, from: 0.1f, to: 0.5f).At(0, y, 0);
            }
        }).Scaled(height);

        // Also 1 high: the crown's centre at 0.72 plus its radius of 0.28.
        public Solid RoundTree(float height, Color leaf) => model.Group(() =>
        {
            model.Post(0.06f, 0.5f, Bark);
            model.Sphere(0.28f, leaf, sides: 11).FadedTo(leaf.Lighter(0.3f)).At(0, 0.72f, 0);
            model.Sphere(0.17f, leaf, sides: 8).FadedTo(leaf.Lighter(0.2f)).At(0.19f, 0.53f, -0.06f).Mirrored();
        }).Scaled(height);

        /// <summary>A pointed, drooping blade that grows along z from the origin, seen from either side.</summary>
        public Solid Frond(float length, float width, Color color, int steps = 3) => model.Group(() =>
        {
            // The sine narrows the blade to a twentieth of its width at both ends. The height
            // peaks near v = 0.34 at about 0.09 of the length, then falls to -0.25 of it at the
            // tip.
            Vector3 Point(float u, float v) =>
                new((u - 0.5f) * width * (0.05f + float.SinPi(v)), length * v * (0.55f - 0.8f * v), length * v);
            model.Surface(1, steps, Point, color).FadedTo(color.Lighter(0.25f), Vector3.UnitZ);
            // The same blade with u reversed, which flips its winding so that it shows from the
            // other side.
            model.Surface(1, steps, (u, v) => Point(1 - u, v), color);
        });

        public Solid Palm(float height) => model.Group(() =>
        {
            // Bends by the square of the height: 0.04 at one third, 0.18 at two thirds and 0.4 at
            // the top. The middle rings give the curve points to bend, and the fronds must use the
            // same 0.4 to meet the trunk.
            model.Lathe(
                [new(0.2f, 0), new(0.15f, height / 3), new(0.13f, height * 2 / 3), new(0.12f, height)], Bark.Lighter(0.15f), 6)
                .Warped(point => point with { X = point.X + 0.4f * MathF.Pow(point.Y / height, 2) });
            model.Frond(height * 0.36f, height * 0.16f, Color.Hex(0x27B356), steps: 4).Around(7).At(0.4f, height, 0);
        });
    }
}
