namespace Mirelo.Content;

/// <summary>Keeps its <see cref="CanvasGroup"/> unseen at first, so that a wait of a few frames does not flash a panel.</summary>
public sealed class LateFadeIn : Component
{
    const float DelaySeconds = 0.25f;
    const float FadeSeconds = 0.2f;

    float seconds;

    protected override void OnEnable() => seconds = Owner.Get<CanvasGroup>().Alpha = 0;

    protected override void OnFrame()
    {
        seconds += Clock.UnscaledDelta;
        Owner.Get<CanvasGroup>().Alpha = Maths.Clamp01((seconds - DelaySeconds) / FadeSeconds);
    }
}
