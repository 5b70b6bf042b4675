namespace Mirelo.Content;

/// <summary>Keeps its object turning in the plane of the screen.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Owner.Rotate(0, 0, degreesPerSecond * Clock.UnscaledDelta);
}
