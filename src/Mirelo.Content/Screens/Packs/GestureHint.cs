/*
 * Fills a TutorialManager with our own label and finger, and ties its swipe-right trigger to a
 * looping clip. The clip moves the finger group, which holds the manager's animator, while the
 * words stay beside it.
 */
using Kessa.Sdk.MetaSystems;
using static Kessa.Sdk.MetaSystems.TutorialManager;
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The SDK's gesture overlay in our own look: a finger that swipes along the top of a pack.</summary>
static class GestureHint
{
    const float TearLevel = 440;

    /// <summary>
    /// The finger grows while waiting at -300, crosses to 300 by 1 and shrinks to nothing by 1.3,
    /// so its jump back to the start of the loop is not seen.
    /// </summary>
    static readonly Clip SwipeRight = new Clip("Swipe Right") { Loops = true }
        .Value("", (finger, x) => finger.Rect.Offset = new(x, TearLevel), (0, -300), (0.25f, -300), (1, 300), (1.3f, 300))
        .Scale("", (0, 0), (0.2f, 1), (1.1f, 1), (1.3f, 0));

    public static SceneObject Build()
    {
        var tutorial = new TutorialManager();
        var words = Value("", 76, 900).At(0, -560).With(new Pulse());
        tutorial.gesturesText = words.Get<Label>();
        tutorial.gesturesAnimator.OnTrigger(GetParameter(TutorialPhases.SWIPE_RIGHT), SwipeRight);
        return Group("Swipe Hint", tutorial, tutorial.gesturesCanvasGroup,
            Group("Finger", tutorial.gesturesAnimator, Icon(Icons.Disc, 70), Icon(Icons.Hand, 170).At(38, -74).Rotated(0, 0, 18)),
            words);
    }
}
