/*
 * Lets the player choose three cards in the album before a battle. OpenBattlePickCollectionDeck
 * turns the album into a picking screen, and while the game is not idle InspectCardButton sends
 * each tapped slot to PickForBattle. An accepted pick is stored in battleCards at index
 * battlePickCardsCount and a copy of the card flies to its place. The third pick hands the list to
 * the game, and FinishedBattleCardPicking loads the battle after a short delay.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game;

// The choice of three cards before a battle.
public sealed partial class CollectionDeck
{
    public const int BattlePicks = 3;

    const float FinishDelay = 1;

    /// <summary>Where the first battle's pointer stands after one pick and after two.</summary>
    public static readonly Vector2[] GuidedPointerStops = [new(-100, 300), new(-100, -115)];

    // The first battle teaches merging, so it wants a pair.
    static readonly int[] GuidedSlots = [0, 0, 2];

    public SceneObject pickCardsPromptPanel = null!;
    public Template battlePickedCardPrefab = null!;
    public List<SceneObject> battlePickedCards = [];
    /// <summary>
    /// FlyCopyOf indexes this list and the angles below by battlePickCardsCount, so both need an
    /// entry for each of the BattlePicks.
    /// </summary>
    public List<Vector3> battlePickedCardsPositions = [];
    public List<Vector3> battlePickedCardsEularAngles = [];
    public SceneObject battlePickCardsButtons = null!;
    public SceneObject battlePickCardsTutorial = null!;
    public int battlePickCardsCount;

    /// <summary>An entry for each pick. A card's first entry counts the copies of it that are still free.</summary>
    public List<BattleCards> battleCards = [];

    /// <summary>Whether the pages that the pick can show hold three cards. Ask before charging for a battle.</summary>
    public static bool CanPickBattleCards =>
        PickableCards().Sum(card => VariablesExtensions.GetCardType(card).cardAmount.Sum()) >= BattlePicks;

    static bool IsGuided =>
        Game is { battlesLevelNo: 0, duplicates_enabled: true }
            and ({ battle_version: 2 } or { battle_version: 3, tournament_tutorial: true });

    bool IsPicking => battlePickCardsButtons.ActiveSelf;

    public void OpenBattlePickCollectionDeck()
    {
        // The pick has no way out but the third card.
        if (!CanPickBattleCards)
        {
            Game.RestartFunction();
            return;
        }

        if (CardPackManager.Exists)
            CardPackManager.instance.Owner.SetActive(false);
        // The panels come first because they make IsPicking true: ChangeCardCategory may close the
        // coming-soon notice, which would otherwise bring the video panel back.
        ShowPickPanels();
        PickCarriedCard();
        ChangeCardCategory(pageTypeId, pageNumber);
        ShowSelectButton(null);
        // ChangeCardCategory draws nothing in the linear album, so the page is drawn here.
        ShowPage();
        if (Game.linear_progression || Game.basketball_available)
            HideTabs();
        GuideNextPick();
    }

    public void FinishedBattleCardPicking()
    {
        CardController.instance.LoadBattle();
        Analytics.instance.TournamentCardAnalytics([.. Game.battleCards.Select(card => card.power)]);
    }

    static IEnumerable<CardData> PickableCards()
    {
        if (Game.linear_progression)
            return [CarriedCard];

        var type = CarriedCard.cardInformation.cardType;
        // The carried type may itself be Beast or Monster; Distinct keeps its cards from being
        // counted twice.
        CardType[] types = Game.basketball_available ? [type] : [type, CardType.Beast, CardType.Monster];
        return types.Distinct().SelectMany(shown => CardsManager.instance.androidCardsDataList[(int)shown].cardsData);
    }

    void ShowPickPanels()
    {
        CamerasProvider.Instance.SetActiveDeckCollectionCamera(true);
        CamerasProvider.Instance.SetActiveBattlePickCardCamera(true);
        collectionCanvas.Get<Canvas>().SortingOrder = RaisedOrder;
        List<SceneObject> hidden = [cardsCollectedPanel, netWorthPanel, closeCollectionButton, inspectCardsButtons, cardsRVPanel];
        List<SceneObject> shown =
            [battlePickRender, collectionCanvas, cardCollectionPanel, pickCardsPromptPanel, battlePickCardsButtons];
        hidden.ForEach(part => part.SetActive(false));
        shown.ForEach(part => part.SetActive(true));
    }

    // The pointer never asks for a card that the player does not have.
    void GuideNextPick()
    {
        if (IsGuided && battlePickCardsCount is > 0 and < BattlePicks)
            battlePickCardsTutorial.Rect.Offset = GuidedPointerStops[battlePickCardsCount - 1];
        battlePickCardsTutorial.SetActive(GuidedSlot() != null);
    }

    /// <summary>
    /// Gives null when the lesson is off, complete or out of copies, and then the tapped slot
    /// counts. With one copy in slot 0, the first pick is steered there, the second is the player's
    /// own, and the third is steered to slot 2 if a copy is free.
    /// </summary>
    int? GuidedSlot() => IsGuided && battlePickCardsCount < BattlePicks && FreeCopies(GuidedSlots[battlePickCardsCount]) > 0
        ? GuidedSlots[battlePickCardsCount]
        : null;

    /// <summary>
    /// Only picks already made are searched; later entries in the list are ignored.
    /// </summary>
    BattleCards? FirstPickOf(int slot) => battleCards.Take(battlePickCardsCount).FirstOrDefault(pick =>
        pick.cardData == pickedCardData && pick.cardLevel == LevelInSlot(slot));

    /// <summary>
    /// A locked level has nothing to give. With 3 copies owned, the first pick stores 2 in its
    /// entry; a second pick of the same card reads that 2 and lowers the entry to 1.
    /// </summary>
    int FreeCopies(int slot) => Record.cardsUnlocked[LevelInSlot(slot)]
        ? FirstPickOf(slot)?.cardAmount ?? Record.cardAmount[LevelInSlot(slot)]
        : 0;

    void PickForBattle(int tappedSlot)
    {
        var slot = GuidedSlot() ?? tappedSlot;
        var left = FreeCopies(slot) - 1;
        if (battlePickCardsCount == BattlePicks || left < 0)
            return;

        // A repeated card lowers the count in its first entry, which FreeCopies reads. On a card's
        // first pick there is no such entry, and the new one below carries the count.
        FirstPickOf(slot)?.cardAmount = left;
        battleCards[battlePickCardsCount] = new BattleCards
        {
            cardData = pickedCardData,
            cardType = (int)pickedCardData.cardInformation.cardType,
            cardId = pickedCardData.cardInformation.ID,
            cardLevel = LevelInSlot(slot),
            cardAmount = left,
        };
        // The landing place is chosen by battlePickCardsCount, so the copy must fly before the
        // count goes up.
        battlePickedCards.Add(FlyCopyOf(slot));
        battlePickCardsCount++;
        GuideNextPick();
        if (battlePickCardsCount < BattlePicks)
            return;

        Game.battleCards = battleCards;
        After(FinishDelay, FinishedBattleCardPicking);
    }

    SceneObject FlyCopyOf(int slot)
    {
        var copy = battlePickedCardPrefab.Spawn(characterCards[slot]);
        copy.SetParent(null);
        copy.Angles = new Vector3(0, FrontAngle, 0);
        copy.TweenPosition(battlePickedCardsPositions[battlePickCardsCount], FlightSeconds);
        copy.TweenRotation(battlePickedCardsEularAngles[battlePickCardsCount], FlightSeconds);
        PutOnLayer(copy, Game.linear_progression ? AlbumLayers.BattlePick : AlbumLayers.Showcase);
        MeshOf(copy).Materials = MeshOf(characterCards[slot]).Materials;
        // ShowOwned adds the tier frame only in the linear album, so a copy from the character
        // album gets it here.
        FrameInTierColor(MeshOf(copy), slot, LevelInSlot(slot));
        AudioController.instance.PlaySFX(Sfx.BattleDeckDraw);
        return copy;
    }
}
