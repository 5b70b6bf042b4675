/*
 * Handles how a character is obtained and carried, both from the album's select buttons and from
 * the next and previous switch. CheckCharacterAvailablity shows one of three buttons for the
 * character on the page, and SelectCharacterButton acts on the one pressed: it carries the
 * character, plays a video or takes the price. Everything works on pickedCardData, which must be
 * set before a character is carried, bought or granted. The carried card itself lives in
 * CardController.
 */
using System.Collections;

namespace Mirelo.Game;

// Buying a character and choosing which one to carry, in the album or beside the hand.
public sealed partial class CollectionDeck
{
    public const string OwnedChoice = "Owned", VideoChoice = "RV", MoneyChoice = "Currency";

    /// <summary>
    /// These are positions in selectButtonTypes, so that list has to keep the same order.
    /// </summary>
    const int OwnedButton = 0, VideoButton = 1, MoneyButton = 2;
    const float SwitchSeconds = 0.3f;

    /// <summary>The buttons for an owned character, for a video and for money.</summary>
    public List<SceneObject> selectButtonTypes = [];

    public Image selectButtonImage = null!;

    /// <summary>The enabled look, then the disabled one.</summary>
    public List<Texture> selectButtonImages = [];

    public List<Button> characterSwitchButtons = [];
    public bool isSelectable;

    public void SelectCharacterButton(string buttonType)
    {
        canInspect = false;
        switch (buttonType)
        {
            case OwnedChoice:
                CarryPickedCard();
                break;
            case VideoChoice:
                AdsManager.instance.CharacterSelectRewardVideo();
                break;
            case MoneyChoice:
                BuyCharacter();
                break;
        }
    }

    /// <summary>Grants and carries the shown character, or else only refreshes the album's pages.</summary>
    public void SelectCharacter(bool isPlayButton)
    {
        if (isPlayButton)
        {
            GrantAndCarryCharacter();
            return;
        }

        SetCharacterCards();
        if (EolController.Exists)
            EolController.instance.RefreshAlbumPage();
    }

    public void SwitchCharacterButton(bool isNext) => Run(SwitchCharacter(isNext));

    /// <summary>
    /// Walks the owned characters by type and then ID, wrapping at both ends; this relies on the
    /// data lists being in that order. With (0,1), (0,3) and (1,0) owned and (0,3) carried, next
    /// gives (1,0), and next from there wraps to (0,1). The result is null only when nothing is
    /// owned.
    /// </summary>
    static CardData? OwnedNeighbour(bool isNext)
    {
        static (int Type, int Id) Place(CardData card) => ((int)card.cardInformation.cardType, card.cardInformation.ID);

        var carried = Place(CarriedCard);
        var owned = CardsManager.instance.androidCardsDataList.SelectMany(group => group.cardsData)
            .Where(card => VariablesExtensions.GetCardType(card).cardsUnlocked[0]).ToList();
        return isNext
            ? owned.Find(card => Place(card).CompareTo(carried) > 0) ?? owned.FirstOrDefault()
            : owned.FindLast(card => Place(card).CompareTo(carried) < 0) ?? owned.LastOrDefault();
    }

    IEnumerator SwitchCharacter(bool isNext)
    {
        if (OwnedNeighbour(isNext) is not { } character)
            yield break;

        pickedCardData = character;
        if (PlayerController.Exists)
            PlayerController.instance.HandAnimation(isNext ? PlayerController.SwitchLeftClip : PlayerController.SwitchRightClip);
        // The carried card changes only after this pause, which gives the hand animation time to
        // play.
        yield return Wait.Seconds(SwitchSeconds);
        // A run that began meanwhile keeps its card: a new one would rebuild the course under the running hand.
        if (!Game.hasStarted)
            CarryPickedCard();
    }

    void CarryPickedCard()
    {
        CardController.instance.SetCardData(pickedCardData);
        SaveManager.instance.Save();
    }

    /// <summary>
    /// Takes the price without comparing it to the balance; CheckCharacterAvailablity does that
    /// when it decides whether the money button can be clicked.
    /// </summary>
    void BuyCharacter()
    {
        Game.currency -= pickedCardData.cardInformation.streamPrice;
        Analytics.instance.PlayerSpendMoney("BuyCard");
        MainCanvas.instance.UpdateCurrencyText();

        // A video that was closed early leaves its own level pending.
        cardLevel = 0;
        UnlockCardLevelReward();
    }

    void GrantAndCarryCharacter()
    {
        canInspect = false;
        CardController.instance.SetCardData(pickedCardData);
        cardCollectionPanel.SetActive(false);
        CamerasProvider.Instance.SetActiveDeckCollectionCamera(false);
        // A repeated grant skips the unlock and its analytics event but still adds a copy below.
        if (!Record.cardsUnlocked[0])
        {
            Record.cardsUnlocked[0] = true;
            Analytics.instance.CardAnalytics("CardUnlock", 0);
        }

        Record.cardAmount[0]++;
        VariablesExtensions.GetUnlockedCardType(pickedCardData).Add(UnlockedCards.Of(pickedCardData, 0));
        // Saving follows all the record changes, so the unlock, the extra copy and the list entry
        // are stored together.
        SaveManager.instance.Save();
        ShowPage();
    }

    void CheckCharacterAvailablity(CardData cardData)
    {
        if (Game.linear_progression)
            return;

        // This can only raise the flag. SetPageCharacter lowers it first when the page moves to a
        // character whose first level is locked.
        isSelectable |= VariablesExtensions.GetCardType(cardData).cardsUnlocked.Contains(true);
        if (isSelectable)
        {
            ShowSelectButton(OwnedButton);
            SetClickable(selectButtonImage, true);
        }
        else if (Game.stream_unlock_money)
        {
            var (button, price) = (selectButtonTypes[MoneyButton], cardData.cardInformation.streamPrice);
            ShowSelectButton(MoneyButton);
            SetClickable(button.GetInChildren<Image>(), Game.currency > price);
            button.GetInChildren<Label>().Text = "$" + VariablesExtensions.Rounding(price);
        }
        else
        {
            ShowSelectButton(VideoButton);
            Analytics.instance.SuggestRewardAdAnalytics("Locked Card Pick");
        }
    }

    /// <summary>
    /// Null matches no index and so hides all the buttons.
    /// </summary>
    void ShowSelectButton(int? shown)
    {
        foreach (var (index, button) in selectButtonTypes.Index())
            button.SetActive(index == shown);
    }

    void SetClickable(Image face, bool isClickable)
    {
        // The image must sit on or under a Button, since the result is used without a null check.
        face.Owner.FindInParents<Button>()!.Interactable = isClickable;
        face.Texture = selectButtonImages[isClickable ? 0 : 1];
    }
}
