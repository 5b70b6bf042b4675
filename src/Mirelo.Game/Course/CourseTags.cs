namespace Mirelo.Game;

/// <summary>The tags and names by which the generator finds its way around a course template.</summary>
public static class CourseTags
{
    public const string SpawnArea = "Spawn Areas";
    public const string AmountGatePlace = "Gate Amount Area";
    public const string MultiplyGatePlace = "Gate Multiply Area";
    public const string ObstaclePlace = "Obstacles Area";
    public const string PathRoad = "Path Road";

    /// <summary>The name of a gate place that slides from side to side on later courses.</summary>
    public const string SingleGate = "Single Gate";

    internal static IEnumerable<SceneObject> ChildrenTagged(this SceneObject parent, string tag) =>
        parent.Children.Where(child => child.Tag == tag);
}
