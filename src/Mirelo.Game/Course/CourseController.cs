/*
 * Turns a course template into a playable level and puts the end of level behind it.
 * LevelGeneration resets the level's flags, spawns and lays out a template, and then fills the
 * areas that LayOut has listed; later steps index those lists, so the order matters.
 * CustomLevelGeneration skips the layout and works on a preset whose areas are already listed.
 * Curved levels pass through CoursePathController, which calls back into LayOut and PlaceEol with
 * its own placement and parent.
 */
namespace Mirelo.Game;

/// <summary>Builds the course of one level: its layout, gates, obstacles and pickups, and the end of level behind them.</summary>
public sealed partial class CourseController : SceneSingleton<CourseController>
{
    public const float UpgradeGateRunUp = 2;

    const int FallbackValuePerLevel = 15;
    const int FirstLateTemplate = 5;
    const int FirstLateCourseLevel = 7;
    const int FirstUpgradeGateCourseLevel = 5;

    static readonly Vector3 FarBehind = new(-500);

    public SceneObject course = null!;
    public List<Template> coursesLevels = [];
    public List<Template> increasedDurationCoursesLevels = [];
    public List<SceneObject> spawnableAreas = [];
    public List<SceneObject> gatesAdditionAreas = [];
    public List<SceneObject> gatesMultiplicationAreas = [];
    public List<SceneObject> obstaclesAreas = [];
    public float spawnAreasDistance;
    public Template upgradeGate = null!;
    public float courseValue;
    public Template eol = null!;
    public CoursePathController coursePath = null!;
    public List<HelpContainer> _helpContainers = [];
    public int _specialLevel1 = CoursePathController.FirstCurvedLevel;

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// The card level passed in selects the template and most pickups, while Game.levelNo
    /// separately decides such things as curves, keys and the upgrade gate.
    /// </summary>
    public void LevelGeneration(int getCardLevel, float getCourseValue)
    {
        // Cleared before anything spawns, because gates set the colour and upgrade flags to true
        // as they start.
        Game.totalPositiveGates = 0;
        Game.totalNegativeGates = 0;
        Game.isLevelWithColorGate = false;
        Game.isLevelWithUpgradeGate = false;

        SetCourseVariables(getCardLevel, OrFallback(getCourseValue));
        StartSpawning(getCardLevel);
        RandomizeCollectableParents(getCardLevel);
        MoneySpawn(getCardLevel);
        CollectablesSpawn();
        SpawnColorGates(getCardLevel);
        SpawnGems(getCardLevel);
        EolSpawning(getCardLevel, needToSpawnRvGate: true);
    }

    /// <summary>Completes a preset course, which comes with everything in place but its gate values and its end.</summary>
    public void CustomLevelGeneration(int getCardLevel, float getCourseValue)
    {
        // Additions and subtractions each begin with the full course value as their total, so this
        // has to come before the gate values are set up.
        totalAdditionGatesValue = totalSubtractionGatesValue = courseValue = OrFallback(getCourseValue);
        EolSpawning(getCardLevel, needToSpawnRvGate: true);
        SetupAdditionGatesValuesForCustomPreset();
        SetupSubstractionGatesValuesForCustomPreset();
        GenerateCurveRoadMesh();
    }

    public void EolSpawning(int getCardLevel, bool needToSpawnRvGate)
    {
        // On a curved level the end is parented to the path object and the upgrade gate is always
        // passed on; needToSpawnRvGate only counts on a straight one.
        if (CoursePathController.IsCurved(getCardLevel))
            coursePath.SpawnEol(eol, upgradeGate, getCardLevel);
        else
            PlaceEol(Owner, eol, needToSpawnRvGate ? upgradeGate : null, getCardLevel);
    }

    /// <summary>
    /// Expects points in ascending Z order, where the first point ahead is kept: from Z 10, points
    /// at 5, 12 and 15 give 12, since 15 is 5 away from the start but only 3 from the candidate. An
    /// empty list gives null, but a list with no point ahead gives FarBehind, so callers can't rely
    /// on null alone.
    /// </summary>
    public static Vector3? GetNearestForwardPointOnBeizerRoadToCurrentPoint(Vector3 currentPoint, List<Vector3> beizerPoints)
    {
        if (beizerPoints.Count == 0)
            return null;

        var candidate = FarBehind;
        foreach (var point in beizerPoints)
        {
            if (point.Z > currentPoint.Z && point.Z - currentPoint.Z < Math.Abs(candidate.Z - point.Z))
                candidate = point;
        }

        return candidate;
    }

