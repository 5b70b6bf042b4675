namespace Mirelo.Content;

/// <summary>
/// The pictures of a character at a rarity, taken of its own model when they are first shown. The name and rarity on them
/// are in the language of that moment; see <see cref="PictureWording"/>.
/// </summary>
public sealed class CardPortrait
{
    const float NameLevel = -0.222f, RarityLevel = -0.303f, TextDepth = -1.5f, InkWidth = 0.013f;

    // Locked cards fill most of an album, and are never seen close up.
    const float LockedScale = 0.65f;

    static readonly Dictionary<(Character, Rarity, int), CardPortrait> Taken = [];
    static readonly Dictionary<int, Texture> Numbers = [];
    static readonly Material Ink = Material.Unlit(Face.Ink), Flat = Material.Unlit(Color.White);

    readonly Character character;
    readonly Rarity rarity;
    readonly int power;

    CardPortrait(Character character, Rarity rarity, int power)
    {
        (this.character, this.rarity, this.power) = (character, rarity, power);
        Take();
    }

    /// <summary>The character, its name, rarity and power on a clear background: the top layer of the 3D card.</summary>
    public Texture Subject { get; private set; } = null!;

    public Texture Silhouette { get; private set; } = null!;

    /// <summary>The finished face in one flat picture.</summary>
    public Texture Whole { get; private set; } = null!;

    public Texture LockedWhole { get; private set; } = null!;

    public static CardPortrait Of(Character character, Rarity rarity, int power) =>
        Taken.GetValueOrDefault((character, rarity, power))
        ?? (Taken[(character, rarity, power)] = new(character, rarity, power));

    /// <summary>Makes every worded picture anew, to be filmed in the language of now, and pairs each old one with its successor.</summary>
    internal static IEnumerable<(Texture Old, Texture New)> Retake()
    {
        foreach (var portrait in Taken.Values)
        {
            Texture[] old = [portrait.Subject, portrait.Silhouette, portrait.Whole, portrait.LockedWhole];
            portrait.Take();
            Texture[] taken = [portrait.Subject, portrait.Silhouette, portrait.Whole, portrait.LockedWhole];
            foreach (var pair in old.Zip(taken))
                yield return pair;
        }
    }

    /// <summary>A power, sized for the badge.</summary>
    public static Texture Number(int power) => Numbers.GetValueOrDefault(power)
        ?? (Numbers[power] = new SnapshotTexture(128, 128, () =>
            new SceneObject("Number", Lens(CardModel.BadgeSize), Digits(power))));

    /// <summary>The character alone, filling a square.</summary>
    public static Texture Bust(Character character, Rarity rarity) => new SnapshotTexture<Sitting>(512, 512,
        () => Inking(Posed(character, rarity, new Vector2(0.94f), floor: -0.47f)),
        sitting => new SceneObject("Bust", Lens(1), Inked(sitting)));

    // Modelling is slow, so a worker does it ahead while the picture waits.
    SnapshotTexture Picture(Func<Sitting, SceneObject> sitter, Func<SceneObject[]> objects, Func<Sitting> model, float scale = 1) =>
        new SnapshotTexture<Sitting>(Maths.RoundToInt(CardArt.Width * scale), Maths.RoundToInt(CardArt.Height * scale),
            model, sitting => new SceneObject("Card Picture", [Lens(CardModel.Height), sitter(sitting), .. objects()]));

    internal static SceneObject Lens(float height) => new SceneObject("Camera", new Camera
    {
        IsOrthographic = true,
        OrthographicSize = height / 2,
        FarClip = 8,
        Clear = ClearMode.Color,
        Lighting = new Lighting { SunDirection = new(0.4f, -0.5f, 0.77f) },
    }).At(0, 0, -4);

    static SceneObject Layers(params Texture[] pictures) =>
        new SceneObject("Layers", new MeshRenderer(CardModel.Mesh, [null, .. pictures.Select(CardMaterials.Layer)])).At(0, 0, 2);

