namespace Mirelo.Game;

// What one slot of the page looks like.
public sealed partial class CollectionDeck
{
    const int GroundLayer = 1, PatternLayer = 2, FrameLayer = 3;

    public SceneObject collectionRarityText = null!;
    public List<Color> cardRarityTextColor = [];

    /// <summary>The colour tier of the owned slot that was refreshed last.</summary>
    public int cardColor;

    /// <summary>The finish of each colour tier, from Silver.</summary>
    public List<Texture> cardColorBackgrounds = [];

    static MeshRenderer MeshOf(SceneObject card) => card.GetInChildren<MeshRenderer>();

    /// <summary>A private copy, since the level's own materials are shared with every other card of that level.</summary>
    static Material? OwnLayer(MeshRenderer mesh, int layer) => mesh.Materials[layer] is null ? null : mesh.OwnMaterial(layer);

    void ShowOwned(int slot, int level)
    {
        var mesh = MeshOf(characterCards[slot]);
        cardColor = Record.cardColor[level];
        mesh.Materials = pickedCardData.cardLevelData[level].levelMaterials;
        if (Game.linear_progression)
            FrameInTierColor(mesh, slot, level);
        ColorTier.Paint(OwnLayer(mesh, GroundLayer), cardColor, cardColorBackgrounds);
        ColorTier.Paint(OwnLayer(mesh, PatternLayer), cardColor, cardColorBackgrounds);
        if (Game.linear_progression && Game.card_background_simple)
            mesh.Materials[PatternLayer] = null;
        AlbumSlot.ShowCopies(characterCards[slot], Game.duplicates_enabled ? Record.cardAmount[level] : 0);
    }

    void ShowLocked(int slot, Material?[] materials)
    {
        MeshOf(characterCards[slot]).Materials = materials;
        AlbumSlot.ShowCopies(characterCards[slot], 0);
    }

    void FrameInTierColor(MeshRenderer mesh, int slot, int level)
    {
        var tier = Record.cardColor[level];
        if (tier > 0 && Game.colored_card_frame_when_transforming)
            mesh.Materials[FrameLayer] = ColorTier.Frame(pickedCardData.cardLevelData[level], slot, tier);
    }
}
