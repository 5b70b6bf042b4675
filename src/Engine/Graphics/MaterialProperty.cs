namespace Engine;

/// <summary>The property names that the renderer reads from a <see cref="Material"/>.</summary>
public static class MaterialProperty
{
    /// <summary>Both name <see cref="Material.Texture"/>.</summary>
    public const string MainTexture = "_MainTex", BaseMap = "_BaseMap";

    /// <summary>Any shading: dissolves the surface, from whole at 0 or less to gone at 1.</summary>
    public const string FadeAmount = "_FadeAmount";

    /// <summary>The glowing edge of the dissolve; its alpha is the strength of the glow.</summary>
    public const string FadeBurnColor = "_FadeBurnColor";

    /// <summary>Lit: the strength of a toy-like highlight, 0 to 1.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>Lit: a colour added whatever the light.</summary>
    public const string Emission = "_Emission";

    /// <summary>Card: a repeating foil that lightens the picture. It follows its own texture offset.</summary>
    public const string OverlayTexture = "_OverlayTex";

    /// <summary>Card: tints the foil, so black hides it. White if unset.</summary>
    public const string OverlayColor = "_OverlayColor";

    /// <summary>Card: how much of the foil shows, 0 to 1. All of it if unset.</summary>
    public const string OverlayBlend = "_OverlayBlend";

    /// <summary>Card: a finish, such as gold, that recolours the picture and keeps its light and shade.</summary>
    public const string GlowTexture = "_GlowTex";

    /// <summary>
    /// Card: how much of the finish shows. At 0.5 it covers as far as its own alpha and <see cref="GlowCover"/> allow.
    /// </summary>
    public const string Glow = "_Glow";

    /// <summary>Card: the most that a finish may cover this layer, 0 to 1. Fully if unset.</summary>
    public const string GlowCover = "_GlowCover";

    /// <summary>Card: where the diagonal shine band lies, 0 at the bottom left to 1 at the top right. No band if unset.</summary>
    public const string ShineLocation = "_ShineLocation";

    /// <summary>Card: the brightness of the band, 0 to 1.</summary>
    public const string ShineStrength = "_ShineStrength";

    /// <summary>Card: how many times a second the band also sweeps across by itself.</summary>
    public const string ShineSpeed = "_ShineSpeed";

    /// <summary>Sky: the colours overhead and at the horizon.</summary>
    public const string SkyTop = "_Top", SkyBottom = "_Bottom";
}
