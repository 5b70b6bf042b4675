namespace Mirelo.Game;

/// <summary>A card's identity.</summary>
public sealed class CardInformation
{
    public CardType cardType;

    /// <summary>The card's position in its group, and so in the save's list for that group.</summary>
    public int ID;

    public int cardNumber;
    public Material[] cardPosterLocked = [];
    public Material[] cardPosterUnlocked = [];

    /// <summary>What unlocking the character costs in the album.</summary>
    public float streamPrice;

    public string cardName = "";

    /// <summary>Whether one copy of level 0 is owned from the start.</summary>
    public bool isCardPreUnlocked;

    /// <summary>The kind of a card, which is also the index of its catalogue group.</summary>
    public enum CardType
    {
        Basketball,
        Beast,
        Monster,
        Linear,
    }
}
