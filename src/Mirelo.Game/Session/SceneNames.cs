namespace Mirelo.Game;

/// <summary>The names under which the game's scenes are loaded.</summary>
public static class SceneNames
{
    public const string Boot = "Boot Scene";
    public const string Runner = "Runner Scene";
    public const string RunnerOldUi = "Runner Scene Old Ui";
    public const string Battle = "Battle Scene";
}
