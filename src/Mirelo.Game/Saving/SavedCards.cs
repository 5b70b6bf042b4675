/*
 * Stores card progress in two lists per card type, and lets callers pick a list by CardType.
 * RecordsOf and CopiesOf return the stored list itself, so what a caller adds or removes goes into
 * the next save.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game;

/// <summary>The card collection: per card type, one record for each character and one for each copy won.</summary>
public sealed class SavedCards
{
    public List<CardVariables> savedBasketballCards = [];
    public List<CardVariables> savedPokemonCards = [];
    public List<CardVariables> savedMonsterCards = [];
    public List<CardVariables> savedLinearCards = [];
    public List<UnlockedCards> savedUnlockedBasketballCards = [];
    public List<UnlockedCards> savedUnlockedPokemonCards = [];
    public List<UnlockedCards> savedUnlockedMonsterCards = [];
    public List<UnlockedCards> savedUnlockedLinearCards = [];

    /// <summary>
    /// Beast maps to a field with another name; renaming that field would leave the cards in
    /// existing saves unread. An unlisted type gets a new empty list, so additions to it are not
    /// kept.
    /// </summary>
    public List<CardVariables> RecordsOf(CardType type) => type switch
    {
        CardType.Basketball => savedBasketballCards,
        CardType.Beast => savedPokemonCards,
        CardType.Monster => savedMonsterCards,
        CardType.Linear => savedLinearCards,
        _ => [],
    };

    public List<UnlockedCards> CopiesOf(CardType type) => type switch
    {
        CardType.Basketball => savedUnlockedBasketballCards,
        CardType.Beast => savedUnlockedPokemonCards,
        CardType.Monster => savedUnlockedMonsterCards,
        CardType.Linear => savedUnlockedLinearCards,
        _ => [],
    };
}
