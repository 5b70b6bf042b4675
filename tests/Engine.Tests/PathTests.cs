/*
 * Checks that a Bézier path is measured by distance travelled, and that a road mesh laid along it
 * faces up and stops at the given length.
 */
namespace Engine.Tests;

public sealed class PathTests
{
    // The controls are lopsided, so equal steps of the curve's parameter cover very unequal distances.
    static readonly BezierPath Bend = new([new(0, 0, 0), new(0, 0, 2), new(1, 0, 10), new(10, 0, 10)]);

    [Fact]
    public void A_path_is_travelled_at_an_even_pace_and_stops_at_its_end()
    {
        // Stops one unit early, because PointAt holds at the end and the last step would come out
        // short.
        for (var distance = 0f; distance < Bend.Length - 1; distance++)
            Assert.InRange(Vector3.Distance(Bend.PointAt(distance), Bend.PointAt(distance + 1)), 0.97f, 1.03f);

        Assert.Equal(new Vector3(10, 0, 10), Bend.PointAt(1000));
        Assert.Equal(90, Bend.RotationAt(1000).Angles.Y, 2);
    }

    [Fact]
    public void A_road_faces_up_and_ends_where_it_is_told_to()
    {
        var road = RoadMesh.Along(Bend, length: 5, spacing: 1, [[[new(-1, 0), new(1, 0)]]]);

        var corners = road.Indices.ToArray().Select(index => road.Vertices[index].Position).Chunk(3);
        Assert.All(corners, corner => Assert.True(Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]).Y > 0));
        // The last two vertices are the road's two edges, so their midpoint should lie on the
        // path.
        var end = (road.Vertices[^1].Position + road.Vertices[^2].Position) / 2;
        Assert.True(Vector3.Distance(Bend.PointAt(5), end) < 0.001f);
    }
}
