namespace Engine;

/// <summary>Flat shapes to fill, extrude or turn on the lathe.</summary>
public static class Outline
{
    // The cosine of the sharpest bend that is still shaded smoothly.
    const float SmoothBend = 0.64f;

    /// <summary>The unit vector at an angle anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2[] Circle(float radius, int sides = 20) =>
        [.. Enumerable.Range(0, sides).Select(side => Direction(90 + 360f * side / sides) * radius)];

    public static Vector2[] Star(int points, float radius, float innerRadius) =>
        [.. Circle(1, points * 2).Select((direction, index) => direction * (index % 2 == 0 ? radius : innerRadius))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int stepsPerCorner = 4) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let side = Direction(45 + 90 * corner) * MathF.Sqrt(2)
           from step in Enumerable.Range(0, stepsPerCorner + 1)
           select side * new Vector2(width / 2 - radius, height / 2 - radius)
               + Direction(90 * (corner + (float)step / stepsPerCorner)) * radius,
    ];

    /// <summary>A smooth closed curve through the points.</summary>
    public static Vector2[] Loop(Vector2[] points, int stepsPerSpan = 3)
    {
        Vector3 Point(int index) => new(points[(index + points.Length) % points.Length], 0);
        return
        [
            .. from span in Enumerable.Range(0, points.Length)
               from step in Enumerable.Range(0, stepsPerSpan)
               select Spline.Between(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), (float)step / stepsPerSpan)
                   .AsVector2(),
        ];
    }

    /// <summary>A smooth open curve through the points, such as the profile of a vase.</summary>
    public static Vector2[] Curve(Vector2[] points, int stepsPerSpan = 3)
    {
        Vector3[] path = [.. points.Select(point => new Vector3(point, 0))];
        var steps = (points.Length - 1) * stepsPerSpan;
        return [.. Enumerable.Range(0, steps + 1).Select(step => Spline.At(path, (float)step / steps).AsVector2())];
    }

    /// <summary>The outline running anticlockwise, without repeated points.</summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var all = outline.ToArray();
        Vector2[] points = [.. all.Where((point, i) => Vector2.DistanceSquared(point, all[(i + 1) % all.Length]) > 1e-12f)];
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var before = Outward(points[(i + points.Length - 1) % points.Length], point);
            var after = Outward(point, points[(i + 1) % points.Length]);
            return point - (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.25f) * distance;
        }),
    ];

    /// <summary>Each point with its outward normal. A sharp corner comes twice, and a closed line ends where it began.</summary>
    internal static List<OutlinePoint> Normals(ReadOnlySpan<Vector2> points, bool isClosed)
    {
        var result = new List<OutlinePoint>();
        for (var i = 0; i < points.Length; i++)
        {
            var before = Outward(points[(i + points.Length - 1) % points.Length], points[i]);
            var after = Outward(points[i], points[(i + 1) % points.Length]);
            if (!isClosed && (i == 0 || i == points.Length - 1))
                before = after = i == 0 ? after : before;
            if (Vector2.Dot(before, after) > SmoothBend)
                result.Add(new(points[i], Vector2.Normalize(before + after)));
            else
                result.AddRange(new(points[i], before), new(points[i], after));
        }
        if (isClosed)
            result.Add(result[0]);
        return result;
    }

    static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.UnitX : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
}

readonly record struct OutlinePoint(Vector2 Position, Vector2 Normal);
