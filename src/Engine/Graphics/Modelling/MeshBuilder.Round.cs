namespace Engine;

// Solids turned about the y axis. Where they take "sides", leaving it out picks a number from their size and the detail.
public sealed partial class MeshBuilder
{
    public Solid Sphere(float radius, Color color, int? sides = null) => Ellipsoid(new Vector3(radius), color, sides);

    public Solid Ellipsoid(Vector3 radii, Color color, int? sides = null) => Cap(radii, 180, color, sides);

    /// <summary>The upper half of an ellipsoid, open underneath.</summary>
    public Solid Dome(Vector3 radii, Color color, int? sides = null) => Cap(radii, 90, color, sides);

    /// <summary>The part of an ellipsoid that lies within an angle of its top.</summary>
    public Solid Cap(Vector3 radii, float degrees, Color color, int? sides = null)
    {
        var around = SidesFor(sides, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
        var steps = Math.Max(2, (int)MathF.Ceiling(around * 0.6f * degrees / 180));
        return Revolve([.. Arc(Vector2.Zero, 1, 90 - degrees, 90, steps)], color, around).Scaled(radii);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points, bottom first. It stays sharp where it bends by more than 50°.
    /// </summary>
    public Solid Lathe(ReadOnlySpan<Vector2> profile, Color color, int? sides = null)
    {
        var rim = Outline.Normals(profile, isClosed: false);
        return Revolve(rim, color, SidesFor(sides, rim.Max(point => point.Position.X)));
    }

    /// <summary>Centred on the origin.</summary>
    public Solid Cylinder(float radius, float height, Color color, float bevel = 0, int? sides = null)
    {
        var top = height / 2;
        bevel = HasBevels ? bevel : 0;
        var steps = bevel > 0 ? 2 : 1;
        return Revolve(
        [
            new(new(0, -top), -Vector2.UnitY),
            .. Arc(new(radius - bevel, bevel - top), bevel, -90, 0, steps),
            .. Arc(new(radius - bevel, top - bevel), bevel, 0, 90, steps),
            new(new(0, top), Vector2.UnitY),
        ], color, SidesFor(sides, radius));
    }

    /// <summary>Stands on the origin, with a softened tip.</summary>
    public Solid Cone(float radius, float height, Color color, int? sides = null) =>
        Lathe([new(0, 0), new(radius, 0), new(radius * 0.14f, height * 0.92f), new(0, height)], color, sides);

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public Solid Torus(float radius, float thickness, Color color, int? sides = null) =>
        Revolve([.. Arc(new(radius, 0), thickness, -180, 180, SidesFor(null, thickness))], color, SidesFor(sides, radius));

    /// <summary>A limb with round ends, which tapers if <paramref name="endRadius"/> is given.</summary>
    public Solid Capsule(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int? sides = null)
    {
        var (end, length) = (endRadius ?? radius, Vector3.Distance(from, to));
        if (length <= MathF.Abs(radius - end))
            return Sphere(MathF.Max(radius, end), color, sides).At(radius > end ? from : to);

        var around = SidesFor(sides, MathF.Max(radius, end));
        var slope = float.RadiansToDegrees(MathF.Asin((radius - end) / length));
        var steps = Math.Max(2, around / 4);
        var profile = Arc(Vector2.Zero, radius, -90, slope, steps).Concat(Arc(new(0, length), end, slope, 90, steps));
        return Revolve([.. profile], color, around).Pointing(to - from).At(from);
    }

    static IEnumerable<OutlinePoint> Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (var step = 0; step <= steps; step++)
        {
            var direction = Outline.Direction(float.Lerp(fromDegrees, toDegrees, (float)step / steps));
            yield return new OutlinePoint(center + direction * radius, direction);
        }
    }

    Solid Revolve(List<OutlinePoint> profile, Color color, int sides)
    {
        var start = Here;
        for (var row = 0; row < profile.Count; row++)
        {
            var (point, normal) = profile[row];
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var uv = new Vector2((float)side / sides, row / (profile.Count - 1f));
                var outward = new Vector3(-sin, 0, cos);
                var position = outward * point.X + Vector3.UnitY * point.Y;
                Vertices.Add(new(position, outward * normal.X + Vector3.UnitY * normal.Y, uv, color));
            }
        }
        Stitch(start.Vertex, sides + 1, profile.Count);
        return Since(start);
    }
}
