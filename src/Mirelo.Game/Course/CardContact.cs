namespace Mirelo.Game;

/// <summary>A course object that reacts to the carried card and to nothing else.</summary>
public abstract class CardContact : Component
{
    public const string CardTag = "Card";

    protected abstract void OnCardEnter(CardController card);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == CardTag)
            OnCardEnter(other.Owner.Get<CardController>());
    }
}
