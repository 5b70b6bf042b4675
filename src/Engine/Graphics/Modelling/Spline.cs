namespace Engine;

/// <summary>A smooth curve through evenly spaced values, from the first at 0 to the last at 1.</summary>
public static class Spline
{
    public static Vector3 At(ReadOnlySpan<Vector3> points, float along)
    {
        if (points.Length == 1)
            return points[0];

        var span = Math.Clamp((int)(along * (points.Length - 1)), 0, points.Length - 2);
        var (from, to) = (points[span], points[span + 1]);
        var before = span > 0 ? points[span - 1] : 2 * from - to;
        var after = span + 2 < points.Length ? points[span + 2] : 2 * to - from;
        return Between(before, from, to, after, along * (points.Length - 1) - span);
    }

    public static float At(ReadOnlySpan<float> values, float along)
    {
        Span<Vector3> points = stackalloc Vector3[values.Length];
        for (var i = 0; i < values.Length; i++)
            points[i] = new Vector3(values[i]);
        return At(points, along).X;
    }

    /// <summary>The Catmull-Rom span from <paramref name="b"/> to <paramref name="c"/>.</summary>
    internal static Vector3 Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
