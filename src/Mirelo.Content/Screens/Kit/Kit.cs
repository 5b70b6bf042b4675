namespace Mirelo.Content;

/// <summary>The builders that every screen is made from. Each returns a sized, centred object in the current skin.</summary>
public static partial class Kit
{
    static Skin Look => Skin.Current;

    /// <summary>A canvas; inside another one it is a branch with a sorting order of its own.</summary>
    public static SceneObject Screen(string name, int order, params IEnumerable<ScenePart?> parts) =>
        Group(name, new Canvas { SortingOrder = order }).With(parts);

    /// <summary>An invisible holder that covers its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<ScenePart?> parts) =>
        new SceneObject(name, UiRect.Filling()).With(parts);

    public static SceneObject Row(string name, float spacing, params IEnumerable<ScenePart?> parts) =>
        Laid(name, new StackLayout(Axis.Horizontal, spacing), parts);

    public static SceneObject Column(string name, float spacing, params IEnumerable<ScenePart?> parts) =>
        Laid(name, new StackLayout(Axis.Vertical, spacing), parts);

    public static SceneObject Grid(string name, int columns, Vector2 cell, float spacing, params IEnumerable<ScenePart?> parts) =>
        Laid(name, new GridLayout(columns, cell, new Vector2(spacing)), parts);

    /// <summary>A window onto a row, column or grid that is longer than it.</summary>
    public static SceneObject Scroll(float width, float height, SceneObject content, Axis axis = Axis.Vertical) =>
        new("Scroll", new UiRect(width, height), new ScrollView(content.Rect, axis), new ClipMask(), content);

    /// <summary>Any texture, stretched: a card's face, what a camera sees. Presses go through it.</summary>
    public static SceneObject Picture(Texture? texture, float width, float height) =>
        new("Picture", new UiRect(width, height), new Image { Texture = texture, BlocksPointer = false });

    /// <summary>What a camera films, as sharp as the window shows it. Presses go through it.</summary>
    public static SceneObject Projection(ScreenFilm film, float width, float height) =>
        new("Projection", new UiRect(width, height), new Image { Film = film, BlocksPointer = false });

    public static SceneObject Icon(Texture icon, float size) => Picture(icon, size, size).Named("Icon");

    /// <summary>Slowly turning light, for behind a prize.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Icon(Icons.Rays, size).Named("Rays").Tinted(color).With(new Spin(-18));

    public static SceneObject Spinner(float size) => Icon(Icons.Spinner, size).Named("Spinner").With(new Spin(-300));

    /// <summary>A hand that keeps tapping the point where the object is placed.</summary>
    public static SceneObject PointingHand(float size = 170) => new("Pointing Hand", new UiRect(0, 0),
        Icon(Icons.Hand, size).At(size * 0.26f, -size * 0.42f).Rotated(0, 0, 22)
            .With(new Sway(new Vector2(9, -20), seconds: 0.8f)));

    static SceneObject Laid(string name, LayoutGroup layout, IEnumerable<ScenePart?> parts)
    {
        layout.FitsChildren = true;
        return new SceneObject(name, new UiRect(), layout).With(parts);
    }

    static SceneObject Plated(string name, Plate plate, Color color, float width, float height, bool blocksPointer = false)
    {
        var image = plate.In(color);
        image.BlocksPointer = blocksPointer;
        return new SceneObject(name, new UiRect(width, height), image);
    }
}
