namespace Mirelo.Game;

/// <summary>
/// Fades its branch away once the run starts. It leaves the object's own switch to whoever else shows and hides it.
/// </summary>
public sealed class HomeScreenOnly : Component
{
    const float FadeSeconds = 0.2f;

    CanvasGroup group = null!;

    static bool IsHome => !GameManager.Exists || GameManager.instance.playingState == GameManager.PlayingState.Idle;

    protected override void OnCreate() => group = Owner.Find<CanvasGroup>() ?? Owner.Add(new CanvasGroup());

    protected override void OnEnable() => Fade(step: 1);

    protected override void OnFrame() => Fade(Clock.UnscaledDelta / FadeSeconds);

    void Fade(float step)
    {
        group.BlocksPointer = IsHome;
        group.Alpha = Maths.MoveTowards(group.Alpha, IsHome ? 1 : 0, step);
    }
}
