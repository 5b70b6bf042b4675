/*
 * Models the battle scene's fixed pieces in code, each as a mesh held in a static property. The
 * meshes share one set of measures: z runs from the player's end (negative) to the rival's
 * (positive), the two halves meet at z 0, and heights are reckoned from FeltTop or FloorTop. Flat
 * and Slab lay upright outlines down, so an outline's y becomes z. Keep the colours and RivalSeat
 * above the meshes, since static initializers run from top to bottom and a mesh made earlier would
 * read default values.
 */
namespace Mirelo.Content;

/// <summary>The card table and the hall around it. Cards rest at height 0, just above the felt.</summary>
static class BattleModels
{
    public const float PlatformZ = 0.47f;

    public static readonly Color Floor = Color.Hex(0x3B2A7A);
    /// <summary>
    /// Lies 0.2 beyond the table's far end; Hall places the seat's cylinder relative to it.
    /// </summary>
    public static readonly Vector3 RivalSeat = new(0, -0.3f, 1.92f);

    const float Width = 2.2f, Near = -2.02f, Far = 1.72f, FeltTop = -0.05f, FloorTop = -0.7f;

    static readonly Color Wood = Color.Hex(0xC9773A);
    static readonly Color PlayerFelt = Color.Hex(0x2C8CE6), NpcFelt = Color.Hex(0xE2546B);

    public static Mesh Table { get; } = MeshBuilder.Make(model =>
    {
        // The table is longer on the player's side: length is 3.74 and middle -0.15, so the slab
        // and rail centre there and not on the line at z 0.
        var (length, middle) = (Far - Near, (Far + Near) / 2);
        // The slab is 0.2 thick about its centre, so its top ends 0.01 under the felt and cannot
        // show through.
        Slab(model, Width + 0.16f, length + 0.16f, 0.3f, 0.2f, Wood.Darker(0.3f)).At(0, FeltTop - 0.11f, middle);
        Rail(model, length).At(0, FeltTop - 0.02f, middle);

        Half(model, -1, Near, PlayerFelt);
        Half(model, 1, Far, NpcFelt);
        // Covers the seam where the two felts meet.
        model.Box(new(Width, 0.012f, 0.035f), CoursePaint.Gold).At(0, FeltTop, 0);
        model.Torus(0.62f, 0.014f, CoursePaint.Gold, sides: 40).Scaled(1, 0.5f, 1).At(0, FeltTop, 0);
    });

    /// <summary>Pale, so that the tints of a battle show on it.</summary>
    public static Mesh Pad { get; } = MeshBuilder.Make(model =>
    {
        // The slab's top comes to 0.027 above the felt, so the layers at 0.03 and 0.033 clear it
        // and each other.
        Slab(model, 0.7f, 0.88f, 0.09f, 0.03f, Color.White).At(0, FeltTop + 0.012f, 0);
        Flat(model, Outline.RoundedRectangle(0.6f, 0.78f, 0.06f), Color.Hex(0xC4CCE6), height: 0.03f);
        Flat(model, Outline.Star(5, 0.19f, 0.095f), Color.Hex(0xEEF2FF), height: 0.033f);
    });

    public static Mesh Deck { get; } = MeshBuilder.Make(model =>
    {
        var outline = Outline.RoundedRectangle(CardModel.Width, CardModel.Height, 0.04f);
        for (var i = 0; i < 5; i++)
        {
            // The turns run 12, -12, 6, -4 and 0 degrees from the bottom up, so the pile looks
            // untidy but its top card lies straight.
            model.Extrude(outline, 0.018f, Color.White).Scaled(BattleHands.CardScale)
                .Turned(90, (4 - i) * (i % 2 == 0 ? 3 : -4), 0).At(0, FeltTop + 0.015f + i * 0.022f, 0);
        }
    });

    /// <summary>A rim around an upright card.</summary>
    public static Mesh MergeFrame { get; } = MeshBuilder.Make(model =>
        model.Extrude(Outline.RoundedRectangle(CardModel.Width + 0.09f, CardModel.Height + 0.09f, 0.08f),
            0.01f, Color.Hex(0x7DFF6B)).At(0, 0, 0.015f));

    public static Mesh Hall { get; } = MeshBuilder.Make(model =>
    {
        for (var x = -4; x <= 4; x++)
        {
            for (var z = -5; z <= 10; z++)
            {
                // Two points with equal radii make a four-cornered star, which is a square. Steps
                // of 0.6, twice its radius, keep neighbours from overlapping.
                model.Polygon(Outline.Star(2, 0.3f, 0.3f), Floor.Lighter(0.1f)).Turned(90, 0, 0).At(x * 0.6f, FloorTop, z * 0.6f);
            }
        }
        model.Cylinder(0.52f, 0.4f, NpcFelt.Darker(0.2f), bevel: 0.06f).At(RivalSeat + new Vector3(0, -0.25f, 0.12f));
        // The group moves plinth, cup and handles as one, and mirroring after the move puts a
        // second cup at x -1.08.
        model.Group(() => Cup(model)).Turned(24, 0, 0).At(1.08f, FloorTop, 2.5f).Mirrored();
    });

