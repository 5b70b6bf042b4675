/*
 * Turns a single finger into lifting, dragging and dropping a card of the player's hand. Controls
 * runs Press, Drag or Release according to the touch phase, and isTouched links them: it is set
 * when a card is lifted and cleared on release. Drag keeps isCardOnPlatform up to date, and
 * Release uses it together with isCardMerging to choose between playing, merging and returning the
 * card. Release also locks input, which CardsBattle opens again while cards remain to be played.
 */
namespace Mirelo.Game;

public sealed partial class BattleController
{
    const float RayLength = 10;

    // Tuned for a frame of 1/60 s. With the real frame time the card would slip from under the finger on other displays.
    const float UnitsPerPixel = 0.25f / 60;

    /// <summary>A held card is over the platform beyond this z in its hand.</summary>
    const float PlatformEdge = -1;

    static readonly Color OverPlatformTint = new(0, 1, 1, 1);

    public bool isTouched;
    public bool isCardOnPlatform;
    public bool isCardMerging;
    public Vector2 touchDrag;
    public int handCardId;
    public LayerMask battleCardsLayers;

    MeshRenderer _playerPlatformMeshRendererInChildren = null!;
    bool hasTouchAskedForVideo;

    void Controls()
    {
        var input = InputManager.instance;
        if (input.GetFingersCount() != 1 || !isInputEnabled)
            return;

        var position = input.GetActiveFingerCurrentTouchProperty(0).Position;
        // Two readings of the same finger: a new press goes by the one that respects the UI, while
        // a hold under way goes by the one that ignores it.
        var phaseOffUi = input.GetFingerPhase(0, isIgnoringUI: false);
        var phase = input.GetFingerPhase(0, isIgnoringUI: true);
        // A moving finger that holds nothing also counts as a press, so a card can be picked up by
        // sliding on to it.
        if (phaseOffUi == TouchPhase.Began || (phaseOffUi == TouchPhase.Moved && !isTouched))
            Press(position, isNewTouch: phaseOffUi == TouchPhase.Began);
        else if (isTouched && phase is TouchPhase.Stationary or TouchPhase.Moved)
            Drag(position);
        else if (isTouched && phase is TouchPhase.Ended or TouchPhase.Canceled)
            Release(isCanceled: phase == TouchPhase.Canceled);
    }

    void Press(Vector2 position, bool isNewTouch)
    {
        hasBattleStarted = true;
        tutorialTextPanel.SetActive(false);
        if (isNewTouch)
        {
            // Reset only for a new touch, so a finger sliding over a locked card asks for the
            // video once.
            hasTouchAskedForVideo = false;
            Game.swipe = position;
        }
        if (!Physics.Raycast(Camera.Main!.ScreenPointToRay(position), out var hit, RayLength, battleCardsLayers))
            return;

        var target = hit.Collider.Owner;
        if (target.Tag == BattleCard.LockedTag && !hasTouchAskedForVideo)
        {
            hasTouchAskedForVideo = true;
            AdsManager.instance.UnlockExtraBattleCardRewardVideo();
        }
        else if (target.Tag == BattleCard.PickableTag && !isTouched)
        {
            // Measures the drag from the point of pickup, so the card does not jump by the
            // distance the finger slid before.
            Game.swipe = position;
            isTouched = true;
            handCardId = target.Get<BattleCard>().cardHandId;
            playerHand.Run(playerHand.CardScaleSelect(handCardId));
        }
    }

    void Drag(Vector2 position)
    {
        // 120 pixels move the card by 0.5 units. Swipe then takes the new position, so each call
        // adds only the latest step.
        touchDrag = (position - Game.swipe) * UnitsPerPixel;
        Game.swipe = position;
        // Vertical movement on the screen becomes depth, the hand's z.
        playerHand.MoveCardPosition(handCardId, new Vector3(touchDrag.X, 0, touchDrag.Y));

        isCardOnPlatform = playerHand.handCards[handCardId].Owner.LocalPosition.Z > PlatformEdge && !IsShowingMergeHint;
        _playerPlatformMeshRendererInChildren.OwnMaterial().Color = isCardOnPlatform ? OverPlatformTint : Color.White;
    }

    void Release(bool isCanceled)
    {
        // Read before the next line clears isCardOnPlatform. A cancelled touch counts as neither,
        // so the card goes back to the hand.
        var (isPlayed, isMerged) = (isCardOnPlatform && !isCanceled, isCardMerging && !isCanceled);
        isTouched = isCardOnPlatform = isInputEnabled = false;
        _playerPlatformMeshRendererInChildren.OwnMaterial().Color = Color.White;
        if (isPlayed || isMerged)
            tutorialHandPanel.SetActive(false);

        // Playing wins over merging when both apply.
        if (isPlayed)
        {
            // Stored now, since the exchange compares the two stored powers and not the cards.
            playerCardPower = playerHand.handCards[handCardId].cardPower;
            playerHand.Run(playerHand.CardPutOnPlatform(handCardId, playerPlatformPosition));
            Run(NpcCardPlay());
        }
        else
        {
            playerHand.Run(isMerged ? playerHand.MergeCards() : playerHand.CardScaleUnSelect(handCardId));
        }
    }
}
