namespace Mirelo.Game;

/// <summary>The phases of the end-of-level fight.</summary>
public enum FightingState { Start, Fighting, End }
