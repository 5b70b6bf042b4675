/*
 * Models the track's platforms, walls and chests once, when the class is first used. A wall of
 * glass exists twice: whole as Pane, and as Shards, which Cracks cuts from the same width and
 * height and Shard turns into meshes with their places. A chest is a body and a separate lid that
 * meet at ChestHinge. Several pieces are white or split into slots so that a material can colour
 * them.
 */
namespace Mirelo.Content;

/// <summary>The meshes of the multiplier track: platforms, walls and chests.</summary>
static class TrackModels
{
    const float Edge = MultiplierTrack.Width / 2;

    /// <summary>Shards are cut smaller than their gaps, so that the boss is seen between them.</summary>
    const float ShardShare = 0.62f;

    /// <summary>
    /// The colours and ChestHinge are read while the meshes below are modelled, so they must stay
    /// above them.
    /// </summary>
    static readonly Color Ice = Color.Hex(0x4FC8FF);
    static readonly Color Wood = Color.Hex(0xC9602B);

    /// <summary>
    /// The height is just above the body's top, 0.58, and z is the back edge of its 0.72 depth.
    /// </summary>
    public static readonly Vector3 ChestHinge = new(0, 0.6f, 0.36f);

    /// <summary>Slot 0 is the slab, which takes the platform's colour; slot 1 its kerbs.</summary>
    public static Mesh Platform { get; } = FarModels.Make(model =>
    {
        // The 0.1 left off shows as a gap between platforms set PlatformLength apart.
        const float length = MultiplierTrack.PlatformLength - 0.1f;
        model.Box(new(MultiplierTrack.Width, 0.5f, length), Color.White.Darker(0.28f), bevel: 0.08f).At(0, -0.255f, 0);
        model.Polygon(Outline.RoundedRectangle(MultiplierTrack.Width - 0.7f, length - 0.4f, 0.25f, 2), Color.White)
            .Turned(90, 0, 0).At(0, 0.005f, 0);
        // Applies to all that follows, so the slab must be added before it and the kerbs after.
        model.Slot = 1;
        model.Box(new(0.22f, 0.24f, length), Color.White, bevel: 0.07f).At(Edge - 0.06f, 0, 0).Mirrored();
    }, detail: 0.5f);

    public static Mesh Pennant { get; } = FarModels.Make(model =>
    {
        model.Cylinder(0.05f, 2, Color.White).At(0, 1, 0);
        model.Sphere(0.11f, CoursePaint.Gold).At(0, 2.05f, 0);
        model.Extrude([new(0, -0.35f), new(0, 0.35f), new(1.4f, 0.35f), new(1.15f, 0), new(1.4f, -0.35f)],
            0.05f, CoursePaint.Danger)
            .At(0, 1.55f, 0);
    });

    public static Mesh WallFrame { get; } = FarModels.Make(model =>
    {
        model.Box(new(0.3f, Walls.Height, 0.55f), CoursePaint.Steel, bevel: 0.08f).At(Edge, Walls.Height / 2, 0).Mirrored();
        model.Box(new(0.5f, 0.4f, 0.75f), CoursePaint.Gold, bevel: 0.08f).At(Edge, 0.15f, 0).Mirrored();
        model.Sphere(0.28f, CoursePaint.Gold).At(Edge, Walls.Height + 0.18f, 0).Mirrored();
    }, detail: 0.6f);

    /// <summary>
    /// Cut 0.015 short on each axis, which leaves visible joints between bricks.
    /// </summary>
    public static Mesh Brick { get; } =
        FarModels.Make(model => model.Box(Walls.BrickSize - new Vector3(0.015f), Color.White, bevel: 0.06f), detail: 0.5f);

    public static Mesh Pane { get; } = MeshBuilder.Make(model =>
    {
        model.Box(new(Walls.Span, Walls.Height, 0.08f), Ice).At(0, Walls.Height / 2, 0).FadedTo(Ice.Lighter(0.5f));
        // The slanted glints lie 0.02 in front of the glass, whose face is at z = -0.04.
        foreach (var (x, y, width) in new[] { (-0.6f, 3.1f, 0.3f), (-0.1f, 3f, 0.1f), (0.8f, 1.2f, 0.16f) })
            model.Quad(width, 1.9f, Color.White).Turned(0, 0, -35).At(x, y, -0.06f);
    });

    /// <summary>The pane cut into uneven triangles, each about its own middle.</summary>
    public static IReadOnlyList<(Mesh Mesh, Vector3 Place)> Shards { get; } = [.. Cracks().Select(Shard)];

