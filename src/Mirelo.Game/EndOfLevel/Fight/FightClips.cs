/*
 * Holds the names by which Animation and Animator look things up, so each must match its asset
 * exactly.
 */
namespace Mirelo.Game;

/// <summary>The names of the clips and animator parameters that the fight plays.</summary>
public static class FightClips
{
    public const string ShowFightText = "Show Fight Text Animation";
    public const string HideFightText = "Hide Fight Text Animation";
    public const string ShowHealth = "Show Health Text Animation";
    public const string HideHealth = "Hide Health Text Animation";
    public const string HideTutorial = "Hide Fight Tutorial Animation";

    public const string Spawn = "Card Character Spawn";
    public const string Despawn = "Card Character Despawn";

    /// <summary>
    /// Hit and Lost are set as triggers and HasWon as a flag, so isTrigger must be passed to match.
    /// </summary>
    public const string Hit = "hit";
    public const string Lost = "lost";
    public const string HasWon = "hasWon";
}
