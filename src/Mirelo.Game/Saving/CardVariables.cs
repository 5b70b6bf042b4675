namespace Mirelo.Game;

/// <summary>What the player has done with one character. The three arrays are indexed by card level.</summary>
public sealed class CardVariables
{
    public string? cardName;
    public bool isFirstCard;
    public int cardLevel;
    public int courseLevel;
    public int cardId;
    public float resellLevel;
    public float resellPrice;
    public float valueLevel;
    public float valuePrice;
    public int[] cardColor = [];
    public bool[] cardsUnlocked = [];
    public int[] cardAmount = [];
    public bool cardPackRejected;
}
