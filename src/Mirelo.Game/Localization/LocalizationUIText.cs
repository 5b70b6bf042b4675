namespace Mirelo.Game;

/// <summary>Translates a UI label.</summary>
public sealed class LocalizationUIText : Component;
