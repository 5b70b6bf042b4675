/*
 * Works as the upgrade gate's motion does, with its own stored counters, but gates only the slide
 * behind the count.
 */
namespace Mirelo.Game;

/// <summary>The remotely tested motion of a skin pickup, which spins whether it slides or not.</summary>
public sealed class SplitrunSkinGateMovement : OccasionalGateMovement
{
    protected override int ChosenNumber
    {
        get => PlayerPrefsWrapper.SkinGateChousedCounterNumber;
        set => PlayerPrefsWrapper.SkinGateChousedCounterNumber = value;
    }

    protected override int Counter
    {
        get => PlayerPrefsWrapper.SkinGateMovingCounter;
        set => PlayerPrefsWrapper.SkinGateMovingCounter = value;
    }

    protected override void OnStart()
    {
        // The base start fills in target, without which RotationMovement would do nothing.
        base.OnStart();
        CountLevel(Game.min_lvl_for_skin_gate_move, Game.max_lvl_for_skin_gate_move, Game.skin_gate_movement_speed);
    }

    protected override void OnFrame()
    {
        // The slide is called directly, since base.OnFrame would also spin the object and so turn
        // it twice in a frame.
        if (Game.skin_gate_movement_enabled && _willGateMoving)
            MovementAnimation();
        RotationMovement();
    }
}
