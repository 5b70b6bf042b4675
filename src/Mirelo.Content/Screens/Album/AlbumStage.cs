/*
 * Builds the album's 3D page, its cameras and the card positions that the CollectionDeck works
 * with. Slots and picks are laid out in canvas units, and Behind turns such a point into the place
 * in front of the camera that appears there. The interface uses the same SlotOnCanvas and
 * PickOnCanvas, which keeps its tap areas on the drawn cards. Both cameras start inactive, and
 * CameraHandover registers them with the CamerasProvider when the stage is created.
 */
namespace Mirelo.Content;

/// <summary>
/// The album's 3D page and its two cameras. They look straight at it, so a point on the canvas is a point on the page.
/// </summary>
static class AlbumStage
{
    /// <summary>
    /// Canvas units for one world unit at the page's distance. Both the cameras and Behind use it,
    /// so a card and the button over it scale together.
    /// </summary>
    const float PixelsPerUnit = 516;
    const float Distance = 3;
    const float PageHeight = 1040, CloseUpHeight = 1600;

    /// <summary>Picked cards land this much further away than the page, which makes them smaller.</summary>
    const float PickDistance = 1.42f * Distance;

    /// <summary>
    /// Four hundred units down, the stage is beyond the main camera's far clip of 200.
    /// </summary>
    static readonly Vector3 Origin = new(0, -400, 0);
    static readonly Vector3 Eye = new(0, CollectionDeck.InspectionPosition.Y, -Distance);
    /// <summary>
    /// The page film reaches 520 above and below its middle. The picks lie at y -652, so they need
    /// the taller film, which reaches 800.
    /// </summary>
    static readonly ScreenFilm PageFilm = Film.OfHeight(PageHeight), CloseUpFilm = Film.OfHeight(CloseUpHeight);

    static readonly Mesh CopiesPlate = MeshBuilder.Make(model =>
    {
        model.Polygon(Outline.RoundedRectangle(0.21f, 0.145f, 0.07f), Palette.Night);
        // Slightly nearer to the camera than the dark plate, since the camera stands at negative
        // z; in the same plane the two would flicker.
        model.Polygon(Outline.RoundedRectangle(0.19f, 0.125f, 0.06f), Palette.Danger).At(0, 0, -0.003f);
    });

    static readonly Material Flat = Material.Unlit(Color.White);

    public static Vector2 CardSize => new Vector2(CardModel.Width, CardModel.Height) * PixelsPerUnit;

    /// <summary>
    /// Two rows of three: slot 0 is at (-308, 226) and slot 5 at (308, -240). A slot of 6 would
    /// fall on slot 3.
    /// </summary>
    public static Vector2 SlotOnCanvas(int slot) => new((slot % 3 - 1) * 308, slot < 3 ? 226 : -240);

    public static Vector2 PickOnCanvas(int pick) => new((pick - 1) * 226, -652);

    public static SceneObject PagePicture() => Film.Picture(PageFilm);

    public static SceneObject CloseUpPicture() => Film.Picture(CloseUpFilm);

