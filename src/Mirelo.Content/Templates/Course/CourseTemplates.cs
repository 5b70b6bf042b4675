using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

/// <summary>
/// The templates that courses are generated from, one letter for each row; the generator shuffles the rows.
/// P and Q are pairs of gates (the left or the right one dealt first), L and R single gates, O an obstacle,
/// M a pair of multiplying gates and X a single one.
/// </summary>
public static class CourseTemplates
{
    const float SlideSpeed = 0.55f;

    // The number of gate places is even in the early courses and odd where the generator deals an extra addition gate,
    // so that a pair never holds two gates of a kind and a careful player can collect the whole course value.
    public static IReadOnlyList<Template> Standard { get; } =
    [
        Winding("PQPQLRLR", swing: 0, bends: 1),
        Winding("PQPQLROO", swing: 2.2f, bends: 1),
        Winding("PQPLRLROO", swing: -2.8f, bends: 1),
        Winding("PQPQLROOO", swing: 1.5f, bends: 2),
        Winding("PQPQLROOOX", swing: -1.9f, bends: 2),
        Winding("PQPQLRLOOOX", swing: 3.5f, bends: 1),
        Winding("PQPQPROOOOM", swing: 2.3f, bends: 2),
        Winding("PQPQLRROOOOX", swing: -2.8f, bends: 2),
        Winding("PQPQQLOOOOM", swing: -3.5f, bends: 1),
        Winding("PQPLRLOOOOX", swing: 0, bends: 1),
    ];

    public static IReadOnlyList<Template> Longer { get; } =
    [
        Winding("PQPQPLRLRL", swing: 0, bends: 1),
        Winding("PQPQPLRLOOO", swing: 3.2f, bends: 1),
        Winding("PQPQLRLRLOO", swing: -2.3f, bends: 2),
        Winding("PQPQPLRROOOX", swing: 2.6f, bends: 2),
        Winding("PQPQPQROOOOX", swing: -3.5f, bends: 1),
        Winding("PQPQPLRLOOOOX", swing: 3.2f, bends: 2),
        Winding("PQPQPQLOOOOOM", swing: -3.2f, bends: 2),
        Winding("PQPQPLRROOOOM", swing: 3.5f, bends: 1),
    ];

    /// <summary>Where the road of a course with so many rows ends, without an upgrade gate.</summary>
    public static float RoadEnd(int rows) => (rows + 1) * RowSpacing + RoadPastEnd;

    /// <summary>A course with a straight road and a path, of which the generator shows one.</summary>
    public static SceneObject Course(string name, BezierPath path, IReadOnlyList<SceneObject> rows)
    {
        var roads = new CoursePathController
        {
            pathCreator = path,
            straightRoad = Road.Straight(0, RoadEnd(rows.Count)),
            roadMeshCreator = Road.Curved(path, path.DistanceTo(RoadEnd(rows.Count))),
        };
        return new SceneObject(name, [roads, roads.straightRoad, roads.roadMeshCreator.Owner, StartLine.Build(), .. rows]);
    }

    static Template Winding(string rows, float swing, int bends) =>
        new(() => Course($"Course {rows}", CoursePaths.Winding(rows.Length, swing, bends), [.. rows.Select(Row)]));

    /// <summary>
    /// The rows that the older course builder lines up and fills: eight gate places and two obstacles. It stands in the
    /// runner scene, and nothing asks it for a course.
    /// </summary>
    public static SceneObject OlderBuilder() => new("Level Controller",
    [
        new LevelController
        {
            spawnAreasDistance = RowSpacing,
            gatePrefab = Gates.Value,
            obstaclesPrefab = Obstacles.Barrier(-Lane),
            eol = EndOfLevel.Template,
            isGatesRandom = true,
            gateMaxValue = 100,
        },
        .. "PQOPQO".Select(Row),
    ]);

    static SceneObject Row(char kind) => new SceneObject("Spawn Area", kind switch
    {
        'P' => Pair(CourseTags.AmountGatePlace, first: -Lane),
        'Q' => Pair(CourseTags.AmountGatePlace, first: Lane),
        'M' => Pair(CourseTags.MultiplyGatePlace, first: -Lane),
        'L' => [Single(CourseTags.AmountGatePlace, -Lane)],
        'R' => [Single(CourseTags.AmountGatePlace, Lane)],
        'X' => [Single(CourseTags.MultiplyGatePlace, Lane)],
        'O' => [new SceneObject("Obstacle Place").Tagged(CourseTags.ObstaclePlace)],
        _ => throw new ArgumentException($"There is no kind of row called '{kind}'.", nameof(kind)),
    }).Tagged(CourseTags.SpawnArea);

    static SceneObject[] Pair(string tag, float first) =>
        [new SceneObject("Paired Gate").Tagged(tag).At(first, 0), new SceneObject("Paired Gate").Tagged(tag).At(-first, 0)];

    static SceneObject Single(string tag, float x) =>
        new SceneObject(CourseTags.SingleGate, new ObjectAnimation { movingSpeed = SlideSpeed, movingLength = Lane }).Tagged(tag)
            .At(x, 0);
}
