/*
 * Holds a card's identity and lock, and detects when a held card touches its duplicate. Contact is
 * recorded in three places: on this card, on the hand as two place numbers, and on the
 * BattleController as isCardMerging, which is read when the finger lifts. EndContact clears the
 * card's and the controller's share. Merging raises the level and refreshes power and face, while
 * a reset deals the card anew.
 */
namespace Mirelo.Game;

/// <summary>One card of a battle hand. It chooses what it is when dealt, and merges with its duplicate.</summary>
public sealed partial class BattleCard : Component
{
    public const string PickableTag = "Child To Fetch";
    public const string LockedTag = "Locked Card";
    public const string DuplicatedFlag = "isCardDuplicated";
    public const string UpgradeTrigger = "cardUpgrade";

    public CardDataContainer _cardDataContainer = null!;
    public VariablesExtensions.PlayerType cardPlayer;
    public CardData cardData = null!;
    public SceneObject card = null!;
    public bool isLocked;
    public int cardHandId;
    public int cardType, cardId, cardLevel;
    public int cardPower;
    public bool isGrabbed, isTriggered, isDuplicated;
    public SceneObject cardLock = null!;
    public BattleCard? otherCard;
    public SceneObject cardFrame = null!;
    public Template mergeParticles = null!;

    BattleHand _battleHand = null!;

    static GameManager Game => GameManager.instance;

    bool IsPlayers => cardPlayer == VariablesExtensions.PlayerType.User;

    CardLevelData Level => cardData.cardLevelData[cardLevel];

    /// <summary>
    /// Both cards must agree in type, character and level, and a higher level must exist: with
    /// three levels, levels 0 and 1 can merge and level 2 cannot. Heirloom cards are excluded at
    /// any level.
    /// </summary>
    public bool CanMergeWith(BattleCard other) => IsPlayers && other != this && !other.isLocked
        && (other.cardType, other.cardId, other.cardLevel) == (cardType, cardId, cardLevel)
        && cardLevel < cardData.cardLevelData.Count - 1 && Level.rarity != QRarity.heirloom;

    public void TurnFaceUp() => Owner.Get<Animation>().Play();

    public void UnlockCard()
    {
        isLocked = false;
        Run(UpgradeCard());
        // ShowLock reads isLocked, so the flag has to be cleared first.
        ShowLock();
    }

    public void SetMergedCard()
    {
        // Contact ends before the level changes, so the frames and the controller's merging flag
        // do not outlive the merge.
        LetGo();
        mergeParticles.Spawn(Owner);
        VariablesExtensions.HapticFeedback(HapticPreset.MediumImpact);
        // Relies on a next level being there, as CanMergeWith demands; otherwise the lookup of the
        // level data would fail.
        cardLevel++;
        RefreshPower();
        Run(UpgradeCard());
    }

    public void ResetMergedCard()
    {
        TurnFaceUp();
        // Deals again for the same hand place. For the player this takes the next deck place,
        // since the deal count has moved on.
        SetHandCards();
    }

    /// <summary>Ends the hold on the card, and with it any merge that it was about to make.</summary>
    public void LetGo()
    {
        isGrabbed = false;
        EndContact();
    }

    protected override void OnCreate()
    {
        _battleHand = Owner.FindInParents<BattleHand>()!;
        _levelBoardMeshRenderer = levelBoard.Get<MeshRenderer>();

        var game = Game.gameCardData;
        // Starts from the category of the player's selected card, which stays in force unless
        // dealing picks another.
        cardType = (int)game.cardInformation.cardType;
        UseCharacter(Game.linear_progression ? game : CardsManager.instance.Card(cardType, cardId));
    }

    protected override void OnFrame()
    {
        if (Game.duplicates_enabled)
            cardAnimator.SetBool(DuplicatedFlag, isDuplicated);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A rising card brushes its neighbours until they have stepped aside.
        if (!Game.duplicates_enabled || !isGrabbed || isTriggered || _battleHand.IsSelecting)
            return;
        // Trusts the isDuplicated mark and does not compare the two cards here.
        if (other.Owner.Find<BattleCard>() is not { isDuplicated: true } duplicate)
            return;
        otherCard = duplicate;
        // isTriggered keeps later calls during the same contact from starting it again or
        // switching to another duplicate.
        isTriggered = BattleController.instance.isCardMerging = true;
        cardFrame.SetActive(true);
        duplicate.cardFrame.SetActive(true);
        (_battleHand.grabbedCardId, _battleHand.otherCardId) = (cardHandId, duplicate.cardHandId);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<BattleCard>() is { isDuplicated: true })
            EndContact();
    }

    void EndContact()
    {
        isTriggered = false;
        // Only the card that started the contact has otherCard set. The other one gets exit events
        // too, and must not clear the shared merging flag.
        if (otherCard is null)
            return;
        BattleController.instance.isCardMerging = false;
        cardFrame.SetActive(false);
        otherCard.cardFrame.SetActive(false);
        otherCard = null;
    }

    void UseCharacter(CardData character)
    {
        cardData = character;
        if (!Game.card_background_simple)
            return;
        _cardDataContainer.ReassingAppropriateMaterials(character);
        // With simple backgrounds the card works on the container's version of the character, so
        // levels and materials are read from there afterwards.
        cardData = _cardDataContainer.cardDataWithNewMaterials;
    }
}
