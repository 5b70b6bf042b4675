namespace Mirelo.Game;

/// <summary>The game's view of the fingers on the screen.</summary>
public sealed class InputManager : SceneSingleton<InputManager>
{
    public int GetFingersCount() => Pointer.Touches.Count;

    /// <summary>Unless <paramref name="isIgnoringUI"/>, a finger on a UI element reads as no phase.</summary>
    public TouchPhase GetFingerPhase(int fingerIndex, bool isIgnoringUI)
    {
        if (GetFingersCount() == 0 || (!isIgnoringUI && UiInput.IsPointerOverUi))
            return TouchPhase.None;
        if (fingerIndex >= 0 && fingerIndex < GetFingersCount())
            return Pointer.Touches[fingerIndex].Phase;
        Log.Info("Error: There is no active fingers for you to get the phase");
        return TouchPhase.None;
    }

    public Touch GetActiveFingerCurrentTouchProperty(int fingerIndex) => Pointer.Touches[fingerIndex];
}
