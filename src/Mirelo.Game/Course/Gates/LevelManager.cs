namespace Mirelo.Game;

/// <summary>The door colours that every value gate of the scene shares.</summary>
public sealed class LevelManager : SceneSingleton<LevelManager>
{
    public Color goodGateColor;
    public Color badGateColor;
}
