namespace Mirelo.Content;

/// <summary>The card-back skins, in the order in which they are won.</summary>
public static class CardBacks
{
    static readonly string[] Names = ["compass", "waves", "meadow", "circuit", "volcano", "crown"];

    static readonly Mesh TwoBacks = MeshBuilder.Make(model =>
        model.Extrude(Outline.RoundedRectangle(CardModel.Width, CardModel.Height, 0.04f), 2 * CardModel.Thickness, Color.White));

    public static IReadOnlyList<Texture> Textures { get; } = [.. Names.Select(name => UiArt.Load($"CardBacks/{name}"))];

    /// <summary>Shared by the backs of all cards; the hand puts the chosen texture on it.</summary>
    public static Material Material { get; } = Material.Lit(Color.White, Textures[0]);

    /// <summary>A card that shows one back on both sides, for a pickup or a preview.</summary>
    public static SceneObject Model(int skin) =>
        new($"Card Back {skin}", new MeshRenderer(TwoBacks, Material.Lit(Color.White, Textures[skin])));
}
