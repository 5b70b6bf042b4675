/*
 * Describes the sky theme as colours and model functions that Landscape turns into tiles and
 * props. Most models are drawn around their own origin inside a group, and the group is then
 * lifted by a rolled height, so its parts stay together as it floats. Cloud returns a function for
 * a given size and altitude, and leaves the shape to Puffs.
 */
using static Mirelo.Content.Scenery;

namespace Mirelo.Content;

/// <summary>High in the sky, among clouds, balloons, rainbows and floating islands.</summary>
public static class CloudsTheme
{
    static readonly Color Underside = Color.Hex(0xD9DEFF);
    static readonly Color[] Bands =
        [.. new uint[] { 0xFF6B7D, 0xFFB347, 0xFFE766, 0x62DB8B, 0x7C8CFF }.Select(rgb => Color.Hex(rgb))];

    /// <summary>
    /// GroundGlows makes Landscape use its unlit material for the ground and its markings, so light
    /// does not shade them.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Sky = Color.Hex(0x7C9BFF),
        Horizon = Color.Hex(0xFFE3F1),
        Road = Color.Hex(0xFFFDF6),
        Rim = Color.Hex(0xFFC23D),
        Ground = Color.Hex(0x8CC4FF),
        GroundGlows = true,
        Markings = [Patch(0xA5D2FF, 2.4f), Patch(0xC4E1FF, 1.4f)],
        Cover = [Cloud(0.8f, altitude: 0.4f), Star, Cloud(0.6f, altitude: 1.6f), Cloud(0.9f, altitude: 0.3f)],
        Props = [Cloud(1.35f, altitude: 1.2f), Balloon, Rainbow, Cloud(1.3f, altitude: 4.5f), Island],
        Skyline = new(Skyline.Hill, Color.Hex(0xFFFFFF), Color.White) { Spacing = 7, Height = 7 },
    };

    /// <summary>
    /// Scaling comes before the lift, so size does not change the altitude: 4.5 gives heights from
    /// 3.6 to 5.4.
    /// </summary>
    static SceneryModel Cloud(float size, float altitude) =>
        (model, dice) => Puffs(model).Scaled(size).At(0, altitude * dice.Range(0.8f, 1.2f), 0);

    static Solid Puffs(MeshBuilder model) => model.Group(() =>
    {
        model.Cap(new(0.95f, 0.85f, 0.85f), 140, Underside, sides: 10).At(0, 0.2f, 0);
        model.Cap(new(0.68f, 0.55f, 0.6f), 140, Underside, sides: 8).At(0.95f, 0, -0.1f).Mirrored();
    }).FadedTo(Color.White, to: 0.6f);

    static void Star(MeshBuilder model, Dice dice) =>
        model.Extrude(Outline.Star(5, 0.5f, 0.27f), 0.22f, Color.Hex(0xFFD83D)).Turned(25, 0, dice.Range(-25f, 25f)).At(0, 2, 0);

    static void Balloon(MeshBuilder model, Dice dice) => model.Group(() =>
    {
        var paint = dice.Pick(Bands);
        // Half the outline of the skin, with the distance from the axis as X and the height as Y.
        Vector2[] skin = Outline.Curve([new(0.35f, 0), new(1.15f, 1.1f), new(1.45f, 2.1f), new(1, 3), new(0, 3.35f)], 2);
        // Twelve strips of 30 degrees close the circle, so the count and both angles must change
        // together. An even count keeps the two colours alternating where the last strip meets the
        // first.
        for (var gore = 0; gore < 12; gore++)
        {
            model.Surface(1, skin.Length - 1, (u, v) =>
            {
                var point = Spline.At([.. skin.Select(corner => new Vector3(corner, 0))], v);
                return Quaternion.Euler(0, -30 * u, 0) * point;
            }, gore % 2 == 0 ? paint : Color.White).Turned(0, 30 * gore, 0);
        }
        // The basket's top is at -0.5. The ropes run from -0.55 to 0.05, so they reach into both
        // the basket and the skin, which starts at 0.
        model.Block(0.6f, 0.45f, 0.6f, Bark.Lighter(0.2f)).At(0, -0.95f, 0);
        model.Post(0.03f, 0.6f, Bark, sides: 3).At(0.27f, -0.55f, 0).Mirrored();
    }).At(0, dice.Range(3.5f, 6), 0);

    static void Rainbow(MeshBuilder model, Dice dice) => model.Group(() =>
    {
        // Each band is a half circle 0.2 wide, inside the one before: the first spans radii 1.7 to
        // 1.9, the fifth 0.9 to 1.1.
        foreach (var (band, color) in Bands.Index())
            model.Surface(12, 1, (u, v) => new(Outline.Direction(180 - 180 * u) * (1.9f - 0.2f * (band + 1 - v)), 0), color);
        // Clouds at 1.45 on either side hide the cut ends of the bands.
        model.Cap(new(0.8f, 0.6f, 0.65f), 140, Underside, sides: 9).FadedTo(Color.White, to: 0.6f).At(1.45f, 0, 0).Mirrored();
    }).At(0, dice.Range(2f, 3.5f), 0);

    /// <summary>
    /// The rock hangs 2 below the origin, so even the lowest lift of 2.6 keeps its tip 0.6 above
    /// the ground.
    /// </summary>
    static void Island(MeshBuilder model, Dice dice) => model.Group(() =>
    {
        model.Lathe([new(0, -2), new(1.1f, -1), new(1.6f, 0)], Color.Hex(0xC99670), 7).Faceted();
        model.Dome(new(1.75f, 0.45f, 1.75f), Color.Hex(0x86DD68), sides: 10);
        model.Post(0.16f, 1.3f, Bark);
        model.Sphere(0.85f, Color.Hex(0xFF8FC2), sides: 9).FadedTo(Color.Hex(0xFFD0E6)).At(0, 1.9f, 0);
    }).At(0, dice.Range(2.6f, 4), 0);
}
