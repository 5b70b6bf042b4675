namespace Mirelo.Playtest.Habits;

/// <summary>Before a battle, leafs to the last page of the album and picks cards from there backwards.</summary>
sealed class PickingCards : IHabit
{
    public bool Act(Player player)
    {
        if (!GameHost.CanPress("Pick Card 0") || CollectionDeck.instance.battlePickCardsCount == CollectionDeck.BattlePicks)
            return false;

        // A pointer asks for the cards of the page that is open.
        if (CollectionDeck.instance.battlePickCardsTutorial.IsActive && PickOnPage(player))
            return true;
        if (!PickInCategory(player))
            player.TryPress(player.Dice.Range(0, 2) == 0 ? "Beasts" : "Monsters");
        return true;
    }

    static bool PickInCategory(Player player)
    {
        while (GameHost.PointOf("Next Page") is { } next)
            player.Host.Tap(next);
        while (!PickOnPage(player))
        {
            if (GameHost.PointOf("Previous Page") is not { } previous)
                return false;
            player.Host.Tap(previous);
        }

        return true;
    }

    static bool PickOnPage(Player player)
    {
        var deck = CollectionDeck.instance;
        var picked = deck.battlePickCardsCount;
        for (var slot = AlbumSlot.PerPage - 1; slot >= 0 && deck.battlePickCardsCount == picked; slot--)
        {
            if (GameHost.PointOf($"Pick Card {slot}") is { } point)
                player.Host.Tap(point);
        }

        if (deck.battlePickCardsCount == picked)
            return false;
        player.Count("Pick Card");
        return true;
    }
}
