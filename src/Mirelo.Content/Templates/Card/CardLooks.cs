/*
 * Supplies the models a card can switch between and the material sets that go with them. Models
 * builds one visible model for the full look, variant 0, and a hidden one for each pairing of
 * variants 1 to 3 with a rarity. Container hands out material sets that are built once, when the
 * class is first used, from a painted ground, a frame and a strip of stars. Variants 2 and 3 also
 * carry a banner whose mesh is cut to show part of a card texture.
 */
namespace Mirelo.Content;

/// <summary>A card's alternative models and materials: the full look, and the three simple-background variants.</summary>
public static class CardLooks
{
    const float BannerHeight = 0.1f;

    // The rarity stars lie in this band of the face, from which a banner cuts them.
    const float StarsMiddle = 0.5f + MaterialReplacerForV4.BannerOffset;
    /// <summary>
    /// A share of the face's height, not a length; Banner multiplies it by CardModel.Height to get
    /// the strip's size.
    /// </summary>
    const float StarsBand = 0.12f;

    static readonly int[] Variants = [1, 2, 3];

    static readonly Clip Rest = new Clip("Card Rest").Rotation("", (0, Vector3.Zero)).Position("", (0, Vector3.Zero));

    // The card hops clear of the fingers while it spins.
    static readonly Clip Spin = new Clip("Card Spin")
        .Rotation("", (0, Vector3.Zero), (0.45f, new(0, 360, 0)))
        .Position("", (0, Vector3.Zero), (0.18f, new(0, 0.07f, -0.08f)), (0.45f, Vector3.Zero));

    static readonly Clip Sway =
        new Clip("Card Sway") { Loops = true }.Rotation("", (0, new(0, -14, 0)), (1.4f, new(0, 14, 0)), (2.8f, new(0, -14, 0)));

    /// <summary>
    /// Looked up by rarity.Rank, so Rarity.All has to run in rank order from 0. It must also stay
    /// above Materials, whose initialiser reads it through Set.
    /// </summary>
    static readonly Texture[] Stars = [.. Rarity.All.Select(StarsOf)];
    /// <summary>
    /// Index 0 serves variant 2 and index 1 variant 3. The first reads the texture where the stars
    /// are drawn, the second around the middle; the two differ by
    /// MaterialReplacerForV4.BannerOffset.
    /// </summary>
    static readonly Mesh[] Banners = [Banner(StarsMiddle), Banner(0.5f)];

    static readonly CardDataContainer.TestingVariant[] Materials = [.. Variants.Select(MaterialsOf)];

    /// <summary>
    /// The containers are given the same prebuilt array, so a change to an entry would show in all
    /// that use it.
    /// </summary>
    public static CardDataContainer Container() => new() { _variants = Materials };

    /// <summary>
    /// A changer on a new object that holds every model, with the full look shown. Each model has its renderer and animator.
    /// </summary>
    public static CardModelChanger Models()
    {
        var holder = new SceneObject("Models");
        var changer = holder.Add(new CardModelChanger { _currentModel = holder.Add(Model(0, Rarity.All[0])) });
        foreach (var variant in Variants)
        {
            // ToArray runs the query once, so each model is added to the holder a single time. The
            // next line needs six rarities: fewer would throw, and a seventh would be built but
            // not registered.
            var models = Rarity.All.Select(r => holder.Add(Model(variant, r).Inactive()).Get<QCardModel>()).ToArray();
            changer._variants.Add(new(variant, models[0], models[1], models[2], models[3], models[4], models[5]));
        }
        return changer;
    }

    static CardDataContainer.TestingVariant MaterialsOf(int variant)
    {
        var sets = Rarity.All.Select(rarity => Set(variant, rarity)).ToArray();
        return new(variant, sets[0], sets[1], sets[2], sets[3], sets[4], sets[5]);
    }

