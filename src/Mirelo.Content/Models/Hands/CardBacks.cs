namespace Mirelo.Content;

/// <summary>The card-back skins.</summary>
public static class CardBacks
{
    public static IReadOnlyList<Texture> Textures { get; } =
        [.. Enumerable.Repeat(new PixelTexture(1, 1, _ => CoursePaint.Steel), 6)];

    /// <summary>Shared by the backs of all cards; the hand puts the chosen texture on it.</summary>
    public static Material Material { get; } = Material.Lit(Color.White, Textures[0]);

    /// <summary>A card that shows one back on both sides, for a pickup or a preview.</summary>
    public static SceneObject Model(int skin) =>
        new SceneObject($"Card Back {skin}",
            new MeshRenderer(Mesh.Quad, new Material { Texture = Textures[skin], IsDoubleSided = true }))
            .Scaled(RunLayout.CardSize.X, RunLayout.CardSize.Y, 1);
}
