/*
 * Carries out the player's answer to a card: sell or keep a duplicate, claim or lose a new one.
 * Selling, keeping and claiming move on to the next card, except that a claim on the last card
 * ends the pack; losing a card ends any pack but the first at once. EndPack counts the pack, then
 * leads a free one on to OpenSecondPack and any other to the battle prompt. Kept cards, duplicate
 * or new, go through KeepCardOnScreen.
 */
namespace Mirelo.Game;

// What the player can do with the card on screen. Each answer counts only while its buttons are up.
public sealed partial class CardPackController
{
    /// <summary>
    /// An index into cardsUnlocked, which counts from zero, so it stands for the third entry.
    /// </summary>
    const int FirstPackBonusLevel = 2;
    const float ParadeSeconds = 1;

    static SaveData Save => SaveManager.instance.activeSave;

    public void SellButtonFunction()
    {
        if (!duplicateButtonsPanel.ActiveSelf)
            return;
        var price = CardOnScreen.Price;
        CardOnScreen.Leave(PackedCard.SellClip);
        // Added before the HUD animation is started, because that reads the balance when it
        // refreshes the counter.
        Game.currency += price;
        AudioController.instance.PlaySFX(Sfx.Cash);
        Analytics.instance.PlayerGetMoney("SellCard", price);

        // On the HUD, so that the counter is refreshed even if the pack has gone by then.
        MainCanvas.instance.Run(MainCanvas.instance.CurrencyTextAnimation());
        LeaveDuplicate();
    }

    public void KeepButtonFunction()
    {
        if (!duplicateButtonsPanel.ActiveSelf)
            return;
        KeepCardOnScreen();
        LeaveDuplicate();
    }

    public void ClaimButtonFunction()
    {
        // The first pack's card is taken directly. For later packs this only hands over to the
        // reward video and takes no card itself.
        if (IsFirstPack)
            ClaimNewCharacter();
        else
            AdsManager.instance.ClaimPackNewCharacterRewardVideo();
    }

    public void ClaimNewCharacter()
    {
        // Checked here and not only in the button's handler, because the method is public and
        // LoseItButtonFunction calls it as well.
        if (!newButtonsPanel.ActiveSelf)
            return;
        keepNewCardParticles.Play();
        var carried = CardController.instance.cardData;
        var ownsBonusLevel = VariablesExtensions.GetCardType(carried).cardsUnlocked[FirstPackBonusLevel];
        if (IsFirstPack && !Game.duplicates_enabled && ownsBonusLevel)
            VariablesExtensions.SaveCard(carried, FirstPackBonusLevel);
        KeepCardOnScreen();

        if (IsOnLastCard)
            EndPack();
        else
            SetCardsPacked(packedCardNumber + 1);
        SaveManager.instance.Save();
        RefreshAlbumPage();
    }

    public void LoseItButtonFunction()
    {
        if (!newButtonsPanel.ActiveSelf)
            return;
        if (IsFirstPack)
        {
            // The first pack's card cannot be lost.
            VariablesExtensions.SaveCard(CardOnScreen.Card, FirstPackBonusLevel);
            // The new-card buttons must still be up at this point, or the call would do nothing.
            // The return after it matters too: the claim may already have ended the pack, and
            // going on would count it twice.
            ClaimNewCharacter();
            return;
        }

        // The refusal is noted on the card's type, and only outside linear progression.
        if (!Game.linear_progression)
            VariablesExtensions.GetCardType(CardOnScreen.Card).cardPackRejected = true;
        CardOnScreen.Leave(PackedCard.SellClip);
        EndPack();
        SaveManager.instance.Save();
    }

    /// <summary>
    /// Only a pack with isPackEol set leads to a second one. Otherwise the pack's object is
    /// destroyed, so callers should do nothing more with it.
    /// </summary>
    public void OpenSecondPack()
    {
        if (isPackEol)
            CardPackManager.instance.PromptSecondPack();
        else
            Owner.Destroy();
    }

    static void RefreshAlbumPage()
    {
        // Without an EolController there is no page to refresh, and its instance must not be used.
        if (!EolController.Exists)
            return;
        if (Game.linear_progression)
            CardController.instance.UpdateLinearCardEol();
        else
            EolController.instance.SetCharacterCards();
    }

    void KeepCardOnScreen()
    {
        CardOnScreen.Leave(PackedCard.KeepClip);
        AudioController.instance.PlaySFX(Sfx.CardKeep);
        VariablesExtensions.SaveCard(CardOnScreen.Card, CardOnScreen.Level);
        // Goes up for kept duplicates as well, so it counts cards kept and not different cards.
        Save.cardsOwnedAmount++;
    }

    void LeaveDuplicate()
    {
        SetCardsPacked(packedCardNumber + 1);
        // Asked after the move, so it concerns the card that comes next and not the one just
        // answered.
        if (IsOnLastCard && !isPackFree)
            Analytics.instance.SuggestRewardAdAnalytics("Card Claim From Pack");
    }

    void EndPack()
    {
        Game.packsOpened++;
        ShowButtons(null);
        // A free pack goes on by itself after one second; any other goes straight to the prompt.
        if (isPackFree)
            After(ParadeSeconds, OpenSecondPack);
        else
            PromptBattle();
    }
}
