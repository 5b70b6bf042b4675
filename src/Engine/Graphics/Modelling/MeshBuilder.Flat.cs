namespace Engine;

// Solids with flat faces. Those made from an outline lie in the xy plane and face -z, like Mesh.Quad.
public sealed partial class MeshBuilder
{
    static readonly (Vector3 Right, Vector3 Up)[] BoxFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY), (Vector3.UnitX, Vector3.UnitZ), (Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>
    /// Centred on the origin; <paramref name="bevel"/> is the radius of its edges. Each face shows a whole texture.
    /// </summary>
    public Solid Box(Vector3 size, Color color, float bevel = 0)
    {
        var start = Here;
        bevel = HasBevels ? MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2) : 0;
        var core = size / 2 - new Vector3(bevel);
        // For each line of a face's grid: the side of the core it starts from, and how far its normal leans outwards.
        (float Side, float Lean)[] lines =
            bevel <= 0 ? [(-1, 0), (1, 0)]
            : SidesFor(null, bevel) < 16 ? [(-1, -1), (-1, 0), (1, 0), (1, 1)]
            : [(-1, -1), (-1, -0.41f), (-1, 0), (1, 0), (1, 0.41f), (1, 1)];
        foreach (var (right, up) in BoxFaces)
        {
            var (first, outward) = (Vertices.Count, Vector3.Cross(up, right));
            foreach (var row in lines)
            {
                foreach (var column in lines)
                {
                    var normal = Vector3.Normalize(outward + right * column.Lean + up * row.Lean);
                    var position = (outward + right * column.Side + up * row.Side) * core + normal * bevel;
                    var share = position / Vector3.Max(size, new Vector3(1e-6f));
                    var uv = new Vector2(Vector3.Dot(share, right) + 0.5f, Vector3.Dot(share, up) + 0.5f);
                    Vertices.Add(new(position, normal, uv, color));
                }
            }
            Stitch(first, lines.Length, lines.Length);
        }
        return Since(start);
    }

    public Solid Quad(float width, float height, Color color) => Add(Mesh.Quad).Scaled(width, height, 1).Painted(color);

    /// <summary>Corners as seen from the front: bottom left, top left, top right, bottom right.</summary>
    public Solid Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Surface(1, 1, (u, v) => Vector3.Lerp(Vector3.Lerp(a, d, u), Vector3.Lerp(b, c, u), v), color);

    /// <summary>A filled outline, which may be concave. A texture spans its bounding box.</summary>
    public Solid Polygon(ReadOnlySpan<Vector2> outline, Color color)
    {
        var start = Here;
        var points = Outline.Anticlockwise(outline);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        foreach (var point in points)
            Vertices.Add(new(new(point, 0), -Vector3.UnitZ, (point - min) / (max - min), color));
        foreach (var (a, b, c) in Triangulation.Of(points))
            AddTriangle(start.Vertex + a, start.Vertex + c, start.Vertex + b);
        return Since(start);
    }

    /// <summary>
    /// An outline given a depth, centred on the xy plane. Keep the bevel smaller than the outline's narrowest part.
    /// </summary>
    public Solid Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, float bevel = 0)
    {
        var start = Here;
        bevel = HasBevels ? MathF.Min(bevel, depth / 2) : 0;
        var points = Outline.Anticlockwise(outline);
        var face = Outline.Inset(points, bevel);
        Polygon(face, color).At(0, 0, -depth / 2);
        Polygon(face, color).At(0, 0, -depth / 2).Scaled(1, 1, -1);

        var rim = Outline.Normals(points, isClosed: true);
        var wall = depth / 2 - bevel;
        (float Z, float Lean)[] rows =
            bevel > 0 ? [(depth / 2, 1), (wall, 0), (-wall, 0), (-depth / 2, -1)] : [(wall, 0), (-wall, 0)];
        var first = Vertices.Count;
        foreach (var (z, lean) in rows.Reverse())
        {
            foreach (var (point, outward) in rim)
            {
                var position = lean == 0 ? point : face[Array.IndexOf(points, point)];
                Vertices.Add(new(new(position, z), lean == 0 ? new(outward, 0) : Vector3.UnitZ * lean, Vector2.Zero, color));
            }
        }
        var walls = Here;
        Stitch(first, rim.Count, rows.Length);
        Since(walls).ReverseTriangles();
        return Since(start);
    }
}
