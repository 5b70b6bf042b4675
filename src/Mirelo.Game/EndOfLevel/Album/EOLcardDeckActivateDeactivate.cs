namespace Mirelo.Game;

/// <summary>Shows the card deck only once the card has come near it.</summary>
public sealed class EOLcardDeckActivateDeactivate : CardContact
{
    public SceneObject _cardDeck = null!;

    public void Show() => _cardDeck.SetActive(true);

    protected override void OnStart() => _cardDeck.SetActive(false);

    protected override void OnCardEnter(CardController card) => Show();
}
