/*
 * Fills the album page with the levels of the picked card and flies a kept card into its slot.
 * ShowLevelsFrom maps slots to levels from a given first level: 0 for the single page, or the
 * start of a linear page. SetCardPlacement has to run before either keeping routine, since Keeping
 * parents the card to currentCardPlacement. Ownership, copies and colour tiers are read from
 * Record at the same index as the level.
 */
using System.Collections;

namespace Mirelo.Game;

// The album page at the end of the course: a slot for each level, into which a kept card flies.
public sealed partial class EolController
{
    const float KeepSeconds = 0.5f;

    static readonly Vector3 LinearKeepPosition = new(0, 0, -0.05f);

    /// <summary>The finish of each colour tier, from Silver.</summary>
    public List<Texture> cardColorBackgrounds = [];

    public SceneObject characterPage = null!;
    public List<SceneObject> characterCards = [];
    public SceneObject collectionRarityText = null!;
    public List<Color> cardRarityTextColor = [];
    public SceneObject currentCardPlacement = null!;

    /// <summary>The colour tier of the slot being refreshed.</summary>
    public int cardColor;

    CardVariables Record => VariablesExtensions.GetCardType(pickedCardData);

    /// <summary>The first level of the linear page that holds a level.</summary>
    public static int LinearPageOf(int cardLevel) => cardLevel / AlbumSlot.PerPage * AlbumSlot.PerPage;

    public void RefreshAlbumPage()
    {
        if (Game.linear_progression)
            Card.UpdateLinearCardEol();
        else
            SetCharacterCards();
    }

    /// <summary>
    /// On a linear page the slot is the level less the page's first level: if a page held 6, level
    /// 8 would start from 6 and use slot 2.
    /// </summary>
    public void SetCardPlacement() =>
        currentCardPlacement = characterCards[Card.cardLevel - (Game.linear_progression ? LinearPageOf(Card.cardLevel) : 0)];

    public void SetCharacterCards() => ShowLevelsFrom(0);

    public void SetLinearCard(int linearPage)
    {
        // The album is called up while the page is filled. The closing call hides it again where
        // the settings ask for that, unless the card is already inside it.
        EolAlbumDeactivator.Instance.SetAlbumDeckActive(true);
        ShowLevelsFrom(linearPage);
        EolAlbumDeactivator.Instance.SetAlbumDeckActive(false);
    }

    public IEnumerator KeepingCard() => Keeping(firstLevel: 0, Vector3.Zero, whenTurned: null);

    public IEnumerator KeepingLinearCard(int linearPage) => Keeping(linearPage, LinearKeepPosition, CardPosInDeckFix);

    public void CardPosInDeckFix()
    {
        // Switched off first, since a running animator could write over the rotation set next.
        Card.cardAnimator.Enabled = false;
        Card.card.LocalRotation = Quaternion.Identity;
    }

    IEnumerator Keeping(int firstLevel, Vector3 restingPlace, Action? whenTurned)
    {
        // In a hidden album the card would be switched off, and the rest of the level's end with it.
        EolAlbumDeactivator.Instance.SetAlbumDeckActive(true);
        eolCardDeck.Get<EOLcardDeckActivateDeactivate>().Show();
        currentCardPlacement.SetActive(true);
        // Parented before the tweens start, so their local targets are measured from the slot.
        Card.Owner.SetParent(currentCardPlacement);
        Card.Owner.TweenLocalPosition(restingPlace, KeepSeconds);
        Card.Owner.TweenLocalRotation(Vector3.Zero, KeepSeconds).OnComplete(() => whenTurned?.Invoke());
        Card.levelBoard.LocalScale = Vector3.Zero;

        // Outlasts the half-second flight by a quarter of a second, so the slot's materials are
        // cleared after the card has landed.
        yield return Wait.Seconds(0.75f);
        currentCardPlacement.GetInChildren<MeshRenderer>().Materials = [];
        for (var slot = 0; slot < characterCards.Count; slot++)
        {
            // Past the end of the list the default is false, so the empty slots of a last page are
            // passed over.
            if (Record.cardsUnlocked.ElementAtOrDefault(firstLevel + slot))
                AlbumSlot.ShowCopies(characterCards[slot], Record.cardAmount[firstLevel + slot]);
        }
    }

    void ShowLevelsFrom(int firstLevel)
    {
        // Labels pair with slots by position, so there must be at least as many as characterCards,
        // in the same order.
        var labels = collectionRarityText.FindAllInChildren<WorldLabel>(includeInactive: true);
        for (var slot = 0; slot < characterCards.Count; slot++)
        {
            // With 10 levels and a firstLevel of 8, slots 0 and 1 show levels 8 and 9, and the
            // others are hidden with their labels.
            var level = pickedCardData.cardLevelData.ElementAtOrDefault(firstLevel + slot);
            characterCards[slot].SetActive(level is not null);
            labels[slot].Enabled = level is not null;
            if (level is null)
                continue;

            AlbumSlot.ShowRarity(labels[slot], level.rarity, cardRarityTextColor);
            ShowLevel(characterCards[slot], firstLevel + slot);
        }
    }

    void ShowLevel(SceneObject slot, int index)
    {
        var level = pickedCardData.cardLevelData[index];
        var isOwned = Record.cardsUnlocked[index];
        slot.GetInChildren<MeshRenderer>().Materials = isOwned ? level.levelMaterials : level.lockedLevelMaterials;
        // Passes 0 for a level not owned, or while duplicates are turned off.
        AlbumSlot.ShowCopies(slot, isOwned && Game.duplicates_enabled ? Record.cardAmount[index] : 0);
        if (!isOwned)
        {
            // A locked slot loses its tag and leaves here, before any colour tier is applied.
            slot.Tag = SceneObject.Untagged;
            return;
        }

        cardColor = Record.cardColor[index];
        // Paints the second and third materials and leaves the first as it is; a level with fewer
        // than three would throw.
        foreach (var layer in level.levelMaterials.AsSpan(1, 2))
            ColorTier.Paint(layer, cardColor, cardColorBackgrounds);
    }
}
