namespace Mirelo.Game;

/// <summary>The loading screen on the way to a battle. Showing it starts the load.</summary>
public sealed class TournamentSceneLoader : SceneLoader
{
    public string BattleSceneName = SceneNames.Battle;

    protected override void OnStart() => Run(LoadLevel(BattleSceneName, allowActivation: true));
}