    public static Mesh ChestPlinth { get; } = FarModels.Make(model =>
        model.Cylinder(1, 0.5f, Color.White, bevel: 0.06f).At(0, -0.2f, 0));

    public static Mesh ChestBody { get; } = FarModels.Make(model =>
    {
        model.Box(new(1.1f, 0.56f, 0.72f), Wood, bevel: 0.06f).At(0, 0.3f, 0);
        model.Box(new(1.17f, 0.1f, 0.79f), CoursePaint.Gold, bevel: 0.03f).At(0, 0.07f, 0)
            .Repeated(2, (band, _) => band.At(0, 0.48f, 0));
        model.Box(new(0.14f, 0.5f, 0.76f), CoursePaint.Gold, bevel: 0.02f).At(0.36f, 0.3f, 0).Mirrored();
        model.Quad(1, 0.62f, Color.Hex(0xFFF3B0)).Turned(90, 0, 0).At(0, 0.605f, 0);
    }, detail: 0.6f);

    /// <summary>About its hinge.</summary>
    public static Mesh ChestLid { get; } = FarModels.Make(model => model.Group(() =>
    {
        // Nine points, 22.5 degrees apart, make a half circle. The lid's radius of 0.36 is half
        // the body's depth, so it covers the body exactly.
        Vector2[] Arch(float radius) => [.. Enumerable.Range(0, 9).Select(step => Outline.Direction(step * 22.5f) * radius)];
        model.Extrude(Arch(0.36f), 1.1f, Wood.Lighter(0.12f), bevel: 0.03f).Turned(0, 90, 0);
        model.Extrude(Arch(0.39f), 0.14f, CoursePaint.Gold, bevel: 0.02f).Turned(0, 90, 0).At(0.36f, 0, 0).Mirrored();
        model.Box(new(0.24f, 0.28f, 0.08f), CoursePaint.Gold, bevel: 0.035f).At(0, -0.02f, -0.4f);
        model.Sphere(0.06f, CoursePaint.Diamond).At(0, -0.02f, -0.44f);
    }).At(0, 0, -ChestHinge.Z), detail: 0.6f);

    /// <summary>
    /// Splits a grid of 5 by 7 cells into two triangles each, 70 in all. Cells sharing a corner get
    /// the same point from Corner, so before Shard shrinks them the triangles cover the pane
    /// without gaps.
    /// </summary>
    static IEnumerable<Vector2[]> Cracks()
    {
        const int columns = 5, rows = 7;
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var (y, x) = Math.DivRem(cell, columns);
            Vector2[] corners = [Corner(x, y), Corner(x, y + 1), Corner(x + 1, y + 1), Corner(x + 1, y)];
            // Alternates the diagonal like a chessboard, so that the cuts don't all run one way.
            // With 0 the triangles are corners 0, 1, 2 and 0, 2, 3; with 1 they are 1, 2, 3 and 1,
            // 3, 0. Both keep the corners' direction round the cell.
            var turn = (x + y) % 2;
            yield return [corners[turn], corners[turn + 1], corners[turn + 2]];
            yield return [corners[turn], corners[turn + 2], corners[(turn + 3) % 4]];
        }

        static Vector2 Corner(int x, int y)
        {
            // Corners on the rim stay put, so the outline remains that of the pane.
            var isInside = x is > 0 and < columns && y is > 0 and < rows;
            // The direction depends on x and y alone, so it is the same for each neighbouring
            // cell. At 0.33 of a cell no triangle can turn inside out: a corner is about 0.707
            // from the diagonal, and the two can close by at most 0.66.
            var point = new Vector2(x, y) + (isInside ? Outline.Direction(x * 137 + y * 251) * 0.33f : Vector2.Zero);
            return new((point.X / columns - 0.5f) * Walls.Span, point.Y / rows * Walls.Height);
        }
    }

    /// <summary>
    /// Shrinks the triangle about its centroid, which becomes the mesh's origin, so a shard can
    /// spin about its own middle. The returned place puts it back in the pane. The index gives
    /// three shades in turn, lightened by 0, 0.3 and 0.6.
    /// </summary>
    static (Mesh, Vector3) Shard(Vector2[] corners, int index)
    {
        var middle = (corners[0] + corners[1] + corners[2]) / 3;
        var mesh = MeshBuilder.Make(model =>
            model.Extrude([.. corners.Select(corner => (corner - middle) * ShardShare)], 0.06f, Ice.Lighter(index % 3 * 0.3f)));
        return (mesh, new Vector3(middle, 0));
    }
}
