namespace Engine;

// Solids that follow a curve or a formula.
public sealed partial class MeshBuilder
{
    const int StepsPerSpan = 4;

    public Solid Tube(ReadOnlySpan<Vector3> path, float radius, Color color, int? sides = null) =>
        Tube(path, [radius], color, sides);

    /// <summary>
    /// A horn, tail or branch: a smooth tube through the points with round ends. The radii are spread evenly along it.
    /// </summary>
    public Solid Tube(ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, Color color, int? sides = null)
    {
        var start = Here;
        var around = SidesFor(sides, radii.ToArray().Max());
        var steps = (path.Length - 1) * Math.Max(2, (int)MathF.Round(StepsPerSpan * Detail));
        var rings = new List<Ring>();
        var across = Vector3.Zero;
        for (var step = 0; step <= steps; step++)
        {
            var along = (float)step / steps;
            var (before, after) = (MathF.Max(along - 0.01f, 0), MathF.Min(along + 0.01f, 1));
            var run = Spline.At(path, after) - Spline.At(path, before);
            var tangent = Vector3.Normalize(run);
            // Carrying the last ring's axis along keeps the tube from twisting.
            across = step == 0 ? Vector3.Cross(tangent, MathF.Abs(tangent.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX) : across;
            across = Vector3.Normalize(across - tangent * Vector3.Dot(across, tangent));
            var slope = MathF.Atan2(Spline.At(radii, before) - Spline.At(radii, after), run.Length());
            rings.Add(new Ring(Spline.At(path, along), tangent, across, MathF.Max(Spline.At(radii, along), 0), slope, along));
        }

        rings = [rings[0].EndAt(-90), rings[0].EndAt(-45), .. rings, rings[^1].EndAt(45), rings[^1].EndAt(90)];
        foreach (var ring in rings)
            AddRing(ring, around, color);
        Stitch(start.Vertex, around + 1, rings.Count);
        return Since(start);
    }

    /// <summary>A sheet whose point for (u, v), each 0 to 1, is given. Seen from its front, u runs right and v up.</summary>
    public Solid Surface(int columns, int rows, Func<float, float, Vector3> point, Color color)
    {
        const float Step = 0.002f;
        var start = Here;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                // Measured a little inside the edge, where a sheet that closes to a point still has a direction.
                var (s, t) = (Math.Clamp(u, Step, 1 - Step), Math.Clamp(v, Step, 1 - Step));
                var normal = Vector3.Cross(point(s, t + Step) - point(s, t - Step), point(s + Step, t) - point(s - Step, t));
                normal = normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal);
                Vertices.Add(new(point(u, v), normal, new(u, v), color));
            }
        }
        Stitch(start.Vertex, columns + 1, rows + 1);
        return Since(start);
    }

    void AddRing(Ring ring, int sides, Color color)
    {
        var other = Vector3.Cross(ring.Across, ring.Tangent);
        for (var side = 0; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var outward = ring.Across * cos + other * sin;
            var normal = outward * MathF.Cos(ring.Slope) + ring.Tangent * MathF.Sin(ring.Slope);
            Vertices.Add(new(ring.Center + outward * ring.Radius, normal, new((float)side / sides, ring.Along), color));
        }
    }

    readonly record struct Ring(Vector3 Center, Vector3 Tangent, Vector3 Across, float Radius, float Slope, float Along)
    {
        /// <summary>A ring of the half sphere that closes the tube here.</summary>
        public Ring EndAt(float degrees)
        {
            var direction = Outline.Direction(degrees) * Radius;
            return new Ring(Center + Tangent * direction.Y, Tangent, Across, direction.X, float.DegreesToRadians(degrees), Along);
        }
    }
}
