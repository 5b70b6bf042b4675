namespace Mirelo.Game;

/// <summary>Gives the hand the path of a course that is not generated, so it is not left following the previous one.</summary>
public sealed class FixedCoursePath(BezierPath path) : Component
{
    protected override void OnStart() => PlayerController.instance.pathCreator = path;
}
