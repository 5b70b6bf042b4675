/*
 * Declares the album's scene singleton, whose opening method has an empty body.
 */
namespace Mirelo.Game;

/// <summary>The album.</summary>
public sealed class CollectionDeck : SceneSingleton<CollectionDeck>
{
    public void OpenBattlePickCollectionDeck() { }
}
