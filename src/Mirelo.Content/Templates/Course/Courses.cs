using static Mirelo.Content.RunLayout;

namespace Mirelo.Content;

/// <summary>The course container that generates a level, and the presets that stand in for it on the first levels.</summary>
public static class Courses
{
    public static Template Generated { get; } = new(() => new SceneObject("Course Container", Controller()));

    /// <summary>
    /// One for each of the first levels, written as a <see cref="CoursePlan"/>; the course value sets the gates.
    /// </summary>
    public static IReadOnlyList<Template> Presets { get; } =
    [
        Preset("+ .", ". +", "+ -", "- +", ". $", "+ -", "- +", ". -"),
        Preset("+ -", ". +", "barrier .", "- +", "silver", "+ -", "$ .", "- +"),
        Preset("- +", "+ .", ". saw", "+ -", "gold", "mace .", "- +", "$ -", ". +"),
        Preset("+ -", ". barrier", "- +", "key .", "+ -", "saw .", "silver", "- +", ". $", "+ -"),
        Preset("- +", "mace .", "+ -", ". key", "slider", "- +", "diamond", "+ -", "$ barrier", "- +"),
    ];

    static CourseController Controller() => new()
    {
        coursesLevels = [.. CourseTemplates.Standard],
        increasedDurationCoursesLevels = [.. CourseTemplates.Longer],
        spawnAreasDistance = RowSpacing,
        gatePrefab = Gates.Value,
        upgradeGate = Gates.Upgrade,
        colorGates = [Gates.Silver, Gates.Gold, Gates.Diamond],
        moneyCollectable = Pickups.Money,
        keyCollectable = Pickups.Key,
        gemCollectable = Pickups.Gem,
        handSkinCollectable = Pickups.HandSkin,
        cardBackSkinCollectable = Pickups.CardBackSkin,
        leftStaticObstacles = [Obstacles.Barrier(-Lane), Obstacles.Saw(-Lane), Obstacles.Mace(-Lane)],
        rightStaticObstacles = [Obstacles.Barrier(Lane), Obstacles.Saw(Lane), Obstacles.Mace(Lane)],
        leftSpikeStaticObstacle = Obstacles.Spikes(-Lane),
        rightSpikeStaticObstacle = Obstacles.Spikes(Lane),
        leftJumpStaticObstacle = Obstacles.Jump(-Lane),
        rightJumpStaticObstacle = Obstacles.Jump(Lane),
        dynamicObstacles =
            [Obstacles.SlidingSaw, Obstacles.SlidingMace, Obstacles.Roller(-Lane), Obstacles.Roller(Lane), Obstacles.Fire],
        eol = EndOfLevel.Template,
    };

    // A preset keeps to a straight path: the hand may or may not follow it, and its rows stay where they are.
    static Template Preset(params string[] rows) => new(() =>
    {
        var (plan, controller) = (new CoursePlan(rows), Controller());
        controller.course = CourseTemplates.Course("Preset Course", CoursePaths.Straight, plan.Rows);
        controller.spawnableAreas = plan.Rows;
        controller._helpContainers = plan.Pieces;
        controller.additionGates = plan.GatesOf(GateController.GateType.Addition);
        controller.subtractionGates = plan.GatesOf(GateController.GateType.Subtraction);
        controller.additionGatesAmount = controller.additionGates.Count;
        controller.subtractionGatesAmount = controller.subtractionGates.Count;
        return new SceneObject("Preset Container", controller, controller.course);
    });
}
