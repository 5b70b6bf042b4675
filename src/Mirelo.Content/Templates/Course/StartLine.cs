/*
 * Lays the road behind the start and a strip two tiles deep, whose mesh is built once and shared
 * by the callers of Chequers.
 */
using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

/// <summary>The road behind the start, and the chequered strip at which a course begins.</summary>
public static class StartLine
{
    const int Columns = 10;
    const float Tile = RoadWidth / Columns;

    static readonly Mesh Strip = MeshBuilder.Make(model =>
    {
        for (var i = 0; i < Columns * 2; i++)
        {
            // For i = 13 the row is 1 and the column 3; their sum is even, so the tile is white,
            // centred at x = 3.5 * 0.22 - 1.1 = -0.33.
            var (row, column) = Math.DivRem(i, Columns);
            model.Quad(Tile, Tile, (row + column) % 2 == 0 ? Color.White : CoursePaint.Steel)
                .Turned(90, 0, 0).At((column + 0.5f) * Tile - RoadWidth / 2, 0.006f, row * Tile);
        }
    });

    public static SceneObject Build() =>
        new("Start", Road.Straight(-RoadBehindStart, 0), Chequers().At(0, 0, 1));

    public static SceneObject Chequers() => CoursePaint.Show("Line", Strip);
}
