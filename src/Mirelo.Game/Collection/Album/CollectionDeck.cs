/*
 * Sets up the album, opens it and holds the state that its other parts share. SetVariables waits
 * for the save, collects the slots and builds either the linear or the character album, depending
 * on Game.linear_progression. OpenCollectionButton then starts from the carried card, and the tabs
 * go through ChangeCardCategory. The shown page is defined by pickedCardData, pageTypeId and
 * pageNumber, which the drawing code reads, so they are set before it runs.
 */
using System.Collections;
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game;

/// <summary>The card album: shows the collection, sells what is missing and hosts the pick before a battle.</summary>
public sealed partial class CollectionDeck : SceneSingleton<CollectionDeck>
{
    const int FirstLinearLevel = 2;
    const int FirstCharacterLevel = 4;
    const int RaisedOrder = 2;

    public SceneObject _collectionDeckCamera = null!;
    public SceneObject collectionCanvas = null!;
    public SceneObject collectionButton = null!;
    public SceneObject collectionTutorial = null!;
    public SceneObject cardCollectionPanel = null!;
    public SceneObject closeCollectionButton = null!;

    /// <summary>One tab for each card type, in the order of the types.</summary>
    public List<Toggle> categoryTabs = [];

    /// <summary>The card whose page is shown.</summary>
    public CardData pickedCardData = null!;

    public int pageTypeId;

    /// <summary>The page's first level in the linear album; the character's ID in the character album.</summary>
    public int pageNumber;

    static GameManager Game => GameManager.instance;

    static CardData CarriedCard => CardController.instance.cardData;

    /// <summary>
    /// Looked up again on each read, so it switches to another card's record as soon as
    /// pickedCardData changes.
    /// </summary>
    CardVariables Record => VariablesExtensions.GetCardType(pickedCardData);

    public IEnumerator SetVariables()
    {
        while (!SaveManager.IsLoaded)
            yield return null;

        var firstLevel = Game.linear_progression ? FirstLinearLevel : FirstCharacterLevel;
        collectionButton.SetActive(Game.levelNo >= firstLevel);
        // The slots are appended, so a second run would list them twice. They must be in place
        // before either album is set up, because drawing a page goes through them.
        characterCards.AddRange(characterPage.ChildrenTagged(AlbumSlot.Tag));
        slotPositions.AddRange(characterCards.Select(slot => slot.LocalPosition));
        PickCarriedCard();
        if (Game.linear_progression)
            SetUpLinearAlbum();
        else
            SetUpCharacterAlbum();

        // The tutorial shows on exactly the level that first reveals the album button, 2 or 4.
        if (Game.levelNo == firstLevel && Game.collection_tutorial_availability)
        {
            collectionCanvas.Get<Canvas>().SortingOrder = RaisedOrder;
            collectionTutorial.SetActive(true);
        }

        CardsCollectedCounter();
    }

    public void OpenCollectionButton()
    {
        CamerasProvider.Instance.SetActiveDeckCollectionCamera(true);
        canInspect = true;
        // Also sets pageTypeId, which the next call passes on.
        PickCarriedCard();
        ChangeCardCategory(pageTypeId, pageNumber);
        if (Game.linear_progression)
        {
            ShowSelectButton(null);
        }
        else
        {
            pageNumber = CarriedCard.cardInformation.ID;
            categoryTabs[pageTypeId].IsOn = true;
        }

        // Below level 4 the tabs cannot be used. On level 4 itself the character album switches to
        // another category instead.
        if (Game.levelNo < FirstCharacterLevel)
            categoryTabs.ForEach(tab => tab.Interactable = false);
        else if (Game.levelNo == FirstCharacterLevel && !Game.linear_progression)
            ShowAnotherCategory();
        ShowPage();
    }

    /// <summary>
    /// In the linear album this only stores the values and closes the notice; the caller has to
    /// draw the page.
    /// </summary>
    public void ChangeCardCategory(int pageType, int getPageNumber)
    {
        pageNumber = getPageNumber;
        pageTypeId = pageType;
        if (comingSoonImage.ActiveSelf)
            ShowComingSoon(false);
        if (!Game.linear_progression)
            ShowPage();
    }

    protected override void OnCreate()
    {
        cardsFreeUnlockButtons.ForEach(button => button.SetActive(false));
        // The gem button belongs to the last slot of the page. pageNumber is read at the moment of
        // purchase, so a page starting at level 6 unlocks level 11.
        heirloomGemUnlockButton.Bought += () => UnlockCardLevelWithGems(pageNumber + AlbumSlot.PerPage - 1);
    }

    protected override void OnStart()
    {
        CamerasProvider.Instance.SetActiveDeckCollectionCamera(false);
        CamerasProvider.Instance.SetActiveBattlePickCardCamera(false);
    }

    protected override void OnFrame()
    {
        TurnInspectedCard();
        if (Game.playingState == GameManager.PlayingState.Playing)
            collectionCanvas.SetActive(false);
    }

    /// <summary>
    /// Leaves pageNumber alone; callers that need the carried character's page set it themselves.
    /// </summary>
    void PickCarriedCard()
    {
        pickedCardData = CarriedCard;
        pageTypeId = (int)pickedCardData.cardInformation.cardType;
    }

    /// <summary>
    /// The linear album follows one card, so neither the type tabs nor the character switch has a
    /// use.
    /// </summary>
    void SetUpLinearAlbum()
    {
        SetLinearPage(pageNumber);
        HideTabs();
        characterSwitchButtons.ForEach(button => button.Owner.SetActive(false));
    }

    void SetUpCharacterAlbum()
    {
        pageNumber = CarriedCard.cardInformation.ID;
        SetCharacterCards();
        foreach (var (type, tab) in categoryTabs.Index())
        {
            // A tab's position in the list is its card type, so the list must follow the enum's
            // values.
            tab.Owner.SetActive(type != (int)CardType.Basketball || Game.basketball_available);
            tab.Changed += isOn =>
            {
                // Reacts only to a tab being switched on, so the one switched off does not change
                // the page.
                if (isOn)
                    ChangeCardCategory(type, 0);
            };
            tab.IsOn = type == pageTypeId;
        }
    }

    void HideTabs() => categoryTabs.ForEach(tab => tab.Owner.SetActive(false));

    // On the first visit the album shows that there is more to collect than the player's own kind of card.
    void ShowAnotherCategory()
    {
        // Basketball leads to Beast. Other types lead to Basketball where it is available; without
        // it, Beast leads to Monster and the rest to Beast, so the result always differs from the
        // carried type.
        var other = CarriedCard.cardInformation.cardType switch
        {
            CardType.Basketball => CardType.Beast,
            _ when Game.basketball_available => CardType.Basketball,
            CardType.Beast => CardType.Monster,
            _ => CardType.Beast,
        };
        ChangeCardCategory((int)other, 0);
        categoryTabs[(int)other].IsOn = true;
    }
}
