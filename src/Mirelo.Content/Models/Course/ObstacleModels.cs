/*
 * Models the obstacles as static meshes, coloured from CoursePaint and sized across the road by
 * RoadWidth. Reading any one of them runs the static initialisers of the whole class, which is how
 * WarmUp models them all by touching Barrier alone. Moving obstacles are split into a fixed and a
 * moving mesh, such as SawMount and SawBlade, each about its own origin. Transforms apply in the
 * order written, so a shape is usually finished about its own axis before it is turned or moved
 * into place.
 */
using static Mirelo.Content.CoursePaint;
using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

/// <summary>The obstacles' meshes. Whatever hurts is red and steel; what helps past it is green or blue.</summary>
public static class ObstacleModels
{
    public const float SawRadius = 0.42f;
    public const float RollerRadius = 0.24f;
    /// <summary>
    /// Shared by Hatch, which reaches this far from its hinge, and Grate, which is two leaves wide
    /// plus a rim, so that both change together.
    /// </summary>
    public const float HatchLeaf = 0.42f;

    /// <summary>
    /// Models every obstacle ahead of need. They first appear in the second level, whose first frame modelling them
    /// held up by about 11 ms. Any thread may call it.
    /// </summary>
    public static void WarmUp() => _ = Barrier;

    public static Mesh Barrier { get; } = FarModels.Make(model =>
    {
        model.Box(new(0.16f, 0.08f, 0.42f), Steel, bevel: 0.035f).At(0.33f, 0.04f, 0).Mirrored();
        model.Cylinder(0.04f, 0.7f, Steel, sides: 8).At(0.33f, 0.39f, 0.04f).Mirrored();
        model.Sphere(0.075f, Warning, sides: 10).At(0.33f, 0.78f, 0.04f).Mirrored();
        model.Group(() =>
        {
            model.Box(new(0.92f, 0.22f, 0.08f), Danger, bevel: 0.03f);
            // The first stripe stays put and the copies step from it, giving x = -0.27, 0 and
            // 0.27. The stripes lie 0.003 in front of the board's face, since in the same plane
            // the two would flicker.
            model.Polygon([new(-0.1f, -0.085f), new(0.02f, -0.085f), new(0.1f, 0.085f), new(-0.02f, 0.085f)], Color.White)
                .At(-0.27f, 0, -0.043f).Repeated(3, (stripe, i) => stripe.At(0.27f * i, 0, 0));
        }).At(0, 0.28f, -0.03f).Repeated(2, (board, _) => board.At(0, 0.29f, 0));
    });

    public static Mesh SawBlade { get; } = FarModels.Make(model =>
    {
        // Each tooth is a tip on the full radius and a root 4 degrees further on at 0.76 of it.
        // The next tip is 26 degrees away, so one edge is steep and the other slants, which makes
        // the blade look as if it cuts one way.
        var teeth = Enumerable.Range(0, 12).SelectMany(i =>
            new[] { Outline.Direction(i * 30) * SawRadius, Outline.Direction(i * 30 + 4) * SawRadius * 0.76f });
        model.Extrude([.. teeth], 0.04f, Blade);
        // Disc, bolts and hub are each thicker than the last, 0.06, 0.075 and 0.11, so that they
        // show on both faces of the blade.
        model.Cylinder(0.24f, 0.06f, Danger, bevel: 0.015f).Turned(90, 0, 0);
        model.Cylinder(0.08f, 0.11f, Steel, bevel: 0.02f).Turned(90, 0, 0);
        // Around goes about the y axis, so the bolts are set in their ring before the whole is
        // turned to face along z.
        model.Cylinder(0.03f, 0.075f, Color.White, sides: 8).At(0.16f, 0, 0).Around(3).Turned(90, 0, 0);
    });

    public static Mesh SawMount { get; } = FarModels.Make(model =>
    {
        model.Box(new(0.92f, 0.16f, 0.28f), Steel, bevel: 0.05f).At(0, 0.08f, 0);
        model.Box(new(0.12f, 0.17f, 0.29f), Warning, bevel: 0.05f).At(0.3f, 0.08f, 0).Mirrored();
    });

    public static Mesh Mace { get; } = FarModels.Make(model =>
    {
        model.Cylinder(0.3f, 0.1f, Steel, bevel: 0.035f).At(0, 0.05f, 0);
        model.Cylinder(0.19f, 0.72f, Danger, bevel: 0.05f).At(0, 0.46f, 0);
        model.Dome(new(0.13f, 0.1f, 0.13f), Warning).At(0, 0.82f, 0);
        // Each cone's base is sunk 0.02 into the shaft. Rings stand at heights 0.25, 0.46 and
        // 0.67, and each is turned 36 degrees more, half the gap between five spikes, so that
        // neighbouring rings are staggered.
        model.Cone(0.07f, 0.2f, Blade, sides: 7).Turned(90, 0, 0).At(0, 0.25f, 0.17f).Around(5)
            .Repeated(3, (ring, i) => ring.Turned(0, 36 * i, 0).At(0, 0.21f * i, 0));
    });

    public static Mesh Rail { get; } = FarModels.Make(model =>
    {
        model.Box(new(RoadWidth, 0.03f, 0.22f), Warning, bevel: 0.012f).At(0, 0.012f, 0);
        // Its top is at 0.031 against the strip's 0.027, so the dark groove shows through it.
        model.Box(new(RoadWidth - 0.08f, 0.034f, 0.1f), Pit).At(0, 0.014f, 0);
    });

