namespace Mirelo.Playtest.Habits;

/// <summary>On a screen that no other habit knows, takes the obvious way on or out.</summary>
sealed class PressingOn : IHabit
{
    public bool Act(Player player) => player.TryPress("Continue", "Next", "Try Again", "No thanks", "Close", "Back");
}
