namespace Mirelo.Game;

/// <summary>One card taken into a battle.</summary>
public sealed class BattleCards
{
    public CardData cardData = null!;
    public int cardType;
    public int cardId;
    public int cardLevel;
    public int cardAmount;

    /// <summary>Reading it before the guided first battle turns the record into the first card, for good.</summary>
    public int power
    {
        get
        {
            var game = GameManager.instance;
            if (IsGuidedFirstBattle(game) && cardId < 2)
            {
                cardId = 0;
                cardLevel = 0;
            }
            var tierBonus = game.linear_progression ? VariablesExtensions.GetCardType(cardData).cardColor[cardLevel] : 0;
            return cardData.cardLevelData[cardLevel].cardPower + tierBonus;
        }
    }

    public static bool IsGuidedFirstBattle(GameManager game) =>
        game is { battlesLevelNo: 0, duplicates_enabled: true }
            and ({ battle_version: 1 or 2 } or { battle_version: 3, tournament_tutorial: true });
}
