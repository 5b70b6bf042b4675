/*
 * Brings the carried card to life and drives it each frame. StartRoutine waits for Split_run to
 * open, sets up the model and price tag, and starts SetStartingCard, which waits for the save and,
 * on a first launch, for the card pick. Carry then sets cardData, and LoadCard and LoadCourse
 * build the run from it; SetCardData repeats those steps for another card. LoadCard copies the
 * figures of the card's Record into the fields that the rest of the class plays with.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>The card that the hand carries through a level, and everything that hangs on it during a run.</summary>
public sealed partial class CardController : SceneSingleton<CardController>
{
    const int FirstShopLevel = 3;
    const float TutorialGift = 50;
    const int LoadingSortingOrder = 2;
    const int LoadedSortingOrder = 1;

    public CardDataContainer _cardDataContainer = null!;
    public CardData cardData = null!;

    /// <summary>Set while the result screen is up.</summary>
    public bool isEol;

    public Canvas cardCanvas = null!;
    public Label levelText = null!;
    public SceneObject cardLoadingScreen = null!;
    public SceneObject? startRvScreen;

    public bool StartInited { get; private set; }

    static GameManager Game => GameManager.instance;

    static SaveData Save => SaveManager.instance.activeSave;

    /// <summary>
    /// Follows cardLevel at once, even in the middle of a dissolve. cardLevel must be an index into
    /// the present card's levels, so LoadCard sets it from the record before reading this.
    /// </summary>
    CardLevelData Level => cardData.cardLevelData[cardLevel];

    CardVariables Record => VariablesExtensions.GetCardType(cardData);

    /// <summary>Switches the run to another card, which later runs start with too.</summary>
    public void SetCardData(CardData newCardData)
    {
        // Comes first, because the saved type and ID, and later Record, are read from the new
        // cardData.
        Carry(newCardData);
        Save.startingCardTypeNo = (int)cardData.cardInformation.cardType;
        Save.startingCardTypeID = cardData.cardInformation.ID;
        currentCourse?.Destroy();
        Run(LoadCard());
        Run(LoadCourse());
    }

    public IEnumerator LoadCard()
    {
        while (!SaveManager.IsLoaded)
            yield return null;

        PlayerController.instance.ResetSkin();
        maximumCardLevel = cardData.cardLevelData.Count - 1;
        // The closing infinity gives the top level a next threshold that no finite value reaches.
        // Prices 10, 50 and 200 make maximumCardLevel 2 and a list of four.
        cardLevelsValues = [.. cardData.cardLevelData.Select(level => level.cardPrice), float.PositiveInfinity];

        var record = Record;
        (cardValue, cardResellValue) = (record.valueLevel, record.resellLevel);
        (cardLevel, courseLevel) = (record.cardLevel, record.courseLevel);
        // The record holds a colour for each level, so cardLevel has to be set before this.
        cardColor = record.cardColor[cardLevel];
        ChangeCardModelIfNeeded();
        CardColorChanging(cardColor, isColorGate: false);
        cardPower = Level.cardPower;
        WearOnBoard(Level.battleMaterials);
        RefreshPriceTag();
        SetShopButtons();

        cardLoadingScreen.SetActive(false);
        // While the start offer is up the canvas keeps its present order; a missing screen counts
        // as not up.
        if (startRvScreen is not { ActiveSelf: true })
            cardCanvas.SortingOrder = LoadedSortingOrder;
        Analytics.instance.CardStartingValue(cardValue);
    }

    // At once rather than after the start-up gate: the start routine, which waits for the gate too, may go first.
    protected override void OnCreate() => _levelBoardMeshRenderer = levelBoard.Get<MeshRenderer>();

    protected override void OnStart() => Run(StartRoutine());

    protected override void OnFrame()
    {
        // StartInited can be true while SetStartingCard still waits for the save or the pick, so
        // the card is checked as well.
        if (!StartInited || cardData is null)
            return;

        CanvasPanelsVisibility();
        CardMovement();
        FightingInput();
    }

    IEnumerator StartRoutine()
    {
        while (!Split_run.IsOpen)
            yield return null;

        SetCardVariables();
        // Must run before the card loads, since LoadCard writes to priceTagText.
        SetPriceTagVariables();
        Run(SetStartingCard());
        StartInited = true;
        Game._UIForceInternetPopup?.OnEnteredLevel(Game.levelNo);
    }

    void SetCardVariables()
    {
        Owner.SetParent(PlayerController.instance.hand);
        if (card is null)
            Log.Info("Card Object Not Assigned");
        else
            UseModel(card);
    }

    IEnumerator SetStartingCard()
    {
        cardCanvas.SortingOrder = LoadingSortingOrder;
        cardLoadingScreen.SetActive(true);
        while (!SaveManager.IsLoaded)
            yield return null;

        levelText.Text = $"{LocalizationManager.Instance.GetText("Lv")} {Game.levelNo}";
        // Read after the save has loaded. The count is raised and saved below, so the next launch
        // does not wait for a pick.
        var isFirstLaunch = Game.totalLevelAttempts <= 0;
        while (isFirstLaunch && !CardsManager.instance.canPickCard)
            yield return null;

        Carry(CardsManager.instance.Card(Save.startingCardTypeNo, Save.startingCardTypeID));
        if (isFirstLaunch)
        {
            Game.totalLevelAttempts++;
            SaveManager.instance.Save();
        }

        Run(LoadCard());
        Run(LoadCourse());
        if (Game.levelNo >= FirstShopLevel)
            ShowHomeOffers();
        Run(CollectionDeck.instance.SetVariables());
        Run(RewardsDeck.instance.SetVariables());
        BattleTournament.instance.UnlockTournamentUI();
    }

    void Carry(CardData data)
    {
        cardData = data;
        RegenerateCardDataIfNeedIt(data);
        // Taken from cardData and not from the parameter, because the line above may have put a
        // copy in its place.
        Game.gameCardData = cardData;
    }

    /// <summary>Swaps in the copy of the card that wears the simple look, while that look is on.</summary>
    void RegenerateCardDataIfNeedIt(CardData data)
    {
        if (!Game.card_background_simple)
            return;
        _cardDataContainer.ReassingAppropriateMaterials(data);
        cardData = _cardDataContainer.cardDataWithNewMaterials;
    }

    void ShowHomeOffers()
    {
        shopPanel.SetActive(true);
        // Due on start_rv_card_level itself, and later once enough levels have gone by without it:
        // with level 5 and frequency 3, level 6 needs levelsWithoutStartRv to be at least 3.
        var isOfferDue = Game.levelNo == Game.start_rv_card_level
            || (Game.levelNo > Game.start_rv_card_level && Game.levelsWithoutStartRv >= Game.start_rv_card_frequency);
        if (Game.start_rv_card && isOfferDue)
            startRvScreen?.SetActive(true);

        // The tutorial and its gift belong to level 3 alone, and only while the count of paid
        // value upgrades is zero.
        if (Game.levelNo != FirstShopLevel || Game.startValueButtonClickedAmount != 0 || !Game.boost_tutorial)
            return;
        shopTutorial.SetActive(true);
        Game.currency += TutorialGift;
        Run(MainCanvas.instance.CurrencyTextAnimation());

        // The gift may be what makes an upgrade affordable.
        SetShopButtons();
    }
}
