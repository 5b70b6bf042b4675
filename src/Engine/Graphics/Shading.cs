namespace Engine;

/// <summary>How a material colours its surface: always from colour × texture × vertex colour.</summary>
public enum Shading
{
    /// <summary>Soft two-tone light with a rim.</summary>
    Lit,

    Unlit,

    /// <summary>Unlit, with the foil overlay, glow and shine of <see cref="MaterialProperty"/>.</summary>
    Card,
}

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
