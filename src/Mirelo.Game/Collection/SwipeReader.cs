namespace Mirelo.Game;

/// <summary>The one-finger swipe that turns an inspected card and scrolls the cabinets. It works over the UI too.</summary>
static class SwipeReader
{
    /// <summary>How far the finger has moved since the last frame, or null while no swipe is under way.</summary>
    public static Vector2? Read(ref bool isTouched)
    {
        var (input, game) = (InputManager.instance, GameManager.instance);
        if (input.GetFingersCount() != 1)
            return null;

        var phase = input.GetFingerPhase(0, true);
        var position = input.GetActiveFingerCurrentTouchProperty(0).Position;
        var wasTouched = isTouched;
        isTouched = phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
        if (!isTouched)
            return null;

        var from = game.swipe;
        game.swipe = position;
        return wasTouched && phase != TouchPhase.Began ? position - from : null;
    }
}
