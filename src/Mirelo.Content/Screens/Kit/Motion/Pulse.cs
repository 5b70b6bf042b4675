namespace Mirelo.Content;

/// <summary>Makes its object swell and shrink by a share of its size, to draw the eye.</summary>
public sealed class Pulse(float amount = 0.04f, float seconds = 1.1f) : Component
{
    protected override void OnFrame() => Owner.Scaled(1 + amount * MathF.Sin(MathF.Tau * Clock.UnscaledTime / seconds));
}
