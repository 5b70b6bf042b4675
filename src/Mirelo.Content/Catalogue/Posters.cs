namespace Mirelo.Content;

/// <summary>The group pictures of the rewards board.</summary>
static class Posters
{
    const float Width = 1.5f, Height = 0.7f;

    static readonly Dictionary<string, Texture> Taken = [];

    public static Texture Of(string title, Character[] trio) =>
        Taken.GetValueOrDefault(title) ?? (Taken[title] = new SnapshotTexture(900, 420, () => Set(title, trio)));

    static SceneObject Set(string title, Character[] trio)
    {
        var rarity = Rarity.All[Rarity.Epic];
        var set = new SceneObject("Poster",
            CardPortrait.Lens(Height),
            new SceneObject("Ground", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.White, CardArt.Ground(rarity))))
                .Scaled(Width, Height, 1).At(0, 0, 2),
            new SceneObject("Title", new WorldLabel(title, 0.13f)).At(0, -0.25f, -2));
        for (var i = 0; i < trio.Length; i++)
            set.Add(CardPortrait.Inked(CardPortrait.Posed(trio[i], rarity, new(0.48f, 0.54f), floor: -0.2f))
                .At((i - 1) * 0.48f, 0));
        return set;
    }
}
