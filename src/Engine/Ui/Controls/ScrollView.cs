namespace Engine;

/// <summary>
/// Slides content that is longer than its own rectangle, by dragging, with momentum. Pair it with a <see cref="ClipMask"/>.
/// </summary>
public sealed class ScrollView(UiRect content, Axis axis = Axis.Vertical) : Control
{
    const float Friction = 5;
    const float SpeedSmoothing = 0.5f;

    float grabbedAt;
    float lastTravel;
    float speed;

    /// <summary>How far the content has moved from showing its top or left end.</summary>
    public float Travel
    {
        get => content.Offset[(int)axis] * Direction;
        set => content.Offset = content.Offset.WithElement((int)axis, Math.Clamp(value, 0, MaxTravel) * Direction);
    }

    public float MaxTravel => MathF.Max(0, (content.Bounds.Size - UiRect.BoundsOf(Owner).Size)[(int)axis]);

    protected internal override bool KeepsDrag => true;

    float Direction => axis == Axis.Vertical ? 1 : -1;

    protected override void OnCreate() => content.Owner.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);

    protected internal override void OnPress(Vector2 point) => grabbedAt = Along(point) - Travel;

    protected internal override void OnDrag(Vector2 point) => Travel = Along(point) - grabbedAt;

    protected override void OnFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (!IsPressed)
        {
            Travel += speed * seconds;
            speed *= MathF.Exp(-Friction * seconds);
        }
        else if (seconds > 0)
        {
            speed = float.Lerp(speed, (Travel - lastTravel) / seconds, SpeedSmoothing);
        }
        lastTravel = Travel;
    }

    float Along(Vector2 point) => ToLocal(point)[(int)axis] * Direction;
}
