namespace Mirelo.Content;

/// <summary>The interface's colours, by what they mean.</summary>
public static class Palette
{
    /// <summary>The way on.</summary>
    public static Color Primary { get; } = Color.Hex(0x2FA8FF);

    public static Color Money { get; } = Color.Hex(0x56CC3A);
    public static Color Gem { get; } = Color.Hex(0xF2549F);

    /// <summary>Whatever is paid for by watching an ad.</summary>
    public static Color Video { get; } = Color.Hex(0xFF9F1F);

    public static Color Gold { get; } = Color.Hex(0xFFC928);
    public static Color Violet { get; } = Color.Hex(0x9A5CF5);
    public static Color Danger { get; } = Color.Hex(0xF7504F);

    /// <summary>The lesser choice.</summary>
    public static Color Muted { get; } = Color.Hex(0x8B96C4);

    /// <summary>Outlines, and the darkest that anything gets.</summary>
    public static Color Night { get; } = Color.Hex(0x1E1B3A);
}
