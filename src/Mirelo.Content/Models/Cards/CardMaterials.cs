namespace Mirelo.Content;

/// <summary>
/// The material slots of <see cref="CardModel"/>. Each call makes new materials, because the game paints on them.
/// </summary>
public static class CardMaterials
{
    const int ColorTiers = 3;

    public static Material?[] Owned(CardPortrait portrait, Rarity rarity) =>
        Stack(rarity, CardArt.Ground(rarity), CardArt.Frame(rarity), portrait.Subject);

    /// <summary>
    /// A card as it is carried, its frame standing in for a portrait, which would have to be worded and modelled: the
    /// renderer readies its looks while the game loads.
    /// </summary>
    internal static Material?[] Sample()
    {
        var rarity = Rarity.All[0];
        return [.. Stack(rarity, CardArt.Ground(rarity), CardArt.Frame(rarity), CardArt.Frame(rarity)), Veil(Color.Clear)];
    }

    public static Material?[] Locked(CardPortrait portrait, Rarity rarity)
    {
        var slots = Stack(rarity, CardArt.LockedGround, CardArt.LockedFrame, portrait.Silhouette);
        slots[2]!.Color = Color.White.WithAlpha(0.2f);
        return slots;
    }

    /// <summary>An empty dark face, for a card that has not been dealt.</summary>
    public static Material?[] Blank() =>
        [CardBacks.Material, Foiled(CardArt.LockedGround, Blending.Opaque), Veil(Color.Clear), Layer(CardArt.LockedFrame)];

    /// <summary>The badge, then the power of the plain card and of each colour tier.</summary>
    public static Material?[] Battle(int power) =>
        [Layer(CardArt.Badge), .. Enumerable.Range(power, ColorTiers + 1).Select(number => Layer(CardPortrait.Number(number)))];

    public static Material[] TierFrames() => [.. CardArt.TierFrames.Select(Layer)];

    /// <summary>A see-through colour to append to a card's slots.</summary>
    public static Material Veil(Color color) => new() { Shading = Shading.Unlit, Blending = Blending.Transparent, Color = color };

    public static Material Layer(Texture picture) =>
        new() { Shading = Shading.Unlit, Blending = Blending.Transparent, Texture = picture };

    // The simple-background styles fill the slots between frame and portrait, and need one more of them on a Common card.
    static Material?[] Stack(Rarity rarity, Texture ground, Texture frame, Texture portrait) =>
    [
        CardBacks.Material,
        Foiled(ground, Blending.Opaque),
        Foiled(CardArt.Pattern(rarity), Blending.Transparent),
        Layer(frame),
        .. new Material?[rarity.Rank == Rarity.Common ? 3 : 2],
        Layer(portrait),
    ];

    static Material Foiled(Texture picture, Blending blending) => Material.Card(picture, blending)
        .SetTexture(MaterialProperty.OverlayTexture, CardArt.Foil)
        .SetFloat(MaterialProperty.OverlayBlend, 0.4f)
        .SetFloat(MaterialProperty.ShineLocation, 0.5f)
        .SetFloat(MaterialProperty.ShineStrength, 0.35f)
        .SetFloat(MaterialProperty.ShineSpeed, 0.3f);
}
