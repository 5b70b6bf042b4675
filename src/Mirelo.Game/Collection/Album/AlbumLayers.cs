namespace Mirelo.Game;

/// <summary>The layers by which the cameras of the album and of the rewards deck choose what they film.</summary>
public static class AlbumLayers
{
    /// <summary>The numbered layer of whatever is on show: picked characters, cabinet figures.</summary>
    public const int ShowcaseId = 6;

    public static Layer Page { get; } = Layer.Named("UI Render Texture");

    /// <summary>What is drawn over the page: an inspected card, the cards picked for a battle.</summary>
    public static Layer BattlePick { get; } = Layer.Named("Battle Pick Render Texture");

    public static Layer Showcase { get; } = Numbered(ShowcaseId);

    public static Layer Numbered(int id) => Layer.Named($"Layer {id}");
}
