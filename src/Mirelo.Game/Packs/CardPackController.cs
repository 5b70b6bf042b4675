/*
 * Runs one pack from its opening video to its dealt cards. OnStart fixes the card count and the
 * sell and keep buttons, then Open waits on the video and deals card 0 through SetCardsPacked.
 * That spawns a card, asks NewCardKindAt about its place, and lets SetNewCard or SetDuplicateCard
 * fill it and show the matching buttons. CardOnScreen finds the current card by using
 * packedCardNumber as an index into packedCards. The pack's type, size and isPackEol must be set
 * before OnStart, which reads them once.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>A pack on screen: plays its opening, then deals its cards one at a time. The last is always offered as new.</summary>
public sealed partial class CardPackController : SceneSingleton<CardPackController>
{
    public const float RevealSeconds = 2;
    public const string NewButtonsClip = "New Buttons Enllarge Animation";
    public const string DuplicateButtonsClip = "Duplicate Buttons Enllarge Animation";

    // The first card is always a duplicate, so a pack of one would have no new card to end on.
    const int FewestCards = 2;

    // Every card has to be answered before the player can leave.
    const int MostCards = 30;

    public PackCardType packCardType;
    public int packMaxLevel = 1000;
    public bool isPackFree;
    public bool isPackEol;
    public int cardsPackAmount;
    public bool isNewCardAvailable;
    public int packedCardNumber;

    public Template packedCardPrefab = null!;
    public SceneObject packedCardsHolder = null!;
    public List<PackedCard> packedCards = [];
    public SceneObject newCardObjects = null!;
    public ParticleSystem keepNewCardParticles = null!;
    public VideoPlayer packOpeningVideo = null!;
    public VideoPlayer _packBackgroundVideo = null!;
    public List<VideoClip> packOpeningVideos = [];

    public Animation cardPackCanvas = null!;
    public SceneObject newButtonsPanel = null!;
    public SceneObject duplicateButtonsPanel = null!;
    public SceneObject sellButton = null!;
    public SceneObject keepButton = null!;
    public SceneObject claimButtonFree = null!;
    public SceneObject claimButtonRv = null!;

    public PackedCard CardOnScreen => packedCards[packedCardNumber];

    static GameManager Game => GameManager.instance;

    static bool IsFirstPack => Game.packsOpened <= 0;

    bool IsOnLastCard => packedCardNumber == cardsPackAmount - 1;

    /// <summary>
    /// The main camera is off while the pack is enabled. OnDisable has to stay its pair, or the
    /// camera would remain off once the pack is hidden.
    /// </summary>
    protected override void OnEnable() => CamerasProvider.Instance.SetActiveMainCamera(false);

    protected override void OnDisable() => CamerasProvider.Instance.SetActiveMainCamera(true);

    protected override void OnStart()
    {
        // The enum's number is the index, so the list needs a clip for each kind in declared
        // order, from Any at 0 to Heirloom at 3. A shorter list throws here.
        packOpeningVideo.Clip = packOpeningVideos[(int)packCardType];
        // With isPackEol set, the spawner's cardsPackAmount is overwritten by the game's setting.
        // Both are clamped: 1 becomes 2, and 50 becomes 30.
        cardsPackAmount = Math.Clamp(isPackEol ? Game.cards_in_card_pack : cardsPackAmount, FewestCards, MostCards);
        keepButton.SetActive(Game.duplicates_enabled);
        // Sell is hidden only on a first pack with duplicates enabled. With them disabled Keep is
        // hidden, so Sell has to stay or neither button would show.
        sellButton.SetActive(!Game.duplicates_enabled || !IsFirstPack);
        Run(Open());
    }

    IEnumerator Open()
    {
        packOpeningVideo.Play();
        _packBackgroundVideo.Play();
        // Waits on the video's own time and not on a clock, so a pause before 2 seconds also holds
        // back the first card.
        while (packOpeningVideo.Time < RevealSeconds)
            yield return null;
        SetCardsPacked(0);
    }

    void SetCardsPacked(int cardNumber)
    {
        // Add appends, so cards must be dealt in order from 0 for this index to point at the card
        // just spawned.
        packedCardNumber = cardNumber;
        packedCards.Add(packedCardPrefab.Spawn(packedCardsHolder).Get<PackedCard>());
        if (NewCardKindAt(cardNumber) is { } kind)
            SetNewCard(kind);
        else
            SetDuplicateCard();
    }

    /// <summary>Null where the card is a duplicate.</summary>
    PackCardType? NewCardKindAt(int cardNumber)
    {
        // In a pack of 5, card 0 has 4 after it, card 3 has 1 and card 4 has none.
        var cardsAfter = cardsPackAmount - 1 - cardNumber;
        if (cardNumber == 0)
            return null;
        if (cardsAfter == 0)
            return packCardType;
        // The pack's own kind is asked for only in the last two places; a new card before them is
        // drawn as LessThanLegendary, and with isPackEol set it is a duplicate.
        if (cardsAfter > 1)
            return !isPackEol && Chance.Range(0, 3) == 0 ? PackCardType.LessThanLegendary : null;
        var isNew = isPackEol
            ? Game.pack_multiple_new_cards && Game.packsOpened < Game.pack_amount_new_cards
            : Chance.Range(0, 5) == 0;
        return isNew ? packCardType : null;
    }

    void SetDuplicateCard()
    {
        VariablesExtensions.SetDuplicatePackCard(out var type, out var id, out var level, out _);
        isNewCardAvailable = false;
        CardOnScreen.SetupCard(CardsManager.instance.Card(type, id), level, isNew: false);
        ShowButtons(duplicateButtonsPanel);
        if (packedCardNumber == 0)
            cardPackCanvas.Play(DuplicateButtonsClip);
    }

    void SetNewCard(PackCardType kind)
    {
        VariablesExtensions.SetNewPackCard(
            kind, packMaxLevel, out isNewCardAvailable, out var type, out var id, out var level, out _);
        CardOnScreen.SetupCard(CardsManager.instance.Card(type, id), level, isNewCardAvailable);

        // The video is asked for only when all three hold. Other new cards, such as card 3 of 5,
        // show the free button.
        var costsAVideo = isPackEol && IsOnLastCard && !Game.double_packs;
        claimButtonFree.SetActive(!costsAVideo);
        claimButtonRv.SetActive(costsAVideo);
        ShowButtons(newButtonsPanel);
        cardPackCanvas.Play(NewButtonsClip);
    }

    void ShowButtons(SceneObject? panel)
    {
        // A null panel matches neither, which hides both panels and the new card's objects.
        duplicateButtonsPanel.SetActive(panel == duplicateButtonsPanel);
        newButtonsPanel.SetActive(panel == newButtonsPanel);
        newCardObjects.SetActive(panel == newButtonsPanel);
    }
}
