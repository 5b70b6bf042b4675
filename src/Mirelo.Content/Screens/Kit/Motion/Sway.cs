namespace Mirelo.Content;

/// <summary>Swings its object to either side of where it stands.</summary>
public sealed class Sway(Vector2 reach, float seconds = 1.6f) : Component
{
    Vector2 applied;

    protected override void OnFrame()
    {
        var offset = reach * MathF.Sin(MathF.Tau * Clock.UnscaledTime / seconds);
        Owner.Rect.Offset += offset - applied;
        applied = offset;
    }
}
