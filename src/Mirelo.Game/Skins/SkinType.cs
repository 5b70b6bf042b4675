namespace Mirelo.Game;

/// <summary>The two things that can be given a skin.</summary>
public enum SkinType { Hand, CardBack }
