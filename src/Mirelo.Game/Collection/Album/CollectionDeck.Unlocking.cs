/*
 * Unlocks single levels of the shown card and decides what a locked slot of the linear album
 * offers. Video, gem and money unlocks all end in Unlock, which saves the level, redraws the page
 * and then raises Unlocked.
 */
namespace Mirelo.Game;

// Single levels, for a video or for gems.
public sealed partial class CollectionDeck
{
    public SceneObject cardsRVPanel = null!;
    public List<SceneObject> cardsFreeUnlockButtons = [];
    public UIGemButton heirloomGemUnlockButton = null!;
    public SceneObject cardLocksRoot = null!;
    public List<SceneObject> cardsLocks = [];

    /// <summary>Laid over a level's own materials to preview the next card that can be unlocked.</summary>
    public Material[] cardSemiVisibleMaterials = [];

    /// <summary>The level that a pending unlock will grant.</summary>
    public int cardLevel;

    /// <summary>Raised with the slot of a level that the player has just paid for.</summary>
    public event Action<int>? Unlocked;

    public void UnlockCardLevelButton(int level)
    {
        // The argument is a slot. The level waits here until the video pays out; SetPageCharacter
        // resets it to 0, so a page change in between would lose it.
        cardLevel = LevelInSlot(level);
        AdsManager.instance.CharacterLevelUnlockRewardVideo();
    }

    public void UnlockCardLevelReward() => Unlock(cardLevel);

    public void OnFreeCardRewarded(int cardIndex)
    {
        Log.Info($"Free card rewarded: {cardIndex}");
        VariablesExtensions.SaveCard(pickedCardData, cardIndex + 1);
        SetPageCharacter(pickedCardData);
    }

    void UnlockCardLevelWithGems(int level) => Unlock(level);

    /// <summary>
    /// Takes the level by value because ShowPage can reset cardLevel before the event is raised.
    /// Level 8 is reported as slot 2.
    /// </summary>
    void Unlock(int level)
    {
        VariablesExtensions.SaveCard(pickedCardData, level);
        ShowPage();
        Unlocked?.Invoke(level % AlbumSlot.PerPage);
    }

    void OfferLinearLevel(int slot, int linearPage)
    {
        var level = pickedCardData.cardLevelData[linearPage + slot];
        var look = level.lockedLevelMaterials;
        if (slot == characterCards.Count - 1 && Game.gems_hand_card_enabled)
        {
            heirloomGemUnlockButton.Owner.SetActive(true);
            heirloomGemUnlockButton.Cost = Game.gems_hand_card_cost;
        }
        else if (Game.unlock_of_cards_rv_progressive && slot > 0)
        {
            // With slots 0 to 2 owned, slot 3 gets the video button and preview, and later slots
            // handled here get a lock.
            var isNext = slot == GetFirstLockedCardOfPage(linearPage);
            cardsFreeUnlockButtons[slot].SetActive(isNext);
            cardsLocks[slot].SetActive(!isNext);
            if (isNext)
                look = [.. level.levelMaterials, .. cardSemiVisibleMaterials];
        }
        else
        {
            cardsFreeUnlockButtons[slot].SetActive(Game.unlock_card_rv_availability);
        }

        ShowLocked(slot, look);
    }

    /// <summary>
    /// The result is a slot on the page, not a level, and is -1 if nothing there is locked.
    /// </summary>
    int GetFirstLockedCardOfPage(int linearPage) => Record.cardsUnlocked.AsSpan(linearPage, AlbumSlot.PerPage).IndexOf(false);
}