    public static SceneObject Build(CollectionDeck deck)
    {
        var picks = Enumerable.Range(0, CollectionDeck.BattlePicks);
        // Origin is added here because these are world positions, while the slots and labels below
        // are placed within the stage.
        deck.battlePickedCardsPositions = [.. picks.Select(pick => Origin + Behind(PickOnCanvas(pick), PickDistance))];
        deck.battlePickedCardsEularAngles = [.. picks.Select(pick => new Vector3(0, CollectionDeck.FrontAngle, (pick - 1) * 3))];
        deck.battlePickedCardPrefab = new Template(() => new SceneObject("Picked Card", Card()).At(0, 0, -0.1f));
        deck.cardRarityTextColor = [.. Rarity.All.Select(InkOf)];
        deck.cardColorBackgrounds = [.. CardArt.TierFinishes];
        deck.cardSemiVisibleMaterials = [CardMaterials.Veil(Color.Black.WithAlpha(0.5f))];
        deck.collectionRarityText = new SceneObject("Rarities", Rarity.All.Select(RarityLabel));
        // Slots are placed by rank and the labels come last, so the first children of the page are
        // its cards.
        deck.characterPage =
            new SceneObject("Page", [.. Rarity.All.Select(rarity => Slot(rarity.Rank)), deck.collectionRarityText]);

        var sparkle = new SceneObject("Unlocked", Celebration.Stars(size: 0.12f, speed: 2));
        deck.Unlocked += slot => Celebrate(deck.characterCards[slot], sparkle);
        deck._collectionDeckCamera = Lens("Deck Camera", PageFilm, AlbumLayers.Page)
            .With(new SharpWhileSquare(deck.characterPage));
        var closeUp = Lens("Battle Pick Camera", CloseUpFilm, ((LayerMask)AlbumLayers.BattlePick).With(AlbumLayers.Showcase));
        // OnLayer comes last so that it reaches the objects already added; the deck camera films
        // just the Page layer.
        return new SceneObject("Album Stage", deck.characterPage, sparkle, deck._collectionDeckCamera, closeUp,
            new CameraHandover(deck._collectionDeckCamera, closeUp)).At(Origin).OnLayer(AlbumLayers.Page);
    }

    /// <summary>The place that the cameras show at a point of the canvas.</summary>
    static Vector3 Behind(Vector2 onCanvas, float distance = Distance) =>
        Eye + new Vector3(onCanvas / PixelsPerUnit, Distance) * (distance / Distance);

    static SceneObject Lens(string name, ScreenFilm film, LayerMask layers) =>
        new SceneObject(name, Film.Camera(film, layers, PixelsPerUnit, Distance)).At(Eye).Inactive();

    // The face shows when whatever holds the card stands at the front angle.
    static SceneObject Card() => new SceneObject("Card", CardModel.Renderer()).Rotated(0, -CollectionDeck.FrontAngle, 0);

    /// <summary>
    /// The body stands at the front angle and the card inside it at the opposite angle, so the two
    /// cancel and the face looks at the camera.
    /// </summary>
    static SceneObject Slot(int slot) => new SceneObject($"Slot {slot}",
        new SceneObject("Body", new Animator(), Card()).Rotated(0, CollectionDeck.FrontAngle, 0),
        new SceneObject("Copies", new MeshRenderer(CopiesPlate, Flat),
                new SceneObject("Count", new WorldLabel("", 0.085f) { Size = new(0.16f, 0.12f), SortingOrder = 1 })
                    .At(0, 0, -0.01f))
            .At(0.17f, 0.27f, -0.03f).Tagged(AlbumSlot.BadgeTag).Inactive())
        .At(Behind(SlotOnCanvas(slot))).Tagged(AlbumSlot.Tag);

    static SceneObject RarityLabel(Rarity rarity)
    {
        var label = new SceneObject(rarity.Name, new WorldLabel("", 0.074f) { Size = new(0.52f, 0.11f), Color = InkOf(rarity) });
        label.Add(new Localization3DText()).SetKey(rarity.Name);
        // Sits 211 above the slot's middle, so rank 0 is at (-308, 437) on the canvas.
        return label.At(Behind(SlotOnCanvas(rarity.Rank) + new Vector2(0, 211)));
    }

    static Color InkOf(Rarity rarity) => rarity.Color.Lighter(0.6f);

    static void Celebrate(SceneObject slot, SceneObject sparkle)
    {
        // The one sparkle is moved to the slot that was unlocked. It is a child of the stage and
        // the slot a child of the page, so their local positions agree only while the page stays
        // at the stage's origin.
        sparkle.At(slot.LocalPosition.WithZ(-0.2f)).Get<ParticleSystem>().Play();
        slot.Scaled(1.35f).TweenScale(Vector3.One, 0.4f);
        AudioController.instance.PlaySFX(Sfx.CardKeep);
    }

    sealed class CameraHandover(SceneObject page, SceneObject closeUp) : Component
    {
        protected override void OnCreate()
        {
            CamerasProvider.Instance._deckCollectionCamera = page;
            CamerasProvider.Instance._battlePickCardCamera = closeUp;
        }
    }
}
