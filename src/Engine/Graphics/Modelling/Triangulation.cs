namespace Engine;

/// <summary>Splits an anticlockwise polygon into anticlockwise triangles by clipping its ears.</summary>
static class Triangulation
{
    public static IEnumerable<(int A, int B, int C)> Of(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int, int, int) Corner(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // An outline that crosses itself runs out of ears; what remains of it is left open.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(at => IsEar(points, left, Corner(at)), -1);
            if (ear < 0)
                yield break;

            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    static bool IsEar(Vector2[] points, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        return Turn(a, b, c) > 0 && !left.Select(index => points[index]).Any(point =>
            point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - b);
}
