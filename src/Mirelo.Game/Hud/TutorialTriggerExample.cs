using Kessa.Sdk.MetaSystems;

namespace Mirelo.Game;

/// <summary>A sample for the gesture overlay: each press of its button shows or hides the swipe-up hint.</summary>
public sealed class TutorialTriggerExample : Component
{
    public bool check;

    public void OKAY()
    {
        check = !check;
        TutorialManager.Instance.ToggleGestureTutorial(
            TutorialManager.TutorialPhases.SWIPE_UP, show: check, fadeTime: check ? 0.5f : 0.25f, delay: check ? 1 : 0, "OMG !");
    }
}