    static SceneObject Text(string text, float size, float width) =>
        new("Text", new WorldLabel(text, size) { Size = new(width, 0) });

    static SceneObject Digits(int power) => Text($"{power}", 0.062f, 0.088f).At(0, 0.002f, -0.1f);

    static SceneObject Power(int power) =>
        new SceneObject("Power", CardModel.Badge(CardArt.Badge), Digits(power))
            .At(CardModel.BadgePosition with { Z = TextDepth });

    /// <summary>
    /// The statue, turned a little and scaled to stand on a floor within a room of the given size, and painted all over
    /// in one colour if one is given.
    /// </summary>
    internal static Mesh Posed(Character character, Rarity rarity, Vector2 room, float floor, Color? paint = null) =>
        MeshBuilder.Make(model =>
        {
            var statue = character.AddStatue(model, rarity, Fineness.Picture).Turned(0, 14, 0).Turned(-7, 0, 0);
            var bounds = statue.Bounds;
            var scale = MathF.Min(room.X / bounds.Size.X, room.Y / bounds.Size.Y);
            statue.At(-bounds.Center.X, -bounds.Min.Y, 0).Scaled(scale).At(0, floor, 0);
            if (paint is { } color)
                statue.Painted(color);
        });

    /// <summary>A swollen copy turned inside out shows only round the edges, as an ink line.</summary>
    internal static SceneObject Inked(Mesh mesh) => Inked(Inking(mesh));

    static SceneObject Inked(Sitting sitting) => new SceneObject("Sitter",
        Figure.Renderer(sitting.Body), new SceneObject("Ink", new MeshRenderer(sitting.Edge, Ink)).At(0, 0, 0.01f));

    static Sitting Inking(Mesh mesh) => new(mesh, mesh.Outline(InkWidth * mesh.Bounds.Size.Y));

    static SceneObject Shadow(Sitting sitting) => new("Shadow", new MeshRenderer(sitting.Body, Flat, Flat));

    // A shadow has no ink line: it is all ink.
    static Sitting Shading(Mesh painted) => new(painted, painted);

    SceneObject Backdrop() => Layers(CardArt.Ground(rarity), CardArt.Pattern(rarity), CardArt.Frame(rarity));

    Mesh Seated(Color? paint = null)
    {
        var room = Vector2.Lerp(new(0.42f, 0.42f), new(0.49f, 0.52f), rarity.Growth);
        return Posed(character, rarity, room, floor: -0.18f, paint);
    }

    void Take()
    {
        Subject = Picture(Inked, () => [Caption(character.Name), Power(power)], () => Inking(Seated()));
        Silhouette = Picture(Shadow, () => [Caption("? ? ?")], () => Shading(Seated(Face.Ink)), LockedScale);
        Whole = Picture(Inked, () => [Backdrop(), Caption(character.Name), Power(power)], () => Inking(Seated()));
        LockedWhole = Picture(
            Shadow, () => [Layers(CardArt.LockedGround, CardArt.LockedFrame), Caption("? ? ?")], () => Shading(Seated(Face.Ink)),
            LockedScale);
    }

    SceneObject Caption(string name) => new SceneObject("Caption",
        Worded(LocalizationManager.Translated(name), 0.06f, 0.4f).At(0, NameLevel),
        Worded(Rarity(), RaritySize(), 0.26f).At(0, RarityLevel))
        .At(0, 0, TextDepth);

    string Rarity() => LocalizationManager.Translated(rarity.Name).ToUpperInvariant();

    // Devanagari has no capitals, and at the size of capitals its letters would be half their height.
    float RaritySize() => Rarity().Any(letter => letter is >= '\u0900' and <= '\u097F') ? 0.05f : 0.036f;

    static SceneObject Worded(string text, float size, float width)
    {
        var words = Text(text, size, width);
        words.Get<WorldLabel>().Font = LocalizationManager.WorldFont;
        return words;
    }

    /// <summary>A character's model for a picture, and its ink line or, for a shadow, its model again.</summary>
    sealed record Sitting(Mesh Body, Mesh Edge);
}
