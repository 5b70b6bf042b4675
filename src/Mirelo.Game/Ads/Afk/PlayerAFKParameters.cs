namespace KessaGames.Internal.MetaSystems;

/// <summary>Whether an idle player is shown an ad, after how many idle seconds, and how long the countdown to it lasts.</summary>
public readonly record struct PlayerAFKParameters(bool enabled, float afkTimer, float isTimer);
