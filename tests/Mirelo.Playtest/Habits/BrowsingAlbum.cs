namespace Mirelo.Playtest.Habits;

/// <summary>Follows the hints to the album and the rewards, has a look, and finds the way out again.</summary>
sealed class BrowsingAlbum : IHabit
{
    public bool Act(Player player)
    {
        if (player.TryPress("Close Card"))
            return true;
        if (!GameHost.IsHome)
            return false;
        if (CollectionDeck.instance.collectionTutorial.IsActive && player.TryPress("Album"))
            return player.TryPress($"Inspect Card {player.Dice.Range(0, AlbumSlot.PerPage)}");
        if (RewardsDeck.instance.rewardTutorial.IsActive && player.TryPress("Rewards"))
            return true;

        var isOpen = CollectionDeck.instance.cardCollectionPanel.IsActive || RewardsDeck.instance.rewardPanel.IsActive;
        return isOpen && player.TryPress("Back");
    }
}
