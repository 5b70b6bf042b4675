/*
 * Brings one album card up to the camera, turns it with swipes and sends it home again.
 * InspectCardButton starts the inspection when the game is idle, TurnInspectedCard runs every
 * frame while a card is held, and CloseInspectingButton undoes the changes. The card moves to the
 * battle-pick layer for the close-up and back to the page layer afterwards. Shading follows the
 * body's angle and touches private material copies only.
 */
namespace Mirelo.Game;

// A card brought close to the camera, where a swipe turns it in the light.
public sealed partial class CollectionDeck
{
    /// <summary>The angle at which a card's body shows its face.</summary>
    public const float FrontAngle = 180;

    const float FlightSeconds = 0.5f;
    const float TurnPerSwipe = -0.25f;
    const float BlendPerDegree = 0.05f;
    /// <summary>
    /// Facing front, the shine is (180 - 155) * 0.02 = 0.5, the value that CloseInspectingButton
    /// restores; change them together.
    /// </summary>
    const float ShineAngle = 155, ShinePerDegree = 0.02f;

    public static readonly Vector3 InspectionPosition = new(0, -0.35f, -1.8f);

    // A slot may be tapped again on its way home, so its place cannot be read off the slot itself.
    readonly List<Vector3> slotPositions = [];

    public SceneObject inspectCardsButtons = null!;

    /// <summary>Shows what the battle-pick camera films.</summary>
    public SceneObject battlePickRender = null!;

    public bool canInspect;
    public bool isInspecting;
    public SceneObject? inspectedCard;
    public Vector3 inspectedCardOriginalPosition;
    public bool isTouched;
    public Vector2 touchDrag;

    public void InspectCardButton(int cardNumber)
    {
        if (comingSoonImage.ActiveSelf)
            return;
        if (Game.playingState != GameManager.PlayingState.Idle)
            PickForBattle(cardNumber);
        else if (!isInspecting)
            Inspect(cardNumber);
    }

    public void CloseInspectingButton()
    {
        if (inspectedCard is not { } card)
            return;

        CamerasProvider.Instance.SetActiveBattlePickCardCamera(false);
        battlePickRender.SetActive(false);
        card.TweenLocalPosition(inspectedCardOriginalPosition, FlightSeconds);
        BodyOf(card).TweenLocalRotation(new Vector3(0, FrontAngle, 0), FlightSeconds);
        PutOnLayer(card, AlbumLayers.Page);
        Shade(MeshOf(card), groundBlend: 1, patternBlend: 1, Vector2.One, shine: 0.5f);
        // Redrawing the slots brings back the copies badge that Inspect hid.
        SetCharacterCards();
        CheckCharacterAvailablity(pickedCardData);
        inspectedCard = null;
        isInspecting = false;
    }

    static SceneObject BodyOf(SceneObject card) => card.GetInChildren<Animator>().Owner;

    /// <summary>
    /// Both the card's root and its mesh object change layer; other children keep theirs.
    /// </summary>
    static void PutOnLayer(SceneObject card, Layer layer) => card.Layer = MeshOf(card).Owner.Layer = layer;

    static bool HasOverlays(MeshRenderer mesh) => mesh.Materials.Length > PatternLayer;

    /// <summary>
    /// Looks with two materials or fewer are skipped, as are empty layers, for which OwnLayer gives
    /// null.
    /// </summary>
    static void Shade(MeshRenderer mesh, float groundBlend, float patternBlend, Vector2 offset, float shine)
    {
        if (!HasOverlays(mesh))
            return;

        for (var layer = GroundLayer; layer <= PatternLayer; layer++)
        {
            OwnLayer(mesh, layer)?
                .SetFloat(MaterialProperty.OverlayBlend, layer == GroundLayer ? groundBlend : patternBlend)
                .SetTextureOffset(MaterialProperty.OverlayTexture, offset)
                .SetFloat(MaterialProperty.ShineLocation, shine);
        }
    }

    void Inspect(int slot)
    {
        battlePickRender.SetActive(true);
        inspectedCard = characterCards[slot];
        PutOnLayer(inspectedCard, AlbumLayers.BattlePick);
        CamerasProvider.Instance.SetActiveBattlePickCardCamera(true);
        // Taken from the list filled at set-up, because the card may still be flying home from an
        // earlier inspection.
        inspectedCardOriginalPosition = slotPositions[slot];
        inspectedCard.TweenLocalPosition(InspectionPosition, FlightSeconds);
        AlbumSlot.ShowCopies(inspectedCard, 0);
        isInspecting = true;
    }

    void TurnInspectedCard()
    {
        if (!canInspect || inspectedCard is not { } card || !HasOverlays(MeshOf(card)))
            return;

        var body = BodyOf(card);
        if (SwipeReader.Read(ref isTouched) is { } swipe)
        {
            // The factor is negative, so a positive X swipe lowers the angle. A swipe of 100 at
            // sensitivity 10 and a 0.02 s frame turns the body by -5 degrees.
            touchDrag = swipe * (Game.sensitivity * TurnPerSwipe * Clock.Delta);
            body.LocalAngles = new Vector3(0, body.LocalAngles.Y + touchDrag.X, 0);
        }

        var angle = body.LocalAngles.Y;
        // The ground fades in as the pattern fades out, fully swapped 20 degrees from the front.
        // At 190 degrees the turn is 0.5, both blends are 0.5 and the shine is 35 * 0.02 = 0.7.
        var turn = (angle - FrontAngle) * BlendPerDegree;
        var blend = Maths.Clamp01(Math.Abs(turn));
        Shade(MeshOf(card), blend, 1 - blend, new Vector2(turn, 0), Math.Abs(angle - ShineAngle) * ShinePerDegree);
    }
}