    // The tube overlaps its own start along the near edge, which hides its ends.
    static Solid Rail(MeshBuilder model, float length)
    {
        var outline = Outline.RoundedRectangle(Width + 0.06f, length + 0.06f, 0.26f, stepsPerCorner: 6);
        // The path walks length + 1 edges from here, so the first edge is covered twice. Each edge
        // is cut into pieces under 0.15: one of 0.5 gives 4 steps of 0.125. Its end point is left
        // to the next edge, so no point is doubled.
        var start = Array.IndexOf(outline, outline.MinBy(point => point.Y));

        // Evenly spaced points keep the long sides from bending the corners.
        var path = from i in Enumerable.Range(start, outline.Length + 1)
                   let edge = (From: outline[i % outline.Length], To: outline[(i + 1) % outline.Length])
                   let steps = 1 + (int)(Vector2.Distance(edge.From, edge.To) / 0.15f)
                   from step in Enumerable.Range(0, steps)
                   select Vector2.Lerp(edge.From, edge.To, (float)step / steps);
        // The points lie close together already, so two rings a span round it off as well as more would.
        var detail = model.Detail;
        model.Detail = 0.5f;
        var rail = model.Tube([.. path.Select(point => new Vector3(point.X, 0, point.Y))], 0.07f, Wood, sides: 10);
        // The builder is shared, so without this the solids added after the rail would be coarser
        // too.
        model.Detail = detail;
        return rail;
    }

    /// <summary>
    /// Side is -1 for the player and 1 for the rival. Only the size of end counts, as side picks
    /// the direction.
    /// </summary>
    static void Half(MeshBuilder model, int side, float end, Color felt)
    {
        // The corners on the far side of the centre line are pressed flat against it.
        Vector2[] half = [.. Outline.RoundedRectangle(Width, 2 * MathF.Abs(end), 0.24f)
            .Select(at => at.Y * side > 0 ? at : at with { Y = at.Y * 1e-4f })];
        model.Polygon(half, felt).Turned(90, 0, 0).At(0, FeltTop, 0).FadedTo(felt.Darker(0.3f), new Vector3(0, 0, side));
        var tray = Outline.RoundedRectangle(2.08f, 0.62f, 0.08f);
        // The trays span z -1.81 to -1.19 and 0.99 to 1.61, inside the ends at -2.02 and 1.72.
        Flat(model, tray, felt.Darker(0.42f), height: 0.002f).At(0, 0, side < 0 ? -1.5f : 1.3f);

        // The player's place is used as it is; for the rival its z is negated while x stays.
        var score = BattleController.PlayerCounterPlace * new Vector3(1, 1, -side) + new Vector3(0, FeltTop, 0);
        model.Cylinder(0.2f, 0.06f, felt.Darker(0.5f), sides: 24).At(score);
        model.Torus(0.2f, 0.03f, CoursePaint.Gold, sides: 24).At(score + new Vector3(0, 0.03f, 0));
    }

    static void Cup(MeshBuilder model)
    {
        model.Box(new(0.4f, 0.5f, 0.4f), Color.Hex(0xE9E4FF), bevel: 0.05f).At(0, 0.25f, 0);
        // The profile pairs radius with height. After the rim at 0.46 it turns back in to 0.3 at
        // the axis, which hollows the bowl.
        model.Lathe([new(0, 0), new(0.14f, 0), new(0.04f, 0.08f), new(0.04f, 0.16f), new(0.16f, 0.26f), new(0.19f, 0.46f),
            new(0.16f, 0.46f), new(0, 0.3f)], CoursePaint.Gold).At(0, 0.5f, 0);
        // Set at 0.21 so that the ring's inner side sinks into the bowl wall.
        model.Torus(0.075f, 0.02f, CoursePaint.Gold).Turned(90, 0, 0).At(0.21f, 0.85f, 0).Mirrored();
    }

    /// <summary>
    /// Height counts from the felt, and a later At adds to this placing.
    /// </summary>
    static Solid Flat(MeshBuilder model, Vector2[] outline, Color color, float height) =>
        model.Polygon(outline, color).Turned(90, 0, 0).At(0, FeltTop + height, 0);

    /// <summary>
    /// Stays centred on its own mid-height, so callers allow for half of it.
    /// </summary>
    static Solid Slab(MeshBuilder model, float width, float length, float radius, float height, Color color) =>
        model.Extrude(Outline.RoundedRectangle(width, length, radius), height, color, bevel: height / 4).Turned(90, 0, 0);
}
