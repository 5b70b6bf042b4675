namespace Mirelo.Game;

// What one slot of the page looks like.
public sealed partial class CollectionDeck
{
    const int GroundLayer = 1, PatternLayer = 2, FrameLayer = 3;

    static readonly string[] Rarities =
        [QRarity.common, QRarity.unCommon, QRarity.rare, QRarity.epic, QRarity.legendary, QRarity.heirloom];

    public SceneObject collectionRarityText = null!;
    public List<Color> cardRarityTextColor = [];

    /// <summary>The colour tier of the owned slot that was refreshed last.</summary>
    public int cardColor;

    /// <summary>The finish of each colour tier, from Silver.</summary>
    public List<Texture> cardColorBackgrounds = [];

    static MeshRenderer MeshOf(SceneObject card) => card.GetInChildren<MeshRenderer>();

    /// <summary>A private copy, since the level's own materials are shared with every other card of that level.</summary>
    static Material? OwnLayer(MeshRenderer mesh, int layer) => mesh.Materials[layer] is null ? null : mesh.OwnMaterial(layer);

    static void ShowCopies(SceneObject slot, int copies)
    {
        foreach (var badge in slot.Children.Where(child => child.Tag == BadgeTag))
        {
            badge.SetActive(copies > 1);
            badge.GetInChildren<WorldLabel>().Text = "x" + VariablesExtensions.Rounding(copies);
        }
    }

    void ShowRarity(WorldLabel label, string rarity)
    {
        if (Array.IndexOf(Rarities, rarity) is >= 0 and var rank)
            (label.Text, label.Color) = (rarity, cardRarityTextColor[rank]);
    }

    void ShowOwned(int slot, int level)
    {
        var mesh = MeshOf(characterCards[slot]);
        cardColor = Record.cardColor[level];
        mesh.Materials = pickedCardData.cardLevelData[level].levelMaterials;
        if (Game.linear_progression)
            FrameInTierColor(mesh, slot, level);
        ShowTier(OwnLayer(mesh, GroundLayer));
        ShowTier(OwnLayer(mesh, PatternLayer));
        if (Game.linear_progression && Game.card_background_simple)
            mesh.Materials[PatternLayer] = null;
        ShowCopies(characterCards[slot], Game.duplicates_enabled ? Record.cardAmount[level] : 0);
    }

    void ShowLocked(int slot, Material?[] materials)
    {
        MeshOf(characterCards[slot]).Materials = materials;
        ShowCopies(characterCards[slot], 0);
    }

    void ShowTier(Material? layer) => layer?
        .SetColor(MaterialProperty.OverlayColor, cardColor > 0 ? Color.Black : Color.White)
        .SetTexture(MaterialProperty.GlowTexture, cardColor > 0 ? cardColorBackgrounds[cardColor - 1] : null)
        .SetFloat(MaterialProperty.Glow, cardColor > 0 ? 0.5f : 0);

    void FrameInTierColor(MeshRenderer mesh, int slot, int level)
    {
        var tier = Record.cardColor[level];
        if (tier == 0 || !Game.colored_card_frame_when_transforming)
            return;

        var frames = pickedCardData.cardLevelData[level].colorFrameMaterials is { } own && own.Length > tier
            ? own
            : CardsManager.instance.cardMaterialDataPerLevel[slot].colorFrames;
        mesh.Materials[FrameLayer] = frames[tier - 1];
    }
}