    static SceneObject Model(int variant, Rarity rarity)
    {
        var face = CardModel.Renderer();
        // The same renderer is both a component of the model and the one QCardModel refers to, so
        // material changes reach the visible face.
        var model = new SceneObject("Card Model", face, new QCardModel { rarity = rarity.Name, skinnedMeshRenderer = face },
            new Animator(Rest).OnTrigger(PlayerController.UpgradeTrigger, Spin).While(CardController.EolFlag, Sway));
        if (variant < 2)
            return model;

        // Variants 2 and 3 map to meshes 0 and 1. Only the plate's colour is set here; the two
        // empty slots leave room for the face's materials on the strip.
        var banner =
            new MeshRenderer(Banners[variant - 2], Material.Lit(rarity.Color.Darker(0.35f)), null, null) { SortingOrder = 1 };
        // Variant 2 shows its banner from Epic upwards, variant 3 already from Rare. Lower ranks
        // still get the object, with its renderer off.
        banner.Enabled = rarity.Rank >= (variant == 2 ? Rarity.Epic : Rarity.Rare);
        return model.With(
            new SceneObject("Banner", banner).At(0.09f, CardModel.Height / 2 - 0.03f, -0.025f),
            variant == 2
                ? new MaterialReplacerForV3 { _cardRend = face, _bannerRend = banner }
                : new MaterialReplacerForV4 { _cardRend = face, _bannerRend = banner });
    }

    // The portrait already carries the name and the power, so the variants add only the stars.
    static CardMaterialsContainer Set(int variant, Rarity rarity)
    {
        // Variant 1 is flat, 2 fades to white along Y, and 3 darkens outwards from the centre: the
        // blend is 0 in the middle, about 0.85 halfway along an edge and about 1.2 in a corner.
        var ground = new PixelTexture(32, 32, point => variant switch
        {
            1 => rarity.Color.Lighter(0.3f),
            2 => Color.Lerp(rarity.Color.Lighter(0.5f), Color.White, point.Y),
            _ => Color.Lerp(rarity.Color.Lighter(0.25f), rarity.Color.Darker(0.65f), Vector2.Distance(point, new(0.5f)) * 1.7f),
        });
        var background = Material.Card(ground).SetTexture(MaterialProperty.OverlayTexture, CardArt.Foil)
            .SetFloat(MaterialProperty.OverlayBlend, 0.3f).SetFloat(MaterialProperty.ShineStrength, 0.25f);
        return new(rarity.Name, background, CardMaterials.Layer(CardArt.Frame(rarity)), null,
            CardMaterials.Layer(Stars[rarity.Rank]));
    }

    static Texture StarsOf(Rarity rarity)
    {
        // Draws Rank + 1 stars, 38 units apart and centred on 260: rank 2 gives 222, 260 and 298.
        // SVG counts Y downwards, hence 1 - StarsMiddle. Invariant formatting keeps the decimal
        // point that SVG needs in any culture.
        var stars = Enumerable.Range(0, rarity.Rank + 1).Select(i => FormattableString.Invariant(
            $"""<path transform="translate({260 + (2 * i - rarity.Rank) * 19} {(1 - StarsMiddle) * CardArt.Height})" """)
            + """d="M0-18 5-6 18-5 8 4 11 17 0 10-11 17-8 4-18-5-5-6Z"/>""");
        return new SvgTexture($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {CardArt.Width} {CardArt.Height}">
              <g fill="#ffd83d" stroke="#2a2146" stroke-width="3" stroke-linejoin="round">{string.Concat(stars)}</g>
            </svg>
            """);
    }

    static Mesh Banner(float band) => MeshBuilder.Make(model =>
    {
        const float Width = 0.36f;
        model.Box(new(Width + 0.02f, BannerHeight, 0.02f), Color.White, bevel: 0.009f);
        model.Slot = 1;
        // Keeps the right 70% of the texture's width and a band 0.06 above and below the given
        // middle.
        var cut = Mesh.Quad.Vertices.ToArray().Select(corner =>
            corner with { Uv = new(0.3f + 0.7f * corner.Uv.X, band + (corner.Uv.Y - 0.5f) * StarsBand) });
        model.Add(new Mesh(cut, Mesh.Quad.Indices.ToArray())).Scaled(Width, StarsBand * CardModel.Height, 1).At(0, 0, -0.012f);
    });
}
