/*
 * Places a course's spawn areas on the anchors of a Bezier path and swaps the straight road for a
 * mesh along it. On creation it registers itself with the CourseController above it, which then
 * calls RandomizeCollectables for the layout and SpawnEol for the end. The shuffling and listing
 * stay in CourseController.LayOut; only the placement is supplied here.
 */
namespace Mirelo.Game;

/// <summary>Lays a course template out along its curved path instead of its straight road.</summary>
public sealed class CoursePathController : Component
{
    public const int FirstCurvedLevel = 4;

    /// <summary>
    /// Areas use every third point of the path: the first goes to point 3, the second to point 6,
    /// and point 0 is left free.
    /// </summary>
    const int PointsPerAnchor = 3;

    public BezierPath pathCreator = null!;
    public RoadMeshCreator roadMeshCreator = null!;
    public SceneObject straightRoad = null!;
    public CourseController courseController = null!;
    public int spawnableNumber;

    public BezierPath PathCreator => pathCreator;

    /// <summary>Whether this level's run follows a path, for a card at the given course level.</summary>
    public static bool IsCurved(int courseLevel) =>
        GameManager.instance.curve_courses && courseLevel >= 1 && GameManager.instance.levelNo >= FirstCurvedLevel;

    public void RandomizeCollectables()
    {
        courseController.LayOut(Owner, PlaceOnNextAnchor);
        RoadMeshCreatorForCustomLevelPresets();
    }

    public void SpawnEol(Template eol, Template upgradeGate, int getCardLevel) =>
        courseController.PlaceEol(Owner, eol, upgradeGate, getCardLevel);

    public void RoadMeshCreatorForCustomLevelPresets()
    {
        straightRoad.SetActive(false);
        roadMeshCreator.Owner.SetActive(true);
        roadMeshCreator.Rebuild();
        // The player gets the same path that the areas were placed on, so the run matches the
        // road.
        PlayerController.instance.pathCreator = pathCreator;
    }

    protected override void OnCreate()
    {
        courseController = Owner.FindInParents<CourseController>()!;
        courseController.coursePath = this;
    }

    void PlaceOnNextAnchor(SceneObject area, int index)
    {
        spawnableNumber += PointsPerAnchor;
        area.Position = pathCreator[spawnableNumber];
        // The area faces the point just after its anchor. The last area keeps its rotation, as the
        // path may end at its anchor and have no next point to read.
        if (index < courseController.spawnableAreas.Count - 1)
            area.Rotation = Quaternion.Facing(pathCreator[spawnableNumber + 1] - area.Position);
    }
}
