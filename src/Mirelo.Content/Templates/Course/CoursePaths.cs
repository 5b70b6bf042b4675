using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

/// <summary>The paths that courses follow: one anchor for each row, from the origin back to the middle line.</summary>
public static class CoursePaths
{
    // The hand stops at a path's end, so it has to outlast the longest end of level.
    const float RunOut = 450;

    public static BezierPath Straight { get; } = new(RunOutFrom(Vector3.Zero).Prepend(Vector3.Zero));

    /// <param name="rows">The number of anchors after the start.</param>
    /// <param name="swing">How far the road swings to the right; a negative one starts to the left.</param>
    /// <param name="bends">1 for a single bow, 2 for an S.</param>
    public static BezierPath Winding(int rows, float swing, int bends)
    {
        List<Vector3> points = [Vector3.Zero];
        for (var row = 1; row <= rows; row++)
            points.AddRange([Anchor(row - 1) + Handle(row - 1), Anchor(row) - Handle(row), Anchor(row)]);
        return new BezierPath([.. points, .. RunOutFrom(points[^1])]);

        Vector3 Anchor(float row) => new(swing * Offset(row / rows, bends), 0, row * RowSpacing);

        Vector3 Handle(int row) => row == 0 || row == rows
            ? Vector3.Forward * RowSpacing / 3
            : (Anchor(row + 0.5f) - Anchor(row - 0.5f)) / 3;
    }

    /// <summary>
    /// The distance along a path to where it has come as far forward as <paramref name="z"/>, past its last bend.
    /// </summary>
    public static float DistanceTo(this BezierPath path, float z) => path.Length - (path[path.PointCount - 1].Z - z);

    // Level at both ends, so the road leaves the start and meets the end of level square on.
    static float Offset(float progress, int bends) => float.SinPi(progress) * float.SinPi(progress * bends);

    static Vector3[] RunOutFrom(Vector3 start) =>
        [.. Enumerable.Range(1, 3).Select(i => start + Vector3.Forward * RunOut * i / 3)];
}
