/*
 * Counts the starts of this gate in stored preferences and lets it move only when the count
 * reaches a drawn number, through CountLevel in the base class.
 */
namespace Mirelo.Game;

/// <summary>The remotely tested motion of the upgrade gate.</summary>
public sealed class SplitrunNewCardGateMovement : OccasionalGateMovement
{
    protected override int ChosenNumber
    {
        get => PlayerPrefsWrapper.NewCardGateChousedCounterNumber;
        set => PlayerPrefsWrapper.NewCardGateChousedCounterNumber = value;
    }

    protected override int Counter
    {
        get => PlayerPrefsWrapper.NewCardGateMovingCounter;
        set => PlayerPrefsWrapper.NewCardGateMovingCounter = value;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CountLevel(Game.min_lvl_for_newcard_gate_move, Game.max_lvl_for_newcard_gate_move, Game.new_card_gate_movement_speed);
    }

    protected override void OnFrame()
    {
        // The setting is tested only here, so starts are counted even while it is off. Skipping
        // the base call stops any spin as well as the slide.
        if (Game.new_card_gate_movement_enabled && _willGateMoving)
            base.OnFrame();
    }
}
