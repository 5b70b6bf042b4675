/*
 * Drives two separate overlays: a gesture hint, faded through a canvas group, and a message
 * banner, shown and hidden by animator triggers. A call with a delay only schedules the same call
 * without one, so the visible work happens in the undelayed pass. Fades and pending delays are
 * routines started on this component, and both overlays share that mechanism.
 */
using System.Collections;

namespace Kessa.Sdk.MetaSystems;

/// <summary>The overlay that shows a gesture with a short text, and a message banner. Unwired, it shows nothing.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public enum TutorialPhases { SWIPE_UP, SWIPE_RIGHT, TAP_TAP, HOLD, HOLD_OR_TAP }

    public const string ShowMessageTrigger = "showMessage";
    public const string HideMessageTrigger = "hideMessage";

    public Animator gesturesAnimator = new();
    public Animator customMessageAnimator = new();
    public IText gesturesText = new Label("", 0);
    public IText messageText = new Label("", 0);
    public CanvasGroup gesturesCanvasGroup = new();
    public SceneObject customMessageParentBG = new("Message");
    public float alphaTarget;

    /// <summary>The trigger of the hand's animator that plays a gesture.</summary>
    public static string GetParameter(TutorialPhases phase) => phase switch
    {
        TutorialPhases.SWIPE_RIGHT => "swipeRight",
        TutorialPhases.TAP_TAP => "tapTap",
        TutorialPhases.HOLD => "hold",
        TutorialPhases.HOLD_OR_TAP => "holdOrTap",
        _ => "swipeUp",
    };

    public void ToggleGestureTutorial(
        TutorialPhases tutorialPhase, bool show, float fadeTime = 0, float delay = 0, string? customText = "")
    {
        if (delay > 0)
        {
            // The second pass gets a delay of 0, so it goes past this branch instead of scheduling
            // itself again.
            Run(Delayed(delay, () => ToggleGestureTutorial(tutorialPhase, show, fadeTime, 0, customText)));
            return;
        }

        // An earlier fade has to end first, or it would write the alpha in the same frames as the
        // new one.
        StopRoutines();
        Run(ChangeCanvasGroupAlpha(show ? 1 : 0, fadeTime));
        if (!show)
            return;
        gesturesText.Text = string.IsNullOrEmpty(customText) ? "SWIPE UP !" : customText;
        Restart(gesturesAnimator, GetParameter(tutorialPhase));
    }

    public void SimpleMessage(bool show, string message = "", float delay = 0)
    {
        // OnCreate leaves this animator disabled, so it is enabled before any trigger is set, even
        // when the message itself is delayed.
        customMessageAnimator.Enabled = true;
        if (delay > 0)
        {
            Run(Delayed(delay, () => SimpleMessage(show, message)));
        }
        else if (show)
        {
            messageText.Text = message;
            // If the banner is already up, only its text changes and the entrance is not replayed.
            if (!customMessageParentBG.ActiveSelf)
                Restart(customMessageAnimator, ShowMessageTrigger);
        }
        else
        {
            Restart(customMessageAnimator, HideMessageTrigger);
        }
    }

    public IEnumerator ChangeCanvasGroupAlpha(float target, float time)
    {
        alphaTarget = target;
        var start = gesturesCanvasGroup.Alpha;
        // Elapsed starts at one frame's delta, so the first frame already moves the alpha. From 0
        // to 1 over 1 second with a delta of 0.25 it takes 0.25, 0.5 and 0.75, and the line after
        // the loop sets exactly 1. A time of 0 skips the loop and jumps to the target.
        for (var elapsed = Clock.Delta; elapsed < time; elapsed += Clock.Delta)
        {
            gesturesCanvasGroup.Alpha = float.Lerp(start, target, elapsed / time);
            yield return null;
        }

        gesturesCanvasGroup.Alpha = target;
    }

    protected override void OnCreate()
    {
        gesturesCanvasGroup.Alpha = alphaTarget = 0;
        customMessageAnimator.Enabled = false;
        customMessageParentBG.SetActive(false);
    }

    static void Restart(Animator animator, string trigger)
    {
        animator.Stop();
        animator.SetTrigger(trigger);
    }

    static IEnumerator Delayed(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
