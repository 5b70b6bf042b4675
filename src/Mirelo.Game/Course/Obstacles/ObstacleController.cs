namespace Mirelo.Game;

/// <summary>Takes a fifth of the card's value at every contact.</summary>
public sealed class ObstacleController : CardContact
{
    const float Loss = 0.2f;

    protected override void OnCardEnter(CardController card) => card.CardValueChanging(card.cardValue * -Loss, isPopText: true);
}
