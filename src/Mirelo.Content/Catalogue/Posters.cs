namespace Mirelo.Content;

/// <summary>The group pictures of the rewards board, titled in the language of the moment they are filmed.</summary>
static class Posters
{
    const float Width = 1.5f, Height = 0.7f;

    static readonly Dictionary<string, (Texture Picture, Character[] Trio)> Taken = [];

    public static Texture Of(string title, Character[] trio) =>
        Taken.GetValueOrDefault(title).Picture ?? (Taken[title] = (Picture(title, trio), trio)).Picture;

    /// <summary>Makes every poster anew, to be filmed in the language of now, and pairs each old one with its successor.</summary>
    internal static IEnumerable<(Texture Old, Texture New)> Retake()
    {
        foreach (var (title, (old, trio)) in Taken.ToList())
        {
            Taken[title] = (Picture(title, trio), trio);
            yield return (old, Taken[title].Picture);
        }
    }

    static SnapshotTexture Picture(string title, Character[] trio) => new(900, 420, () => Set(title, trio));

    static SceneObject Set(string title, Character[] trio)
    {
        var rarity = Rarity.All[Rarity.Epic];
        var set = new SceneObject("Poster",
            CardPortrait.Lens(Height),
            new SceneObject("Ground", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.White, CardArt.Ground(rarity))))
                .Scaled(Width, Height, 1).At(0, 0, 2),
            new SceneObject("Title", new WorldLabel(LocalizationManager.Translated(title), 0.13f)
            {
                Font = LocalizationManager.WorldFont,
                Size = new(Width - 0.1f, 0),
            }).At(0, -0.25f, -2));
        for (var i = 0; i < trio.Length; i++)
            set.Add(CardPortrait.Inked(CardPortrait.Posed(trio[i], rarity, new(0.48f, 0.54f), floor: -0.2f))
                .At((i - 1) * 0.48f, 0));
        return set;
    }
}
