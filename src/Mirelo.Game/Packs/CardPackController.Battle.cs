namespace Mirelo.Game;

// A level's last pack ends on the offer of a battle with the cards just won.
public sealed partial class CardPackController
{
    public SceneObject battlePromptPanel = null!;
    public SceneObject battlePromptYes = null!;
    public SceneObject battlePromptYesPrize = null!;
    public Label battlePrizeText = null!;

    public void BattleButtonFunction(string selection)
    {
        if (selection == "Yes" && Game.battle_version == 1)
            FirstBattle();
        else
            CardController.instance.BattleButtonFunction(selection);
    }

    public void FirstBattle() => CardController.instance.LoadBattle();

    void PromptBattle()
    {
        if (CardController.instance.HasEnoughForABattle && Game.battle_frequency == "always")
        {
            battlePromptYes.SetActive(!Game.battle_prize);
            battlePromptYesPrize.SetActive(Game.battle_prize);
            CardController.OfferBattle(battlePromptPanel, battlePrizeText);
        }
        else
        {
            Owner.SetActive(false);
            Game.HasWon = true;
        }
    }
}
