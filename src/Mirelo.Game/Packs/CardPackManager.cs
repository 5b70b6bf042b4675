namespace Mirelo.Game;

/// <summary>The progress towards the next card pack.</summary>
public sealed class CardPackManager : SceneSingleton<CardPackManager>
{
    public void ActivateCardPackManager() => CardController.instance.ShowBattlePrompt();
}
