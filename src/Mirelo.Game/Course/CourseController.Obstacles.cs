/*
 * Puts one obstacle on each place that LayOut gathered in obstaclesAreas, so the layout has to
 * come first. SpawnObstacles widens the static choices by setting and level, then picks moving or
 * static for each place. NextStaticObstacle alternates the sides through staticObstaclePosition,
 * which carries over from one call to the next.
 */
namespace Mirelo.Game;

public sealed partial class CourseController
{
    const int FirstJumpLevel = 15;

    public List<Template> dynamicObstacles = [];
    public List<Template> leftStaticObstacles = [];
    public List<Template> rightStaticObstacles = [];
    public Template leftSpikeStaticObstacle = null!;
    public Template rightSpikeStaticObstacle = null!;
    public Template leftJumpStaticObstacle = null!;
    public Template rightJumpStaticObstacle = null!;

    /// <summary>0 while the next static obstacle belongs on the left.</summary>
    public int staticObstaclePosition;

    public void SpawnObstacles(bool isOnlyStatic)
    {
        if (Game.spikes_obstacles)
        {
            leftStaticObstacles.Add(leftSpikeStaticObstacle);
            rightStaticObstacles.Add(rightSpikeStaticObstacle);
        }

        if (Game.jump_obstacles && Game.levelNo >= FirstJumpLevel)
        {
            leftStaticObstacles.Add(leftJumpStaticObstacle);
            rightStaticObstacles.Add(rightJumpStaticObstacle);
        }

        foreach (var place in obstaclesAreas)
        {
            // The upper bound of Range is exclusive, so this draws 0 or 1 and about half the
            // places get a moving obstacle.
            var moves = !isOnlyStatic && Chance.Range(0, 2) == 1;
            CustomInstantiate(moves ? AnyOf(dynamicObstacles) : NextStaticObstacle(), place);
        }
    }

    Template NextStaticObstacle()
    {
        // A template is drawn for both sides before one is used, so neither list may be empty,
        // whichever side is due.
        var (left, right) = (AnyOf(leftStaticObstacles), AnyOf(rightStaticObstacles));
        var isLeft = staticObstaclePosition == 0;
        staticObstaclePosition = isLeft ? 1 : 0;
        return isLeft ? left : right;
    }
}
