/*
 * Gives a monkey player random pointer input on about half of its turns, and leaves the other
 * turns to the habits that follow. The target is a reachable control on some draws and otherwise a
 * random point of the display. Any press still held is released before the new gesture begins.
 */
namespace Mirelo.Playtest.Habits;

/// <summary>The monkey's half of the turns: taps, double taps and drags, on buttons and anywhere else.</summary>
sealed class Fidgeting : IHabit
{
    public bool Act(Player player)
    {
        var dice = player.Dice;
        if (player.Temper != Temper.Monkey || dice.Value < 0.5f)
            return false;

        var buttons = UiInput.Reachable();
        var point = buttons.Count > 0 && dice.Value < 0.4f ? dice.Pick(buttons).ScreenPoint : Anywhere(dice);
        Pointer.Release(Pointer.Position);
        // Case 0 is complete in itself. Case 1 presses and releases without stepping the game,
        // then joins cases 2 and 3 at the tap, which makes it a double tap.
        switch (dice.Range(0, 4))
        {
            case 0:
                player.Host.Drag(point, Anywhere(dice), dice.Range(0f, 0.3f));
                return true;
            case 1:
                Pointer.Press(point);
                Pointer.Release(point);
                break;
        }

        player.Host.Tap(point);
        player.Host.Step(dice.Range(3, 9));
        return true;
    }

    static Vector2 Anywhere(Dice dice) => Display.Size * new Vector2(dice.Value, dice.Value);
}
