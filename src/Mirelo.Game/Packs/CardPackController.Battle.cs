namespace Mirelo.Game;

// A level's last pack ends on the offer of a battle with the cards just won.
public sealed partial class CardPackController
{
    public SceneObject battlePromptPanel = null!;
    public SceneObject battlePromptYes = null!;
    public SceneObject battlePromptYesPrize = null!;
    public Label battlePrizeText = null!;

    /// <summary>Unlike the result screen's answer, this one leaves the level's state alone while the cards are picked.</summary>
    public void BattleButtonFunction(string selection) => CardController.instance.AnswerBattleOffer(selection);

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
