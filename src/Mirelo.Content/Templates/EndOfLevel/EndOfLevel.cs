namespace Mirelo.Content;

/// <summary>What stands at the end of every course. The road reaches <see cref="RunLayout.RoadPastEnd"/> past its root.</summary>
public static class EndOfLevel
{
    public static Template Template { get; } =
        new(() => new SceneObject("End Of Level", Road.Straight(RunLayout.RoadPastEnd, 10)));
}
