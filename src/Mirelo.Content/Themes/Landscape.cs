namespace Mirelo.Content;

/// <summary>Turns a theme into objects. Meshes are made on first sight and shared from then on.</summary>
public static class Landscape
{
    /// <summary>The height of the ground, well under the road.</summary>
    public const float Level = -4.5f;

    /// <summary>Past the end of the longest course and its multiplier track.</summary>
    public const float Length = 420;

    public const float PropReach = 2.4f;
    public const float NearestProp = RunLayout.WidestSwing + RunLayout.RoadWidth / 2 + RunLayout.RimWidth + PropReach;

    /// <summary>After the road and what is on it, so that no pixel they hide is shaded.</summary>
    public const int DrawOrder = 1;

    const float Width = 240;
    const float TileLength = 16;
    const int TileVariants = 3;
    const int PropVariants = 2;
    const int MarkingsPerSide = 9;
    const int CoverPerSide = 5;

    // Markings overlap, so each lies a hair above the one before.
    const float MarkingLift = 0.004f;

    // Scenery is passed by, never looked at closely: fewer sides to its round things save a software renderer much.
    const float SceneryDetail = 0.6f;

    static readonly Material Painted = Material.Lit(Color.White);
    static readonly Material Glowing = Material.Unlit(Color.White);

    public static Template Land(Theme theme)
    {
        var tiles = new Lazy<Mesh[]>(() =>
            [.. Enumerable.Range(0, TileVariants).Select(seed => Scenery(model => Tile(model, theme, new Dice(seed))))]);
        var skyline = new Lazy<Mesh>(() => theme.Skyline.Build(theme.Horizon));
        var ground = theme.GroundGlows ? Glowing : Painted;
        return new Template(() => new SceneObject("Landscape",
        [
            Backdrop.Holding(skyline.Value),
            .. Enumerable.Range(0, (int)(Length / TileLength) + 2).Select(index =>
                new SceneObject("Ground", Renderer(tiles.Value[index % TileVariants], Painted, ground))
                    .At(0, Level, (index - 1) * TileLength)),
        ]));
    }

    public static IEnumerable<Template> Props(Theme theme) =>
        from model in theme.Props.Index()
        from variant in Enumerable.Range(0, PropVariants)
        let mesh = new Lazy<Mesh>(() => Scenery(builder => model.Item(builder, new Dice(model.Index * 31 + variant))))
        select new Template(() => new SceneObject("Prop", Renderer(mesh.Value, Painted))
            .Rotated(0, Chance.Cosmetic.Range(-25f, 25f), 0).Scaled(Chance.Cosmetic.Range(0.8f, 1f)));

    // The model throws new dice each time it is made, so that its twin for far away comes out alike.
    static Mesh Scenery(Action<MeshBuilder> model) => FarModels.Scenery(model, SceneryDetail);

    static MeshRenderer Renderer(Mesh mesh, params Material[] materials) =>
        new MeshRenderer(mesh, materials) { SortingOrder = DrawOrder }.Distanced();

    static void Tile(MeshBuilder model, Theme theme, Dice dice)
    {
        Scatter(model, dice, theme.Cover, CoverPerSide, from: 2.2f, to: 6.2f, lift: 0);
        model.Slot = 1;
        Scatter(model, dice, theme.Markings, MarkingsPerSide, from: 1.5f, to: 13, MarkingLift);
        model.Quad(Width, TileLength, theme.Ground).Turned(90, 0, 0);
    }

    static void Scatter(MeshBuilder model, Dice dice, SceneryModel[] kinds, int perSide, float from, float to, float lift)
    {
        var next = dice.Range(0, kinds.Length);
        for (var index = 0; index < 2 * perSide; index++)
        {
            var side = index < perSide ? 1 : -1;
            var along = (index % perSide + dice.Range(0.25f, 0.75f)) / perSide - 0.5f;
            // Stepping by the golden ratio spreads them evenly across without making rows.
            var across = (index * 0.618f + dice.Range(0, 0.15f)) % 1;
            model.Group(() => kinds[next++ % kinds.Length](model, dice))
                .At(side * float.Lerp(from, to, across), lift * (index + 2), along * TileLength);
        }
    }
}
