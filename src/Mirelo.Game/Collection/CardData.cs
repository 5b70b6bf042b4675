namespace Mirelo.Game;

/// <summary>One card of the catalogue: who it is, and its ladder of levels.</summary>
public sealed class CardData
{
    public CardInformation cardInformation = new();

    /// <summary>Level 0 first. An index into this list is what the save and the run call a card level.</summary>
    public List<CardLevelData> cardLevelData = [];

    /// <summary>A copy whose levels and material arrays can be changed freely. The materials themselves stay shared.</summary>
    public CardData Copy() =>
        new() { cardInformation = cardInformation, cardLevelData = cardLevelData.ConvertAll(level => level.Copy()) };
}
