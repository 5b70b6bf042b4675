using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

/// <summary>Courses that are complete as they are, each written as a <see cref="CoursePlan"/>.</summary>
public static class FixedCourses
{
    /// <summary>Levels 1 to 3 with the character album.</summary>
    public static IReadOnlyList<Template> First { get; } =
    [
        Fixed("+5 .", ". +5", "+8 -4", "-5 +10", ". $", "+10 -8", "-6 +12", "+15 ."),
        Fixed("+10 -5", ". +10", "barrier .", "-8 +15", "silver", "+15 -10", "$ .", "-12 +25"),
        Fixed("-10 +15", "+15 .", ". saw", "+20 -15", "gold", "mace .", "x2 /2", "$ -20", ". +30"),
    ];

    /// <summary>The first levels of the linear album; their gates add up to the course values of those levels.</summary>
    public static IReadOnlyList<Template> FirstLinear { get; } =
    [
        Fixed("+3 .", ". +3", "+4 -3", "-4 +4", ". $", "+5 -4", "-5 +6", ". -3"),
        Fixed("+4 -3", ". +5", "barrier .", "-5 +6", "silver", "+7 -6", "$ .", "-7 +8"),
        Fixed("-4 +5", "+6 .", ". saw", "+7 -6", "gold", "mace .", "-8 +8", "$ -7", ". +10"),
    ];

    /// <summary>For the debug console: between them they show every gate, obstacle and pickup.</summary>
    public static IReadOnlyList<Template> Tests { get; } =
    [
        Fixed("+25 -25", "-50 +50", "x2 /2", "silver", "gold", "diamond", "upgrade", "/2 x2"),
        Fixed("+100 +100", "barrier .", ". saw", "mace .", ". spikes", "jump .", ". jump", "+50 ."),
        Fixed("+100 +100", "slider", "sweeper", "roller .", "fire", ". roller", "fire", ". +50"),
        Fixed("$ .", ". key", "gem", "hand", "back", "key $", "gem gem", "$ $"),
        Fixed("+20 +20", "+50 x2", "+100 +100", "x2 +250", "gold", "+500 +500", "x2 x2", "+2000 +2000", "diamond"),
    ];

    public static Template Fixed(params string[] rows) => new(() => new SceneObject("Fixed Course",
    [
        new FixedCoursePath(CoursePaths.Straight),
        StartLine.Build(),
        Road.Straight(0, CourseTemplates.RoadEnd(rows.Length)),
        .. new CoursePlan(rows).Rows,
        EndOfLevel.Template.Build().At(0, 0, (rows.Length + 1) * RowSpacing),
    ]));
}
