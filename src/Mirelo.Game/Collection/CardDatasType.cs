namespace Mirelo.Game;

/// <summary>One group of the catalogue: all the cards of one type.</summary>
public sealed class CardDatasType
{
    public string name = "";

    /// <summary>In the order of their IDs.</summary>
    public List<CardData> cardsData = [];

    public Material themeRewardPoster = null!;
}