    public static Mesh LaneSpikes { get; } = SpikeBed(columns: 4, rows: 3);

    public static Mesh RoadSpikes { get; } = SpikeBed(columns: 9, rows: 2);

    public static Mesh Ramp { get; } = FarModels.Make(model =>
    {
        const float Length = 0.8f, Rise = 0.26f;
        model.Extrude([new(0, 0), new(Length, 0), new(Length, Rise)], 0.86f, Color.Hex(0x2B9BFF), bevel: 0.015f)
            .Turned(0, -90, 0);
        Vector2[] chevron = [new(-0.28f, 0), new(0, 0.13f), new(0.28f, 0), new(0.28f, 0.12f), new(0, 0.25f), new(-0.28f, 0.12f)];
        // An upright chevron would need 90 degrees to lie flat, and needs less by the slope:
        // atan(0.26 / 0.8) is about 18, so it turns by 72. The offset of -0.012 becomes a lift off
        // the slope after the turn.
        model.Polygon(chevron, Color.White).At(0, 0.08f, -0.012f).Repeated(3, (copy, i) => copy.At(0, 0.23f * i, 0))
            .Turned(90 - MathF.Atan2(Rise, Length) * Maths.ToDegrees, 0, 0);
    });

    /// <summary>Lies along the x axis.</summary>
    public static Mesh Roller { get; } = FarModels.Make(model => model.Group(() =>
    {
        // Modelled upright, so that the spikes can be set round the y axis; the group's last turn
        // lays it along x.
        model.Cylinder(RollerRadius, RoadWidth - 0.2f, Danger, bevel: 0.04f, sides: 14);
        model.Cylinder(RollerRadius + 0.03f, 0.08f, Warning, bevel: 0.02f, sides: 14).At(0, -1, 0)
            .Repeated(2, (cap, _) => cap.At(0, 2, 0));
        // Seven rings 0.27 apart run from -0.81 to 0.81, which keeps them even about the middle.
        model.Cone(0.07f, 0.16f, Blade, sides: 6).Turned(90, 0, 0).At(0, -0.81f, RollerRadius - 0.02f).Around(5)
            .Repeated(7, (ring, i) => ring.Turned(0, 36 * i, 0).At(0, 0.27f * i, 0));
    }).Turned(0, 0, 90));

    public static Mesh RollerPit { get; } = FarModels.Make(model =>
    {
        model.Box(new(RoadWidth, 0.02f, 0.86f), Steel).At(0, 0.004f, 0);
        model.Box(new(RoadWidth - 0.06f, 0.024f, 0.72f), Pit).At(0, 0.006f, 0);
        model.Box(new(0.2f, 0.66f, 0.4f), Steel, bevel: 0.08f).At(RoadWidth / 2 + 0.06f, 0.3f, 0).Mirrored();
    });

    public static Mesh ButtonBase { get; } =
        FarModels.Make(model => model.Cylinder(0.34f, 0.07f, Steel, bevel: 0.025f).At(0, 0.035f, 0));

    /// <summary>
    /// Centred on its own origin, unlike the base, whose underside is at 0.
    /// </summary>
    public static Mesh ButtonCap { get; } = FarModels.Make(model => model.Cylinder(0.27f, 0.14f, Color.White, bevel: 0.05f));

    public static Mesh Cable { get; } = FarModels.Make(model =>
        model.Tube([new(0, 0.02f, -0.6f), new(0.08f, 0.02f, -0.25f), new(-0.08f, 0.02f, 0.05f), new(0, 0.02f, 0.35f)], 0.035f,
            Warning));

    public static Mesh Grate { get; } = FarModels.Make(model =>
    {
        model.Box(new(2 * HatchLeaf + 0.14f, 0.05f, 0.84f), Steel, bevel: 0.02f).At(0, 0.02f, 0);
        model.Box(new(2 * HatchLeaf - 0.04f, 0.05f, 0.66f), Ember).At(0, 0.024f, 0);
        model.Box(new(0.07f, 0.05f, 0.68f), Pit).At(-0.3f, 0.032f, 0).Repeated(5, (bar, i) => bar.At(0.15f * i, 0, 0));
    });

    /// <summary>Hinged at the origin and reaching towards +x.</summary>
    public static Mesh Hatch { get; } = FarModels.Make(model =>
    {
        model.Box(new(HatchLeaf, 0.05f, 0.72f), Danger, bevel: 0.02f).At(HatchLeaf / 2, 0, 0);
        model.Box(new(0.08f, 0.056f, 0.7f), Warning, bevel: 0.015f).At(HatchLeaf - 0.05f, 0, 0);
        model.Capsule(new(0, 0, -0.3f), new(0, 0, 0.3f), 0.04f, Steel);
    });

    static Mesh SpikeBed(int columns, int rows) => FarModels.Make(model =>
    {
        const float Spacing = 0.225f;
        model.Box(new(columns * Spacing + 0.06f, 0.08f, rows * Spacing + 0.06f), Danger, bevel: 0.03f).At(0, 0.04f, 0);
        // The first spike stands in one corner so that the grid is centred: four columns run from
        // x = -0.3375 to 0.3375. The remainder picks the column and the whole quotient the row, so
        // with four columns spike 5 is in column 1, row 1.
        model.Cone(0.09f, 0.34f, Steel, sides: 8).FadedTo(Color.White)
            .At((1 - columns) * Spacing / 2, 0.07f, (1 - rows) * Spacing / 2)
            .Repeated(columns * rows, (spike, i) => spike.At(i % columns * Spacing, 0, i / columns * Spacing));
    });
}
