namespace Mirelo.Content;

// A button's own object holds the control and its size; its child "Face" holds all that is drawn, and squashes.
public static partial class Kit
{
    public const string FaceName = "Face";

    const float ButtonWidth = 440;
    const float ButtonHeight = 150;

    /// <summary>The share of a button's height by which its lip lifts the middle of its face.</summary>
    const float Lift = 0.085f;

    public static SceneObject Button(
        string key, Color color, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(key, color, onClick, width, height, Caption(Text(key, height * 0.38f), color, height));

    /// <summary>A button with an icon before its label, which may be a <see cref="Text"/> or a <see cref="Value"/>.</summary>
    public static SceneObject Button(
        Texture icon, SceneObject label, Color color, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(label.Get<Label>().Text, color, onClick, width, height,
            Icon(icon, height * 0.66f).Anchored(Anchor.Left, height * 0.56f, height * Lift),
            Caption(label, color, height, indent: height * 0.82f));

    public static SceneObject VideoButton(string key, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(Icons.Video, Text(key, height * 0.36f), Palette.Video, onClick, width, height);

    public static SceneObject MoneyButton(
        string price, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(Icons.Money, Value(price, height * 0.4f), Palette.Money, onClick, width, height).Named("Money Button");

    public static SceneObject GemButton(string price, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(Icons.Gem, Value(price, height * 0.4f), Palette.Violet, onClick, width, height).Named("Gem Button");

    /// <summary>A button's plate, with a face of your own.</summary>
    public static SceneObject BlankButton(
        string name, Color color, Action? onClick, float width, float height, params IEnumerable<ScenePart?> face) =>
        Pressable(name, onClick, Plated(name, Look.Button, color, width, height).With(face));

    public static SceneObject IconButton(string name, Texture icon, Color color, Action? onClick, float size = 124) =>
        Pressable(name, onClick, Plated(name, Look.Round, color, size, size * 136 / 128)
            .With(Icon(icon, size * 0.66f).At(0, size * 0.06f)));

    public static SceneObject CloseButton(Action? onClick) =>
        IconButton("Close", Icons.Close, Palette.Danger, onClick, size: 116);

    /// <summary>Already in the top bar's corner.</summary>
    public static SceneObject BackButton(Action? onClick) => IconButton("Back", Icons.Back, Palette.Danger, onClick).InCorner();

    /// <summary>A big icon over its name, for a <see cref="HomeSlot"/>.</summary>
    public static SceneObject MenuButton(string key, Texture icon, Action? onClick) =>
        BlankButton(key, Look.MenuColor, onClick, 172, 172, Icon(icon, 136).At(0, 30), Text(key, 36, width: 204).At(0, -62));

    /// <summary>Bare words, for the choice that a screen plays down.</summary>
    public static SceneObject TextButton(string key, Action? onClick, float width = ButtonWidth) =>
        Pressable(key, onClick, Text(key, 50).Sized(width, 110));

    /// <summary>Makes a button of anything that has a size.</summary>
    public static SceneObject Pressable(string name, Action? onClick, SceneObject face)
    {
        var size = face.Rect.Size;
        return new SceneObject(name, new UiRect(size.X, size.Y), new Button(onClick), new Squash(face),
            face.Named(FaceName).Stretched());
    }

    /// <summary>
    /// A row of buttons of which the one last pressed is lit; its <see cref="TabBar"/> can also be set from code.
    /// </summary>
    public static SceneObject Tabs(float tabWidth, params (string Key, Action OnClick)[] tabs)
    {
        var bar = new TabBar(Look.Button.TextureIn(Palette.Gold), Look.Button.TextureIn(Palette.Muted));
        return Row("Tabs", spacing: 14, [bar, .. tabs.Select((tab, index) =>
            Button(tab.Key, Palette.Muted, (() => bar.Selected = index) + tab.OnClick, tabWidth, height: 120))]);
    }

    /// <summary>A tab for the game to read and set. Its <see cref="Toggle"/> joins <paramref name="group"/>.</summary>
    public static SceneObject ToggleTab(string key, Texture icon, List<Toggle> group, float width, float height = 104)
    {
        SceneObject Face(string name, Color color) => Plated(name, Look.Button, color, width, height).With(
            Icon(icon, height * 0.66f).Anchored(Anchor.Left, height * 0.56f, height * Lift),
            Caption(Text(key, height * 0.38f), color, height, indent: height * 0.82f));

        var toggle = new Toggle { Group = group, OnMark = Face("On", Palette.Gold) };
        group.Add(toggle);
        return new SceneObject(key, new UiRect(width, height), toggle, Face("Off", Palette.Muted), toggle.OnMark);
    }

    static SceneObject Caption(SceneObject label, Color plate, float height, float indent = 0) =>
        label.Stretched(height * 0.2f + indent, height * (0.1f + 2 * Lift), height * 0.2f, height * 0.1f).OutlinedFor(plate);
}
