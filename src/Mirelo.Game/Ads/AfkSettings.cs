namespace Mirelo.Game;

/// <summary>Whether and after how many seconds an idle player is shown an ad.</summary>
public readonly record struct AfkSettings(bool Enabled, float AfkTimer, float IsTimer);
