namespace Engine;

/// <summary>A chain of cubic curves in world space that can be travelled at an even pace.</summary>
public sealed class BezierPath
{
    const int SamplesPerSegment = 16;

    readonly Vector3[] points;

    // The distance from the start to each sample: the curve's own parameter does not advance evenly.
    readonly float[] distances;

    /// <param name="points">In the order anchor, control, control, anchor, and so on.</param>
    public BezierPath(IEnumerable<Vector3> points)
    {
        this.points = [.. points];
        if (this.points.Length < 4 || this.points.Length % 3 != 1)
            throw new ArgumentException($"A path needs 3n + 1 points, not {this.points.Length}.", nameof(points));

        distances = new float[SegmentCount * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            var step = Vector3.Distance(PointOn((i - 1f) / SamplesPerSegment), PointOn((float)i / SamplesPerSegment));
            distances[i] = distances[i - 1] + step;
        }
    }

    public int PointCount => points.Length;

    public float Length => distances[^1];

    /// <summary>An anchor (every third index) or a control point.</summary>
    public Vector3 this[int index] => points[index];

    int SegmentCount => points.Length / 3;

    /// <summary>The place reached after a distance; it stops at both ends.</summary>
    public Vector3 PointAt(float distance) => PointOn(ProgressAt(distance));

    public Vector3 DirectionAt(float distance)
    {
        var (first, t) = Locate(ProgressAt(distance));
        var (a, b, c, d) = (points[first], points[first + 1], points[first + 2], points[first + 3]);
        var tangent = Vector3.Lerp(Vector3.Lerp(b - a, c - b, t), Vector3.Lerp(c - b, d - c, t), t);
        return Vector3.Normalize(tangent == Vector3.Zero ? d - a : tangent);
    }

    /// <summary>Upright and facing along the path.</summary>
    public Quaternion RotationAt(float distance) => Quaternion.Facing(DirectionAt(distance));

    /// <summary>The number of segments covered after a distance, with its fraction.</summary>
    float ProgressAt(float distance)
    {
        var found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return (float)found / SamplesPerSegment;

        var before = ~found - 1;
        var share = (distance - distances[before]) / (distances[before + 1] - distances[before]);
        return (before + share) / SamplesPerSegment;
    }

    Vector3 PointOn(float progress)
    {
        var (first, t) = Locate(progress);
        var u = 1 - t;
        return u * u * u * points[first] + 3 * u * u * t * points[first + 1]
            + 3 * u * t * t * points[first + 2] + t * t * t * points[first + 3];
    }

    (int FirstPoint, float T) Locate(float progress)
    {
        var segment = Math.Min((int)progress, SegmentCount - 1);
        return (segment * 3, progress - segment);
    }
}
