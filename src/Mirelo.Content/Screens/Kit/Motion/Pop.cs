/*
 * Drives a pop-up's scale and opacity from one progress value, shown, which runs from 0 to 1 on
 * unscaled time. Enabling restarts it at 0; Close only reverses its direction, and OnFrame
 * finishes the job.
 */
namespace Mirelo.Content;

/// <summary>Fades its object's <see cref="CanvasGroup"/> in and springs the content to size whenever it is shown.</summary>
public sealed class Pop(SceneObject content) : Component
{
    const float InSeconds = 0.26f;
    const float OutSeconds = 0.12f;
    const float StartScale = 0.72f;
    const float Overshoot = 2.2f;

    CanvasGroup group = null!;
    Action? onClosed;
    bool isClosing;
    float shown;

    /// <summary>Plays the entrance backwards, calls back, and hides the object.</summary>
    public void Close(Action? then = null)
    {
        (isClosing, onClosed) = (true, then);
        group.Interactable = false;
    }

    protected override void OnCreate() => group = Owner.Get<CanvasGroup>();

    protected override void OnEnable()
    {
        (isClosing, group.Interactable) = (false, true);
        Show(0);
    }

    protected override void OnFrame()
    {
        if (isClosing)
            Show(shown - Clock.UnscaledDelta / OutSeconds);
        else if (shown < 1)
            Show(shown + Clock.UnscaledDelta / InSeconds);

        // Exact comparison works because Show clamps to 0. The callback runs while the object is
        // still active.
        if (isClosing && shown == 0)
        {
            Guard.Raise(onClosed);
            Owner.SetActive(false);
        }
    }

    void Show(float share)
    {
        shown = Maths.Clamp01(share);
        var left = shown - 1;
        // Gives 0 at the start and 1 at the end, peaking near 1.15 between, so the scale briefly
        // reaches about 1.04.
        var spring = 1 + left * left * ((Overshoot + 1) * left + Overshoot);
        content.Scaled(float.Lerp(StartScale, 1, spring));
        group.Alpha = Maths.Clamp01(shown * 2.5f);
    }
}
