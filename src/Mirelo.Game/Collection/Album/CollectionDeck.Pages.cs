/*
 * Draws the album's pages and moves between them. ShowPage branches on the album's kind: the
 * linear album shows six consecutive levels of one card, while the character album gives each
 * character a page whose slots are its levels. Both end in ShowOwned or a locked look for each
 * slot, then refresh the totals. Record follows pickedCardData, so the card has to be set before a
 * page is drawn.
 */
namespace Mirelo.Game;

public sealed partial class CollectionDeck
{
    const int NextButton = 0, PreviousButton = 1;

    public SceneObject characterPage = null!;
    public List<SceneObject> characterCards = [];

    /// <summary>Next, then previous.</summary>
    public List<Button> flippingPageButtons = [];

    public SceneObject comingSoonImage = null!;
    public SceneObject cardsCollectedPanel = null!;
    public SceneObject netWorthPanel = null!;
    public Label cardsCollectedText = null!;
    public Label netWorthText = null!;

    /// <summary>
    /// In the linear album this is the first level of the last full page: 12 levels give 6. The
    /// card needs at least six levels, or the limit turns negative and Math.Clamp throws.
    /// </summary>
    int MaxPage => Game.linear_progression
        ? pickedCardData.cardLevelData.Count - AlbumSlot.PerPage
        : VariablesExtensions.GetSavedCardTypeList(pickedCardData).Count - 1;

    public void FlippingPage(bool isNext)
    {
        // Past the last page lies the coming-soon notice. Next opens it and previous closes it,
        // both without changing pageNumber; other presses flip as usual.
        if (Game.card_page_coming_soon_enabled && pageNumber == MaxPage && isNext != comingSoonImage.ActiveSelf)
        {
            ShowComingSoon(isNext);
            return;
        }

        var step = Game.linear_progression ? AlbumSlot.PerPage : 1;
        pageNumber = Math.Clamp(pageNumber + (isNext ? step : -step), 0, MaxPage);
        ShowPage();
    }

    int LevelInSlot(int slot) => Game.linear_progression ? pageNumber + slot : slot;

    void ShowPage()
    {
        if (Game.linear_progression)
            SetLinearPage(pageNumber);
        else
            SetPageCharacter(CardsManager.instance.Card(pageTypeId, pageNumber));
    }

    void ShowComingSoon(bool isShown)
    {
        comingSoonImage.SetActive(isShown);
        characterPage.SetActive(!isShown);
        // The video panel stays hidden during a battle pick.
        cardsRVPanel.SetActive(!isShown && !IsPicking);
        cardLocksRoot.SetActive(!isShown);
        flippingPageButtons[NextButton].Owner.SetActive(!isShown);
    }

    void SetPageCharacter(CardData cardData)
    {
        if (Game.linear_progression)
            return;

        pickedCardData = cardData;
        cardLevel = 0;
        // Drops a yes left by the previous character, since CheckCharacterAvailablity can only
        // raise the flag. Going from an owned character to one with no levels gives false here,
        // and the price or video button then appears.
        isSelectable &= Record.cardsUnlocked[0];
        SetCharacterCards();
        if (Game.playingState == GameManager.PlayingState.Idle)
            CheckCharacterAvailablity(cardData);
        RefreshNavigationButtons();
    }

    void SetCharacterCards()
    {
        // Lets callers such as CloseInspectingButton refresh the slots without knowing which album
        // is shown.
        if (Game.linear_progression)
        {
            SetLinearPage(pageNumber);
            return;
        }

        for (var slot = 0; slot < characterCards.Count; slot++)
        {
            var isOwned = Record.cardsUnlocked[slot];
            if (isOwned)
                ShowOwned(slot, level: slot);
            else
                ShowLocked(slot, pickedCardData.cardLevelData[slot].lockedLevelMaterials);

            // The first level comes with the character.
            cardsFreeUnlockButtons[slot].SetActive(!isOwned && slot > 0 && Game.unlock_card_rv_availability);
        }

        ShowTotals();
    }

    void SetLinearPage(int linearPage)
    {
        // Inactive labels are included so that a label's index keeps matching its slot.
        var labels = collectionRarityText.FindAllInChildren<WorldLabel>(includeInactive: true);
        heirloomGemUnlockButton.Owner.SetActive(false);
        for (var slot = 0; slot < characterCards.Count; slot++)
        {
            var level = linearPage + slot;
            AlbumSlot.ShowRarity(labels[slot], pickedCardData.cardLevelData[level].rarity, cardRarityTextColor);
            // Clears what the previous page left on; OfferLinearLevel switches on again what a
            // locked slot needs.
            cardsFreeUnlockButtons[slot].SetActive(false);
            cardsLocks[slot].SetActive(false);
            if (Record.cardsUnlocked[level])
                ShowOwned(slot, level);
            else
                OfferLinearLevel(slot, linearPage);
        }

        ShowTotals();
        RefreshNavigationButtons();
    }

    void ShowTotals()
    {
        var record = Record;
        // Copies count, not just unlocked levels: prices 5 and 20 with 3 and 1 copies make 35,
        // before the multiplier.
        var worth = pickedCardData.cardLevelData.Select((level, index) => level.cardPrice * record.cardAmount[index]).Sum();
        netWorthText.Text = "$" + VariablesExtensions.Rounding(worth * Game.game_values_multiplier);
        CardsCollectedCounter();
    }

    void CardsCollectedCounter()
    {
        var levels = pickedCardData.cardLevelData.Count;
        // The record may hold more flags than the card has levels, so the surplus is cut off.
        cardsCollectedText.Text = $"{Record.cardsUnlocked.Take(levels).Count(isOwned => isOwned)}/{levels}";
    }

    void RefreshNavigationButtons()
    {
        // With the notice enabled the last page still needs its next button, and ShowComingSoon
        // controls it instead.
        if (!Game.card_page_coming_soon_enabled)
            flippingPageButtons[NextButton].Owner.SetActive(pageNumber < MaxPage);
        flippingPageButtons[PreviousButton].Owner.SetActive(pageNumber > 0);
    }
}
