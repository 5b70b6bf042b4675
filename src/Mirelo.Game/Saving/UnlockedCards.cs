namespace Mirelo.Game;

/// <summary>One copy of a card level that the player has won.</summary>
public sealed class UnlockedCards
{
    public int cardType;
    public int cardId;
    public int cardLevel;

    public static UnlockedCards Of(CardData card, int level) =>
        new() { cardType = (int)card.cardInformation.cardType, cardId = card.cardInformation.ID, cardLevel = level };

    public UnlockedCards Copy() => (UnlockedCards)MemberwiseClone();
}
