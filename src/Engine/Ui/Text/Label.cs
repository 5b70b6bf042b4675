namespace Engine;

/// <summary>Text that fits itself into its object's rectangle.</summary>
public sealed class Label(string text = "", float fontSize = 48) : Graphic, IText
{
    public string Text { get; set; } = text;

    public Font Font { get; set; } = Font.Display;

    public float FontSize { get; set; } = fontSize;

    public TextStyle Style { get; set; } = TextStyle.Outlined;
}
