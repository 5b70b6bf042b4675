namespace Mirelo.Content;

/// <summary>What the skin menu says of one skin.</summary>
sealed record SkinListing(string Name, int Level, int Gems);

/// <summary>The skins' names, levels, prices and pictures, in the order of their models.</summary>
static class SkinCatalogue
{
    // Each level is reached before the road offers that skin, so a claimed skin is never locked.
    public static IReadOnlyList<SkinListing> Hands { get; } =
    [
        new("Classic", 0, 0),
        new("Mitten", 0, 20),
        new("Robot", 4, 30),
        new("Tiger", 8, 40),
        new("Skeleton", 12, 60),
        new("Wizard", 16, 80),
        new("Dragon", 20, 120),
        new("Royal", 25, 200),
    ];

    public static IReadOnlyList<SkinListing> Backs { get; } =
    [
        new("Compass", 0, 0),
        new("Waves", 0, 15),
        new("Meadow", 5, 25),
        new("Circuit", 10, 40),
        new("Volcano", 15, 60),
        new("Crown", 20, 90),
    ];

    public static IReadOnlyList<Texture> HandPictures { get; } = Pictures(HandModels.Count, HandModels.Model);

    public static IReadOnlyList<Texture> BackPictures { get; } =
        Pictures(CardBacks.Textures.Count, skin => CardBacks.Model(skin).Rotated(0, 0, -8).Scaled(1.2f));

    static Texture[] Pictures(int count, Func<int, SceneObject> model) =>
    [
        .. Enumerable.Range(0, count).Select(skin =>
            new SnapshotTexture(256, 256, () => new SceneObject("Skin Picture", CardPortrait.Lens(1), model(skin)))),
    ];
}
