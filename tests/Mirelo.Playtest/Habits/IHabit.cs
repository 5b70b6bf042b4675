namespace Mirelo.Playtest.Habits;

/// <summary>What the player knows about one kind of screen.</summary>
interface IHabit
{
    /// <summary>Makes one move, stepping the game as it goes, or returns false when the screen is not this habit's.</summary>
    bool Act(Player player);
}
