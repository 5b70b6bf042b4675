namespace Mirelo.Game;

/// <summary>The steps of the camera's fighting state.</summary>
public static class FightView
{
    public const int Opening = 1, Exchange = 2, Flight = 3, Landing = 4;

    static CameraHolder.CameraTransformStates Steps => CameraHolder.instance.fightingTransformState;

    public static void Show(int step) => Steps.stepCount = step;

    public static void WidenExchange(float fieldOfView) => Steps.fieldOfViewSteps[Exchange] = fieldOfView;

    /// <summary>Takes the camera rig off the boss it has ridden on.</summary>
    public static void ReturnToHand() => CameraHolder.instance.Owner.SetParent(PlayerController.instance.handsHolder);
}
