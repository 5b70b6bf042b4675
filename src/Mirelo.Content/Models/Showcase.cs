/*
 * Builds the cabinet and the poster board as scene objects. Their meshes are made on first use and
 * then shared by later objects. The layout is kept in one place for both the mesh and what is put
 * on it: PlaceOf sets a rarity's niche as well as its holder, and Posters sets the frames as well
 * as the pictures. Moving either there keeps the two together. Smaller z is nearer the viewer, so
 * layers step towards -z.
 */
namespace Mirelo.Content;

/// <summary>The furniture of the rewards deck: a cabinet for six figures and a board for four posters.</summary>
static class Showcase
{
    const float Width = 4, Depth = 1;
    const float PlateHeight = 1.42f;

    static readonly Color Wood = Color.Hex(0xC9793A), Felt = Color.Hex(0x3B2A73);
    static readonly Material Varnish = Material.Lit(Color.White).SetFloat(MaterialProperty.Gloss, 0.25f);
    /// <summary>
    /// By rank / 3: ranks 0 to 2 stand on the upper shelf, 3 to 5 on the lower.
    /// </summary>
    static readonly float[] Shelves = [-0.16f, -1.56f];

    /// <summary>
    /// An entry's index is also its material slot: 0 is the wide theme poster, 1 to 3 are the
    /// upright ones at x = -1.22, 0 and 1.22.
    /// </summary>
    static readonly (Vector2 Middle, Vector2 Size)[] Posters =
    [
        (new(0, 1.05f), new(3.5f, 3.5f * 7 / 15)),
        .. Enumerable.Range(-1, 3).Select(column => (new Vector2(column * 1.22f, -0.95f), new Vector2(1.12f, 1.12f * 7 / 5))),
    ];

    static Mesh CabinetMesh => field ??= MeshBuilder.Make(ModelCabinet, detail: 0.6f);

    static Mesh BoardMesh => field ??= MeshBuilder.Make(ModelBoard);

    static Mesh PosterMesh => field ??= MeshBuilder.Make(model =>
    {
        // Each poster gets a slot of its own, so that one mesh can show four different materials.
        foreach (var (slot, (middle, size)) in Posters.Index())
        {
            model.Slot = slot;
            model.Quad(size.X, size.Y, Color.White).At(middle.X, middle.Y, -0.1f);
        }
    });

    public static SceneObject Cabinet()
    {
        var cabinet = new RewardCabinet
        {
            characterName = new WorldLabel("", 0.27f) { Size = new(2.2f, 0.4f) },
            rarityHolders = [.. Rarity.All.Select(Holder)],
        };
        // At z = -0.66, just in front of the felt of the name plate at -0.63.
        var name = new SceneObject("Name", cabinet.characterName).At(0, PlateHeight, -Depth / 2 - 0.16f);
        return new SceneObject("Cabinet", [cabinet, new MeshRenderer(CabinetMesh, Varnish), name, .. cabinet.rarityHolders])
            .OnLayer(AlbumLayers.Showcase);
    }

    /// <summary>Its first renderer has a slot for the theme's poster and for each of three characters.</summary>
    public static SceneObject PosterBoard() => new("Poster Board",
        new SceneObject("Posters", new MeshRenderer(PosterMesh)),
        new SceneObject("Board", new MeshRenderer(BoardMesh, Varnish)));

    // The young figures are enlarged and the grown ones reduced, so that each fills its niche.
    static SceneObject Holder(Rarity rarity) =>
        new SceneObject(rarity.Name).At(PlaceOf(rarity)).Scaled(float.Lerp(1.2f, 0.88f, rarity.Growth));

    /// <summary>
    /// Rank 4, for example, is in the middle column of the lower shelf: x = (1 - 1) * 1.2 = 0 and y
    /// = -1.56 + 0.2 = -1.36.
    /// </summary>
    static Vector3 PlaceOf(Rarity rarity) => new((rarity.Rank % 3 - 1) * 1.2f, Shelves[rarity.Rank / 3] + 0.2f, -0.08f);

    static void ModelCabinet(MeshBuilder model)
    {
        model.Box(new(0.2f, 3.2f, Depth), Wood, bevel: 0.05f).At(Width / 2 - 0.15f, -0.05f, 0).Mirrored();
        model.Box(new(Width + 0.06f, 0.42f, Depth + 0.1f), Wood.Lighter(0.1f), bevel: 0.08f).At(0, PlateHeight, 0);
        model.Extrude(Outline.RoundedRectangle(2.6f, 0.52f, 0.2f), 0.08f, Palette.Gold, bevel: 0.03f).At(0, PlateHeight, -0.58f);
        model.Polygon(Outline.RoundedRectangle(2.46f, 0.4f, 0.15f), Felt).At(0, PlateHeight, -0.63f);
        model.Sphere(0.08f, Palette.Gold).At(1.7f, PlateHeight, -0.55f).Mirrored();
        model.Quad(Width - 0.3f, 3.1f, Felt).At(0, -0.05f, Depth / 2);
        foreach (var height in Shelves)
            model.Box(new(Width, 0.16f, Depth + 0.06f), Wood.Lighter(0.2f), bevel: 0.05f).At(0, height - 0.02f, 0);
        foreach (var rarity in Rarity.All)
            ModelNiche(model, rarity);
    }

    static void ModelNiche(MeshBuilder model, Rarity rarity)
    {
        var place = PlaceOf(rarity);
        // Set 0.02 in front of the felt at the back, since two faces in one plane would flicker.
        model.Polygon(Outline.RoundedRectangle(1.08f, 1.12f, 0.3f), Color.Lerp(Felt, rarity.Color, 0.3f))
            .FadedTo(rarity.Color.Lighter(0.25f), Vector3.UnitY).At(place.X * 1.03f, place.Y + 0.48f, Depth / 2 - 0.02f);
        // Lowered by half its height, so its top is level with the holder's origin, and its foot
        // sinks 0.01 into the shelf.
        model.Cylinder(0.42f, 0.15f, rarity.Color).At(place - new Vector3(0, 0.075f, 0));
    }

    static void ModelBoard(MeshBuilder model)
    {
        model.Extrude(Outline.RoundedRectangle(Width + 0.15f, 4.6f, 0.3f), 0.2f, Wood, bevel: 0.07f).At(0, 0.05f, 0.14f);
        model.Polygon(Outline.RoundedRectangle(Width - 0.14f, 4.3f, 0.18f), Felt).At(0, 0.05f, 0.02f);
        // A frame is 0.08 larger than its poster, which leaves a rim of 0.04 on each side. Frame,
        // poster and pin lie at -0.04, -0.1 and -0.16, so none hides the next.
        foreach (var (middle, size) in Posters)
        {
            model.Extrude(Outline.RoundedRectangle(size.X + 0.08f, size.Y + 0.08f, 0.1f), 0.06f, Palette.Gold, bevel: 0.02f)
                .At(middle.X, middle.Y, -0.04f);
            model.Sphere(0.08f, Palette.Danger).At(middle.X, middle.Y + size.Y / 2 + 0.02f, -0.16f);
        }
    }
}
