/*
 * Converts between float colours, four-byte colours and the text that web pages use. Text starting
 * with # is widened to eight hex digits and read as one number, red highest; other text is looked
 * up as a colour name.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour as four bytes, the form in which files and web pages hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 From(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public string ToHtml() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour's name.</summary>
    public static bool TryParseHtml(string text, out Color32 color)
    {
        if (text.StartsWith('#'))
            return TryParseDigits(text[1..], out color);

        // An unknown name doesn't throw: it yields a colour that is not a known one, hence the
        // result below.
        var named = System.Drawing.Color.FromName(text);
        color = new Color32(named.R, named.G, named.B, named.A);
        return named.IsKnownColor;
    }

    static bool TryParseDigits(string digits, out Color32 color)
    {
        // Short forms double each digit, so F80 becomes FF8800 and then, with opaque alpha,
        // FF8800FF.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";

        var isNumber = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba);
        color = new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        // The length check turns away text such as five digits, which parses as a number but is no
        // colour.
        return isNumber && digits.Length == 8;
    }

    static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