    /// <summary>Puts the end of level behind the last spawn area, with the upgrade gate before it once that is due.</summary>
    internal void PlaceEol(SceneObject parent, Template end, Template? gate, int courseLevel)
    {
        // With the last area at Z 50 and a distance of 10, the end stands at 60. When the upgrade
        // gate is due, the gate stands at 62 and the end at 72; a null gate still leaves that gap.
        // The list must not be empty.
        var position = spawnableAreas[^1].Position + Vector3.Forward * spawnAreasDistance;
        if (Game.end_rv_upgrade && courseLevel >= FirstUpgradeGateCourseLevel && Game.levelNo >= Game.end_rv_upgrade_level)
        {
            position += Vector3.Forward * UpgradeGateRunUp;
            gate?.Spawn(parent).Position = position;
            position += Vector3.Forward * spawnAreasDistance;
        }

        end.Spawn(parent).Position = position;
    }

    /// <summary>Shuffles the template's spawn areas, has each one placed, and lists their places from start to end.</summary>
    internal void LayOut(SceneObject template, Action<SceneObject, int> place)
    {
        // All areas are listed before the first is placed, because the place callback may read the
        // full count. The lists are appended to, not cleared.
        spawnableAreas.AddRange(template.ChildrenTagged(CourseTags.SpawnArea));
        for (var i = 0; i < spawnableAreas.Count; i++)
        {
            // Drawing only from i onwards leaves the areas already placed alone, so the one now at
            // i is final and can be placed at once. The gate and obstacle lists therefore follow
            // course order, and the last spawn area is the farthest.
            var drawn = Chance.Range(i, spawnableAreas.Count);
            (spawnableAreas[i], spawnableAreas[drawn]) = (spawnableAreas[drawn], spawnableAreas[i]);

            var area = spawnableAreas[i];
            place(area, i);
            gatesAdditionAreas.AddRange(area.ChildrenTagged(CourseTags.AmountGatePlace));
            obstaclesAreas.AddRange(area.ChildrenTagged(CourseTags.ObstaclePlace));
            gatesMultiplicationAreas.AddRange(area.ChildrenTagged(CourseTags.MultiplyGatePlace));
        }
    }

    protected override void OnCreate()
    {
        foreach (var road in Scenes.FindTagged(CourseTags.PathRoad))
            road.Destroy();
    }

    protected override void OnStart()
    {
        if (Game.ftue_fixed_levels)
            RegeneratePrefabsAndValues();
    }

    /// <summary>
    /// Zero and negative values count as not given: level 4 then gets 4 * 15 = 60.
    /// </summary>
    static float OrFallback(float value) => value > 0 ? value : Game.levelNo * FallbackValuePerLevel;

    /// <summary>
    /// The upper bound is exclusive, so each index can come up; an empty list throws.
    /// </summary>
    static Template AnyOf(List<Template> templates) => templates[Chance.Range(0, templates.Count)];

    void SetCourseVariables(int courseLevel, float value)
    {
        courseValue = value;
        course = ChooseTemplate(courseLevel).Spawn(Owner);
        // The path component sets coursePath in its own OnCreate, so the template is spawned
        // before this branch. _specialLevel1 starts at the level that IsCurved tests; changing
        // only one of them would let the layout and the end of level disagree about the curve.
        if (courseLevel >= 1 && Game.curve_courses && Game.levelNo >= _specialLevel1)
            coursePath.RandomizeCollectables();
        else
            LayOut(course, (area, index) => area.Position = Vector3.Forward * spawnAreasDistance * (index + 1));
    }

    /// <summary>
    /// The first template is kept for the opening: course level 0, or 0 and 1 with the longer
    /// courses. Levels up to 6 then draw from indices 1 to 4, and levels from 7 on draw from index
    /// 5 to the end, so the list in use needs at least six entries by then.
    /// </summary>
    Template ChooseTemplate(int courseLevel)
    {
        var isLonger = Game.first_levels_duration_increase;
        var templates = isLonger ? increasedDurationCoursesLevels : coursesLevels;
        if (courseLevel <= (isLonger ? 1 : 0))
            return templates[0];

        return courseLevel < FirstLateCourseLevel
            ? templates[Chance.Range(1, FirstLateTemplate)]
            : templates[Chance.Range(FirstLateTemplate, templates.Count)];
    }

    void GenerateCurveRoadMesh()
    {
        if (Game.levelNo >= _specialLevel1)
            coursePath.RoadMeshCreatorForCustomLevelPresets();
    }
}
