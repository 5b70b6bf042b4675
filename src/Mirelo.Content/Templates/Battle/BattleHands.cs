/*
 * Builds one side's row of five cards for the battle table. Build creates the cards through Card,
 * stores them in a BattleHand, then asks Deal for the clips that bring them in from the deck. Deal
 * measures each card's resting place, so the cards must be placed before it runs. Its tracks find
 * their targets by object name, so "Card 0" and "Slide 0" must be spelled alike in Card and Deal.
 * A card's own object stays in its slot while the slide inside it travels.
 */
using PlayerType = Mirelo.Game.VariablesExtensions.PlayerType;

namespace Mirelo.Content;

/// <summary>A row of five cards that lie face up on the table, and the way they are dealt.</summary>
static class BattleHands
{
    public const float CardScale = 0.74f;

    public static readonly Layer Layer = Layer.Named("Battle Cards");

    const int Cards = 5;
    const float PlayerZ = -1.5f, NpcZ = 1.3f;
    const float DealGap = 0.1f, DealSeconds = 0.4f;

    /// <summary>
    /// A half turn about Z. Static fields are initialised from top to bottom, so this has to stay
    /// above the clips: below them, TurnOver would record a zero rotation.
    /// </summary>
    static readonly Vector3 FaceDown = new(0, 0, 180);
    /// <summary>
    /// Undoes the pose that a hidden deal leaves on the card's own object, taking it from face down
    /// to level in 0.35 seconds.
    /// </summary>
    static readonly Clip TurnOver = new Clip("Turn Over").Rotation("", (0, FaceDown), (0.35f, Vector3.Zero));
    /// <summary>
    /// Keys both rotation and scale, the two things that Swell and Wiggle change, so the resting
    /// pose is level and full size.
    /// </summary>
    static readonly Clip Rest = new Clip("Rest").Rotation("", (0, Vector3.Zero)).Scale("", (0, 1));
    static readonly Clip Swell = new Clip("Swell").Rotation("", (0, Vector3.Zero)).Scale("", (0, 1), (0.2f, 1.45f), (0.8f, 1));
    /// <summary>
    /// The first and last keys are equal, so the loop repeats without a jump.
    /// </summary>
    static readonly Clip Wiggle =
        new Clip("Wiggle") { Loops = true }.Rotation("", (0, new(0, 0, -5)), (0.14f, new(0, 0, 5)), (0.28f, new(0, 0, -5)));

    public static BattleHand Build(PlayerType player)
    {
        var isPlayers = player == PlayerType.User;
        // This query is lazy and creates cards whenever it is enumerated. Only the spread into
        // handCards may run it; later steps read hand.handCards, or they would work on five new
        // cards.
        var cards = Enumerable.Range(0, Cards).Select(index => Card(player, index));
        var hand = new BattleHand { handPlayer = player, handCards = [.. cards] };
        // The player's hand has one clip and deals itself when enabled. The other hand holds an
        // open and a hidden deal and leaves PlayOnEnable unset, so one of them has to be picked by
        // name.
        hand.handDeckAnimation = isPlayers
            ? new Animation(Deal("Player Cards Flow Animation", hand, isHidden: false)) { PlayOnEnable = true }
            : new Animation(Deal(BattleHand.NpcDealClip, hand, isHidden: false),
                Deal(BattleHand.NpcHiddenDealClip, hand, isHidden: true));
        new SceneObject($"{player} Hand", hand, hand.handDeckAnimation).With(hand.handCards.Select(card => card.Owner));
        return hand;
    }

