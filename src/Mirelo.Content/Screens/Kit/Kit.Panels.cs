namespace Mirelo.Content;

public static partial class Kit
{
    static readonly Texture CardMotif = UiArt.Load("Skins/motif-card"), StarMotif = UiArt.Load("Skins/motif-star");
    static readonly Color MotifColor = Color.White.WithAlpha(0.07f);

    /// <summary>A framed surface. Keep its content 60 from the edges.</summary>
    public static SceneObject Panel(string name, float width, float height, params IEnumerable<ScenePart?> parts) =>
        Plated(name, Look.Panel, Color.White, width, height, blocksPointer: true).With(parts);

    /// <summary>A sunken area of a panel.</summary>
    public static SceneObject Well(string name, float width, float height, params IEnumerable<ScenePart?> parts) =>
        Plated(name, Look.Well, Look.WellColor, width, height).With(parts);

    /// <summary>A raised card for one item of a list or grid; null gives it the skin's own colour.</summary>
    public static SceneObject Tile(string name, Color? color, float width, float height, params IEnumerable<ScenePart?> parts) =>
        Plated(name, Look.Tile, color ?? Look.TileColor, width, height).With(parts);

    /// <summary>A dark lozenge that makes a short text readable over the 3D scene.</summary>
    public static SceneObject Pill(string name, float width, float height, params IEnumerable<ScenePart?> parts) =>
        Plated(name, Look.Pill, Look.PillColor, width, height).With(parts);

    /// <summary>Darkens and shields the whole screen.</summary>
    public static SceneObject Dimmer() => Group("Dimmer", new Image { Color = Look.Dimmer });

    /// <summary>The skin's opaque, patterned ground, which hides and shields the whole screen.</summary>
    public static SceneObject Backdrop() =>
        Group("Backdrop", new Image { Color = Look.BackdropTop, BottomColor = Look.BackdropBottom }).With(Motifs());

    // The ground is a fade with faint cards and stars strewn over it in staggered rows, each its own small picture: a
    // software renderer fills a fade far faster than it reads a picture of the whole screen.
    static IEnumerable<SceneObject> Motifs()
    {
        const float Across = 360, Down = 192, Stagger = 180;
        var (left, top) = (-Canvas.Width / 2, Canvas.Height / 2);
        // Cards first, then stars: none overlaps another, and each kind goes down in one draw.
        foreach (var (picture, firstX) in new[] { (CardMotif, 90f), (StarMotif, 270f) })
        {
            // A motif's picture has a pixel for every two canvas units, as the ground's used to.
            var size = new Vector2(picture.Width, picture.Height) * 2;
            for (var row = 0; row < Canvas.Height / Down; row++)
            {
                for (var x = firstX - Across + row % 2 * Stagger; x - size.X / 2 < Canvas.Width; x += Across)
                {
                    if (x + size.X / 2 > 0)
                        yield return Picture(picture, size.X, size.Y).Named("Motif").Tinted(MotifColor)
                            .At(left + x, top - Down / 2 - row * Down);
                }
            }
        }
    }

    /// <summary>Content that pops in over a dimmer whenever its object is shown. It starts hidden.</summary>
    public static SceneObject Overlay(string name, params IEnumerable<ScenePart?> parts)
    {
        var content = Group("Content", parts);
        return Screen(name, Order.Popup, Dimmer(), content, new CanvasGroup(), new Pop(content)).Inactive();
    }

    /// <summary>
    /// An overlay with a titled panel; the title takes the panel's top 110. With <paramref name="onClose"/>
    /// it has a close button, which pops it out, calls back and leaves it hidden. It starts hidden.
    /// </summary>
    public static SceneObject Popup(
        string titleKey, float width, float height, Action? onClose, params IEnumerable<ScenePart?> parts)
    {
        var panel = Panel("Panel", width, height, parts).At(0, -20);
        var popup = Overlay(titleKey, panel);
        panel.Add(Title(titleKey, MathF.Min(width - 190, 780)).Anchored(Anchor.Top, 0, -16));
        if (onClose != null)
            panel.Add(CloseButton(() => popup.Get<Pop>().Close(onClose)).Anchored(Anchor.TopRight, -34, -34));
        return popup;
    }

    /// <summary>
    /// A whole screen on the backdrop, with a title and, given <paramref name="onBack"/>, a way back. It starts hidden.
    /// </summary>
    public static SceneObject Page(string titleKey, Action? onBack, params IEnumerable<ScenePart?> parts)
    {
        var content = Group("Content", parts).With(Title(titleKey).InHeader());
        var back = onBack == null ? null : BackButton(onBack);
        return Screen(titleKey, Order.Page, Backdrop(), content, back, new CanvasGroup(), new Pop(content)).Inactive();
    }
}
