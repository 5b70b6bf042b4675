namespace Mirelo.Content;

/// <summary>The album page that floats at the end of the course.</summary>
static class AlbumStand
{
    const int Columns = 3;

    /// <summary>From how far the card's approach opens the album.</summary>
    const float Notice = 24;

    /// <summary>How far past the finish the album floats, unless battle rows move it.</summary>
    const float Distance = 2.6f;

    // The last row is won at speed, so the deck's origin is set further on than the rows' to leave room to stop.
    const float DeckOrigin = BattleRows.Start + 4;

    static readonly Vector2 Pitch = new(0.59f, 0.96f);

    static readonly Clip Opening = new Clip("Opening").Scale("", (0, 0.01f), (0.25f, 1.08f), (0.35f, 1));

    public static Vector3 SlotPlace(int slot) => new((slot % Columns - 1) * Pitch.X, 0.55f - slot / Columns * Pitch.Y, 0);

    public static SceneObject Build(EolController end)
    {
        var slots = Enumerable.Range(0, AlbumSlot.PerPage);
        end.cardColorBackgrounds = [.. CardArt.TierFinishes];
        end.cardRarityTextColor = [.. Rarity.All.Select(rarity => rarity.Color.Darker(0.25f))];
        end.characterPage = new SceneObject("Page", slots.Select(Slot));
        end.collectionRarityText = new SceneObject("Rarities", slots.Select(RarityLabel));

        var book = CoursePaint.Show("Book", ArenaModels.Binder,
            new Animation(Opening) { PlayOnEnable = true },
            new SceneObject("Title", new WorldLabel("Album", 0.2f) { Size = new(1, 0.28f) }, new Localization3DText())
                .At(0, 1.17f, -0.02f),
            end.characterPage,
            end.collectionRarityText);

        // The deck's origin is off centre and its scale is narrowed; the album undoes both.
        var (place, scale) = (EolController.DeckPlace, EolController.DeckScale);
        var album = new SceneObject("Album", new EolAlbumDeactivator(), book)
            .At(-place.X / scale.X, -0.42f).Scaled(1 / scale.X, 1, 1);
        end.eolCardDeck = new SceneObject("Card Deck", album,
                new EOLcardDeckActivateDeactivate { _cardDeck = book },
                new BoxCollider { IsTrigger = true, Size = new(30, 14, Notice), Center = new(0, 0, -Notice / 2) })
            .At(place with { Z = Distance - DeckOrigin }).Scaled(scale.X, scale.Y, scale.Z);
        return new SceneObject("Deck Origin", end.eolCardDeck).At(0, 0, DeckOrigin);
    }

    static SceneObject Slot(int slot) => new SceneObject($"Slot {slot}",
        new SceneObject("Face", CardModel.Renderer()).At(0, 0, 0.03f),
        new SceneObject("Copies", new WorldLabel("x2", 0.15f) { Color = Palette.Gold, SortingOrder = 2 })
            .Tagged(AlbumSlot.BadgeTag).At(0.17f, 0.3f, -0.1f).Inactive()).Tagged(AlbumSlot.Tag).At(SlotPlace(slot));

    static SceneObject RarityLabel(int slot) =>
        new SceneObject("Rarity", new WorldLabel("", 0.1f) { Size = new(0.55f, 0.14f), Style = TextStyle.Plain })
            .At(SlotPlace(slot) + new Vector3(0, -0.46f, 0.03f));
}