    // The clip slides each card's inside, which leaves the hand free to place the card itself.
    static Clip Deal(string name, BattleHand hand, bool isHidden)
    {
        var clip = new Clip(name);
        foreach (var (index, card) in hand.handCards.Index())
        {
            var place = card.Owner.LocalPosition;
            // The deck's place as seen from the card's slot, because the slide is a child of the
            // card. For the player Z is -1.5, so the factor is 1 and the deck's Z is kept; for the
            // NPC Z is 1.3 and the deck is mirrored to the other side.
            var fromDeck = BattleHand.DeckPlace * new Vector3(1, 1, -MathF.Sign(place.Z)) - place;
            // Starts are staggered, so the slides overlap: card 0 moves from 0.15 to 0.55 seconds,
            // card 4 from 0.55 to 0.95.
            var (start, end) = (0.15f + index * DealGap, 0.15f + index * DealGap + DealSeconds);
            // In a hidden deal the whole card is turned 180 degrees about Z, which reverses X and
            // Y for everything inside it. Negating both here cancels that, so the slide still
            // comes from the deck and arcs upwards.
            var flip = isHidden ? new Vector3(-1, -1, 1) : Vector3.One;
            var apex = fromDeck / 2 + new Vector3(0, 0.3f, 0);
            clip.Position($"Slide {index}", (start, fromDeck * flip), ((start + end) / 2, apex * flip), (end, Vector3.Zero));
            if (isHidden)
                clip.Rotation(card.Owner.Name, (0, FaceDown));
            else
                clip.Rotation($"Slide {index}", (start, FaceDown), (end, Vector3.Zero));
        }
        return clip;
    }

    static BattleCard Card(PlayerType player, int index)
    {
        var card = new BattleCard
        {
            cardPlayer = player,
            _cardDataContainer = CardLooks.Container(),
            cardSkinnedMesh = new MeshRenderer(CardModel.Mesh, CardBacks.Material, CardBacks.Material),
            cardAnimator = new Animator(Rest).OnTrigger(BattleCard.UpgradeTrigger, Swell)
                .While(BattleCard.DuplicatedFlag, Wiggle),
            cardColorBackgrounds = [.. CardArt.TierFinishes],
            mergeParticles = BattleEffects.Merge,
            levelBoard = CardModel.LevelBoard().Scaled(2).At(-0.125f, 0.235f, -0.02f),
            cardLock = Lock().Inactive(),
            cardFrame = CoursePaint.Show("Merge Frame", BattleModels.MergeFrame).Inactive(),
        };
        // Made after the initialiser because it gathers the renderer, animator and other parts
        // that were set there.
        card.card =
            new SceneObject("Model", card.cardSkinnedMesh, card.cardAnimator, card.levelBoard, card.cardLock, card.cardFrame);
        // Tips the upright model onto its back. The slide above it stays unrotated, so Deal can
        // work in table directions.
        var lying = new SceneObject("Lying", card.card, new BlobShadow { Radius = new(0.36f, 0.46f), GroundHeight = -0.05f });
        // The collider sits outside the scaled slide, so its length has to include CardScale
        // itself. It also stays in the slot while the card is still being dealt.
        new SceneObject($"Card {index}", card, card._cardDataContainer, new Animation(TurnOver),
            new BoxCollider { IsTrigger = true, Size = new(0.34f, 0.2f, CardModel.Height * CardScale) },
            new Rigidbody { IsKinematic = true, UseGravity = false },
            new SceneObject($"Slide {index}", lying.Rotated(90, 0, 0).Scaled(CardScale)))
            .At(BattleHand.SlotX(index, Cards), 0, player == PlayerType.User ? PlayerZ : NpcZ).Layer = Layer;
        return card;
    }

    /// <summary>
    /// The layers step towards the viewer along negative Z, and the icons sort above the veil, so
    /// the veil doesn't dim them. The veil's material goes in the mesh's second slot; the first
    /// gets none.
    /// </summary>
    static SceneObject Lock() => new("Lock",
        new SceneObject("Veil", Over(CardModel.Mesh, 1, null, CardMaterials.Veil(Palette.Night.WithAlpha(0.6f))))
            .At(0, 0, -0.003f),
        new SceneObject("Padlock", Over(Mesh.Quad, 2, CardMaterials.Layer(Icons.Lock))).Scaled(0.3f).At(0, 0.12f, -0.02f),
        new SceneObject("Video", Over(Mesh.Quad, 2, CardMaterials.Layer(Icons.Video))).Scaled(0.27f).At(0, -0.17f, -0.02f));

    static MeshRenderer Over(Mesh mesh, int order, params Material?[] materials) => new(mesh, materials) { SortingOrder = order };
}
