namespace Mirelo.Content;

public static partial class Kit
{
    const float TextWidth = 760;
    const float TextHeightShare = 1.3f;

    static readonly TextStyle RunningText = TextStyle.Plain with { Wraps = true };

    /// <summary>
    /// A fixed label, white and outlined. <paramref name="key"/> is its English text and must be in every language file.
    /// </summary>
    public static SceneObject Text(string key, float size = 52, float width = TextWidth) =>
        Value(key, size, width).With(new LocalizationUIText());

    /// <summary>A label that is not translated: a number, a name, or whatever the game writes into it.</summary>
    public static SceneObject Value(string text, float size = 52, float width = TextWidth) =>
        new("Label", new UiRect(width, size * TextHeightShare), new Label(text, size));

    /// <summary>Translated running text in the ink of a panel.</summary>
    public static SceneObject Paragraph(string key, float width = TextWidth, float height = 160, float size = 44) =>
        Text(key, size).Sized(width, height).Styled(RunningText).Tinted(Look.Ink);

    /// <summary>A heading on a ribbon.</summary>
    public static SceneObject Title(string key, float width = 780, Color? color = null) => Title(Text(key, 70), width, color);

    public static SceneObject Title(SceneObject label, float width = 780, Color? color = null) =>
        Plated("Title", Look.Ribbon, color ?? Look.TitleColor, width, 176)
            .With(label.Stretched(96, 52, 96, 22).OutlinedFor(color ?? Look.TitleColor));
}
