/*
 * Builds the gate meshes with their feet at y = 0 and their fronts towards -z. The properties are
 * modelled once, by static initialisers that run from top to bottom when the class is first used,
 * while Arch and Medal model a mesh for the metal they are given. Frame serves both plain gates,
 * and ArchLine gives the arch's tube and its pane the same curve.
 */
namespace Mirelo.Content;

/// <summary>The frames, panes and emblems of the gates. Frames are white or grey where a material tints them.</summary>
public static class GateModels
{
    public const float Width = 1;
    public const float Height = 1.12f;

    const float Post = 0.048f;
    const float ArchRadius = 0.46f;
    const float ArchSpring = 0.72f;

    /// <summary>
    /// UpgradeFrame's initialiser reads this, so it must stay above it: static initialisers run in
    /// textual order, and it would still be zero.
    /// </summary>
    public static readonly Vector2 CardDoor = new(0.72f, 1);

    public static Mesh RisingFrame { get; } = Frame(arrowTurn: 0);

    public static Mesh FallingFrame { get; } = Frame(arrowTurn: 180);

    /// <summary>Clearer towards the road, so that what lies behind a gate stays in sight.</summary>
    public static Mesh Pane { get; } = MeshBuilder.Make(model =>
        model.Quad(Width, Height, Color.White.WithAlpha(0.22f)).FadedTo(Color.White.WithAlpha(0.82f)).At(0, Height / 2, 0));

    public static Mesh ArchPane { get; } = MeshBuilder.Make(model =>
        model.Polygon([.. ArchLine().Select(point => point.XY)], Color.White.WithAlpha(0.25f))
            .FadedTo(Color.White.WithAlpha(0.75f)));

    public static Mesh UpgradeFrame { get; } = FarModels.Make(model =>
    {
        // The posts stand 0.03 outside the door's edges, at x = 0.39. The door's height, centred
        // on 0.63, spans 0.13 to 1.13, so it begins at the top of the base.
        var (side, top) = (CardDoor.X / 2 + 0.03f, CardDoor.Y + 0.16f);
        model.Box(new(CardDoor.X + 0.04f, CardDoor.Y + 0.04f, 0.03f), CoursePaint.Pit).At(0, 0.63f, 0.03f);
        model.Capsule(new(side, 0.05f, 0), new(side, top, 0), 0.055f, CoursePaint.Gold).Mirrored();
        model.Capsule(new(-side, top, 0), new(side, top, 0), 0.055f, CoursePaint.Gold);
        model.Box(new(CardDoor.X + 0.3f, 0.13f, 0.3f), CoursePaint.Gem, bevel: 0.05f).At(0, 0.065f, 0);
        model.Extrude(Outline.Star(5, 0.13f, 0.07f), 0.07f, CoursePaint.Gold, bevel: 0.015f).At(side, top + 0.04f, -0.05f)
            .Mirrored();
        model.Box(new(0.36f, 0.26f, 0.12f), CoursePaint.Gem, bevel: 0.05f).At(0, top + 0.1f, -0.02f);
        model.Extrude([new(-0.05f, -0.075f), new(0.08f, 0), new(-0.05f, 0.075f)], 0.03f, Color.White).At(0, top + 0.1f, -0.09f);
    });

    public static Mesh Arch(Color metal, int studs) => FarModels.Make(model =>
    {
        model.Tube(ArchLine(), 0.06f, metal, sides: 8);
        model.Cylinder(0.12f, 0.12f, metal.Darker(0.2f), bevel: 0.03f).At(ArchRadius, 0.06f, 0).Mirrored();
        for (var i = 0; i < studs; i++)
        {
            // Spreads the studs 32 degrees apart about the top of the arch: three stand at 58, 90
            // and 122 degrees, two at 74 and 106, and none at all leaves a plain arch.
            var place = Outline.Direction(90 + (i - (studs - 1) / 2f) * 32) * (ArchRadius + 0.03f);
            model.Extrude(Outline.Star(5, 0.13f, 0.07f), 0.06f, metal.Lighter(0.55f), bevel: 0.015f)
                .At(place.X, place.Y + ArchSpring, -0.06f);
        }
    });

    public static Mesh Medal(Color metal) => FarModels.Make(model =>
    {
        // Cylinders and tori are modelled about the y axis, so the disc and rim are turned to face
        // along z, as the star already does.
        model.Cylinder(0.22f, 0.05f, metal.Darker(0.12f), bevel: 0.015f).Turned(90, 0, 0);
        model.Torus(0.22f, 0.035f, metal.Lighter(0.3f)).Turned(90, 0, 0);
        model.Extrude(Outline.Star(5, 0.16f, 0.08f), 0.1f, metal.Lighter(0.7f), bevel: 0.015f);
    });

    /// <summary>
    /// Runs from the right foot over the top to the left foot. The seven middle points are a half
    /// circle in steps of 30 degrees about (0, 0.72), so the top is at 1.18.
    /// </summary>
    static Vector3[] ArchLine() =>
    [
        new(ArchRadius, 0, 0),
        new(ArchRadius, ArchSpring / 2, 0),
        .. Enumerable.Range(0, 7).Select(i => (Outline.Direction(i * 30) * ArchRadius + new Vector2(0, ArchSpring)).WithZ(0)),
        new(-ArchRadius, ArchSpring / 2, 0),
        new(-ArchRadius, 0, 0),
    ];

    // The arrow on the lintel tells a gain from a loss without the colour. It is in slot 1, which stays white.
    static Mesh Frame(float arrowTurn) => FarModels.Make(model =>
    {
        var shade = Color.White.Darker(0.2f);
        model.Cylinder(Post, Height, shade, sides: 8).FadedTo(Color.White).At(Width / 2, Height / 2, 0).Mirrored();
        model.Box(new(0.1f, 0.09f, 0.26f), shade, bevel: 0.035f).At(Width / 2, 0.045f, 0).Mirrored();
        // Adding a post's radius at both ends makes the lintel end flush with the posts' outer
        // sides.
        model.Box(new(Width + 2 * Post, 0.11f, 0.12f), Color.White, bevel: 0.045f).At(0, Height, 0);
        model.Cylinder(0.125f, 0.14f, Color.White, bevel: 0.025f, sides: 14).Turned(90, 0, 0).At(0, Height, 0);
        // The slot holds for whatever is added next, so the arrow has to come last.
        model.Slot = 1;
        Vector2[] arrow =
            [new(0, 0.09f), new(-0.08f, 0), new(-0.033f, 0), new(-0.033f, -0.075f), new(0.033f, -0.075f), new(0.033f, 0),
                new(0.08f, 0)];
        // Sits 0.005 in front of the disc, whose face is at z = -0.07. Turned by 180, its tip
        // points down.
        model.Polygon(arrow, Color.White).Turned(0, 0, arrowTurn).At(0, Height, -0.075f);
    });
}
