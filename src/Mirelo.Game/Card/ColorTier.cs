namespace Mirelo.Game;

/// <summary>How a colour tier shows on a card's face.</summary>
static class ColorTier
{
    /// <summary>Tier 0 is the plain card; <paramref name="finishes"/> are those of Silver, Gold and Diamond.</summary>
    public static void Paint(Material? layer, int tier, List<Texture> finishes) => layer?
        .SetColor(MaterialProperty.OverlayColor, tier > 0 ? Color.Black : Color.White)
        .SetTexture(MaterialProperty.GlowTexture, tier > 0 ? finishes[tier - 1] : null)
        .SetFloat(MaterialProperty.Glow, tier > 0 ? 0.5f : 0);

    /// <summary>The level's own frame for a tier above 0, or else the common one for its place in a block of six.</summary>
    public static Material Frame(CardLevelData level, int place, int tier) =>
        level.colorFrameMaterials is { } own && own.Length > tier
            ? own[tier - 1]
            : CardsManager.instance.cardMaterialDataPerLevel[place].colorFrames[tier - 1];
}
