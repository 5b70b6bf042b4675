using PlayingState = Mirelo.Game.GameManager.PlayingState;

namespace Mirelo.Game;

public sealed partial class PlayerController
{
    // The frame for which the touch sensitivity is tuned. The real frame time would make a slow machine oversteer.
    const float TunedFrameSeconds = 1 / 60f;

    public bool isTouched;
    public Vector2 touchDrag;

    /// <summary>The sideways force of the drags since the last physics step.</summary>
    float push;

    static Vector2 FingerPosition => InputManager.instance.GetActiveFingerCurrentTouchProperty(0).Position;

    protected override void OnFrame()
    {
        if (InputManager.instance.GetFingersCount() != 1)
            return;

        if (Game.playingState == PlayingState.Playing)
            Steer(InputManager.instance.GetFingerPhase(0, isIgnoringUI: true));
        else if (Game.playingState == PlayingState.Idle
            && IsNewTouch(InputManager.instance.GetFingerPhase(0, isIgnoringUI: false)))
            StartRun();
    }

    bool IsNewTouch(TouchPhase phase) => phase == TouchPhase.Began || (phase == TouchPhase.Moved && !isTouched);

    void StartRun()
    {
        if (!Game.hasStarted && SaveManager.instance.hasLoaded && Split_run.instance.hasInitialized)
        {
            Game.HasStarted = true;
            skinsButton.SetActive(false);
            TakeHold();
        }

        Rb.IsKinematic = IsCurved;
        holderBody.IsKinematic = !IsCurved;
    }

    void Steer(TouchPhase phase)
    {
        if (IsNewTouch(phase))
            TakeHold();

        if (isTouched && phase is TouchPhase.Moved or TouchPhase.Stationary)
            Drag();
        else if (isTouched && phase != TouchPhase.Began)
            LetGo();
    }

    void TakeHold()
    {
        Game.swipe = FingerPosition;
        isTouched = true;
        speed = RunningSpeed;
    }

    void Drag()
    {
        touchDrag = (FingerPosition - Game.swipe) * (Game.touch_sensitivity * TunedFrameSeconds);
        Game.swipe = FingerPosition;

        // While the game stands still, under an ad for one, drags must not pile up.
        if (Clock.Delta > 0)
            push += touchDrag.X;
    }

    void LetGo()
    {
        isTouched = false;
        (IsCurved ? holderBody : Rb).Velocity = Vector3.Forward * Rb.Velocity.Z;
    }
}
