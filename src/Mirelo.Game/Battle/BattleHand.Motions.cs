/*
 * Animates the cards of a hand as coroutines: a card is picked up, then put back, played on the
 * platform or merged with its match. CardScaleSelect stores the card's place in startLocation,
 * which putting back and merging use to bring it home. IsSelecting and isPlaying tell others that
 * cards are in motion, and putting back or playing first waits for the rise to end. Handing input
 * back to the player is the last part of putting back and of merging.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class BattleHand
{
    const float StepSeconds = 0.005f;
    const float GlideSeconds = 0.4f, ShuffleSeconds = 0.1f, MergeBeat = 0.8f, SettleSeconds = 0.5f;
    const float Spread = 0.1f;
    const float HeightStep = 0.05f;

    // Scales, in tenths.
    const int RestingScale = 10, PlayedScale = 15, HeldScale = 18;

    public static readonly Vector3 DeckPlace = new(-0.75f, 0.075f, -0.675f);

    static readonly Vector3 MergePlace = new(0, 1, -1);
    static readonly Vector3 MergeGap = new(0.25f, 0, 0);

    /// <summary>
    /// The local place of the card picked up last. There is one field for the whole hand, so a
    /// second pick before the first card is home would lose the way back.
    /// </summary>
    public Vector3 startLocation;

    bool isPlaying;

    /// <summary>A card is still rising. Other motions wait for it, or the two would pull the same cards apart.</summary>
    public bool IsSelecting { get; private set; }

    public bool IsMoving => IsSelecting || isPlaying;

    static BattleController Battle => BattleController.instance;

    public void MoveCardPosition(int cardNumber, Vector3 positionMove) => handCards[cardNumber].Owner.Position += positionMove;

    public IEnumerator CardScaleSelect(int cardNumber)
    {
        var card = handCards[cardNumber];
        startLocation = card.Owner.LocalPosition;
        IsSelecting = card.isGrabbed = true;
        if (handPlayer == VariablesExtensions.PlayerType.NPC && Game.ai_hide_cards)
            card.TurnFaceUp();
        // Scales are whole tenths, so this runs from 1.0 to 1.8; the height below ends at 4 * 0.05
        // = 0.2.
        yield return StepScale(card, RestingScale, HeldScale);
        yield return StepHeight(card, 0, 4);

        // The held card is marked only if at least one other card matches it.
        foreach (var other in handCards.Where(card.CanMergeWith))
            card.isDuplicated = other.isDuplicated = true;
        // Makes room around the held card. Putting back and merging undo it with the same distance
        // negated, so the two calls must stay paired.
        SpreadAround(cardNumber, Spread);
        yield return Wait.Seconds(ShuffleSeconds);
        yield return null;
        IsSelecting = false;
    }

    public IEnumerator CardScaleUnSelect(int cardNumber)
    {
        var card = handCards[cardNumber];
        card.Owner.Tag = SceneObject.Untagged;
        card.LetGo();
        // A quick release can come while the card is still rising, and both motions set its scale
        // and height.
        yield return Selection();
        card.Owner.TweenLocalPosition(startLocation, GlideSeconds);
        yield return StepScale(card, HeldScale, RestingScale);
        yield return StepHeight(card, 5, 0);

        ClearMarks();
        SpreadAround(cardNumber, -Spread);
        yield return Wait.Seconds(SettleSeconds);
        card.Owner.Tag = BattleCard.PickableTag;
        Battle.isInputEnabled = true;
    }

    public IEnumerator CardPutOnPlatform(int cardNumber, SceneObject platformPosition)
    {
        var card = handCards[cardNumber];
        card.Owner.Tag = SceneObject.Untagged;
        card.LetGo();
        // Set before the wait, so that IsMoving stays true without a gap between the rise and the
        // play.
        isPlaying = true;
        yield return Selection();
        card.Owner.Get<Collider>().Enabled = false;
        // The parent changes before the tween, so that local zero means the platform's own centre.
        card.Owner.SetParent(platformPosition);
        card.Owner.TweenLocalPosition(Vector3.Zero, GlideSeconds);
        yield return StepScale(card, HeldScale, PlayedScale);
        yield return StepHeight(card, 5, 0);

        ClearMarks();
        // Removal leaves a gap in the row and in the numbering; CloseUp repairs both before
        // isPlaying is cleared.
        handCards.Remove(card);
        CloseUp();
        isPlaying = false;
    }

    /// <summary>
    /// Expects grabbedCardId and otherCardId to be set. Both cards stay in handCards: the held one
    /// becomes the merged card, while the other is hidden, reset and sent back from the deck place
    /// as a new card.
    /// </summary>
    public IEnumerator MergeCards()
    {
        var (held, other) = (handCards[grabbedCardId], handCards[otherCardId]);
        // Read before anything moves, because the other card has to return to this slot.
        var otherPlace = other.Owner.LocalPosition;
        ClearMarks();
        yield return StepScale(held, HeldScale, RestingScale);
        held.Owner.TweenLocalPosition(MergePlace + MergeGap, GlideSeconds);
        other.Owner.TweenLocalPosition(MergePlace - MergeGap, GlideSeconds);
        yield return Wait.Seconds(MergeBeat);

        AudioController.instance.PlaySFX(Sfx.BattleCardMerge);
        held.Owner.TweenLocalPosition(MergePlace, GlideSeconds);
        other.Owner.SetActive(false);
        held.SetMergedCard();
        yield return Wait.Seconds(MergeBeat);

        // Placed while still hidden, so it first appears at the deck and not at the merge point.
        other.Owner.At(DeckPlace).SetActive(true);
        other.ResetMergedCard();
        other.Owner.TweenLocalPosition(otherPlace, GlideSeconds);
        yield return Wait.Seconds(MergeBeat);

        held.Owner.TweenLocalPosition(startLocation, GlideSeconds);
        // The other card went back to its spread-out place, so it needs closing up too. The 0.8 s
        // beat outlasts its 0.4 s glide, so its X is read at rest.
        SpreadAround(grabbedCardId, -Spread);
        yield return Wait.Seconds(SettleSeconds);
        Battle.isInputEnabled = true;
        if (Game.battlesLevelNo == 0 && Battle is { playerHitCounter: 0, npcHitCounter: 0 })
            Battle.ShowFightHint();
    }

    static IEnumerator StepScale(BattleCard card, int from, int to) => Steps(from, to, tenths => card.Owner.Scaled(tenths / 10f));

    static IEnumerator StepHeight(BattleCard card, int from, int to) =>
        Steps(from, to, step => card.Owner.LocalPosition = card.Owner.LocalPosition.WithY(step * HeightStep));

    static IEnumerator Steps(int from, int to, Action<int> apply)
    {
        // Both ends are included: 18 to 10 applies nine values, and equal ends apply one.
        for (var i = 0; i <= Math.Abs(to - from); i++)
        {
            apply(from + i * Math.Sign(to - from));
            yield return Wait.Seconds(StepSeconds);
        }
    }

    IEnumerator Selection()
    {
        while (IsSelecting)
            yield return null;
    }

    void ClearMarks() => handCards.ForEach(card => card.isDuplicated = card.isGrabbed = false);

    void SpreadAround(int cardNumber, float distance)
    {
        foreach (var card in handCards.Where(card => card.cardHandId != cardNumber))
        {
            // Cards left of the held one get -1 and move left, those on the right get 1 and move
            // right; a negative distance turns both round.
            var side = Math.Sign(card.cardHandId - cardNumber);
            card.Owner.TweenLocalX(card.Owner.LocalPosition.X + side * distance, ShuffleSeconds);
        }
    }

    void CloseUp()
    {
        // Rewrites cardHandId to match the list index, which SpreadAround relies on to tell the
        // sides apart.
        foreach (var (index, card) in handCards.Index())
        {
            card.cardHandId = index;
            card.Owner.TweenLocalX(SlotX(index, handCards.Count), ShuffleSeconds);
        }
    }
}
