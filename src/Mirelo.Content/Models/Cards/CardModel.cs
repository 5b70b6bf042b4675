namespace Mirelo.Content;

/// <summary>The 3D card: centred on its origin, with its face towards -z.</summary>
public static class CardModel
{
    public const float Width = 0.5f, Height = 0.7f, Thickness = 0.014f;

    internal const float BadgeSize = 0.135f;

    const float CornerRadius = 0.04f, FaceGap = 0.002f;
    const int BadgeSlots = 5;

    /// <summary>Where the face shows its power. A level board there covers it with the power that counts.</summary>
    public static readonly Vector3 BadgePosition = new(-0.18f, 0.277f, -Thickness);

    /// <summary>Slot 0 is the back and the edge. All the later slots are layers of the face, drawn in order.</summary>
    public static Mesh Mesh { get; } = MeshBuilder.Make(model =>
    {
        var outline = Outline.RoundedRectangle(Width, Height, CornerRadius);
        model.Add(WithoutFront(MeshBuilder.Make(slab => slab.Extrude(outline, Thickness, Color.White).Turned(0, 180, 0))));
        model.Slot = 1;
        model.Polygon(outline, Color.White).At(0, 0, -Thickness / 2 - FaceGap);
    });

    /// <summary>
    /// A badge and one number. Its last slots are empty, so a level's whole list shows just the plain card's power.
    /// </summary>
    public static Mesh BadgeMesh { get; } = MeshBuilder.Make(model =>
    {
        model.Quad(BadgeSize, BadgeSize, Color.White);
        model.Slot = 1;
        model.Quad(BadgeSize, BadgeSize, Color.White).At(0, 0, -FaceGap);
        model.Slot = BadgeSlots - 1;
    });

    /// <summary>A renderer that shows a card face down on both sides until it is given a level's materials.</summary>
    public static MeshRenderer Renderer() => new(Mesh, CardMaterials.Blank());

    /// <summary>A child for a card, to be given a level's battle materials.</summary>
    public static SceneObject LevelBoard() =>
        new SceneObject("Level Board", new MeshRenderer(BadgeMesh) { SortingOrder = 1 }).At(BadgePosition);

    // A front under the face's layers would show through them as they dissolve.
    static Mesh WithoutFront(Mesh slab) =>
        new(slab.Vertices.ToArray(), [.. slab.Indices.ToArray().Where(index => slab.Vertices[index].Normal.Z > -0.5f)]);

    internal static SceneObject Badge(Texture picture) =>
        new SceneObject("Badge", new MeshRenderer(Mesh.Quad, CardMaterials.Layer(picture))).Scaled(BadgeSize);
}
