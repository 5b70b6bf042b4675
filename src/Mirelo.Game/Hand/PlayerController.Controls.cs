using PlayingState = Mirelo.Game.GameManager.PlayingState;

namespace Mirelo.Game;

public sealed partial class PlayerController
{
    public bool isTouched;
    public Vector2 touchDrag;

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
        }

        Rb.IsKinematic = IsCurved;
        holderBody.IsKinematic = !IsCurved;
    }

    void Steer(TouchPhase phase)
    {
        if (IsNewTouch(phase))
        {
            Game.swipe = FingerPosition;
            isTouched = true;
            speed = RunningSpeed;
        }

        if (isTouched && phase is TouchPhase.Moved or TouchPhase.Stationary)
            Drag();
        else if (isTouched && phase != TouchPhase.Began)
            LetGo();
    }

    void Drag()
    {
        touchDrag = (FingerPosition - Game.swipe) * (Game.touch_sensitivity * Clock.Delta);
        Game.swipe = FingerPosition;
        if (IsCurved)
            holderBody.AddRelativeForce(Vector3.Right * touchDrag.X);
        else
            Rb.AddForce(Vector3.Right * touchDrag.X);
    }

    void LetGo()
    {
        isTouched = false;
        (IsCurved ? holderBody : Rb).Velocity = Vector3.Forward * Rb.Velocity.Z;
    }
}
