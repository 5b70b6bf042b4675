namespace Mirelo.Content;

/// <summary>
/// A nine-slice shape that comes in any colour. Its file names four shades of that colour: $light, $base, $dark and $edge.
/// </summary>
public sealed class Plate(string path, Insets border, float largestScale = 1)
{
    readonly Dictionary<Color, Texture> textures = [];

    public Image In(Color color) => new() { Texture = TextureIn(color), Border = border, BorderScale = largestScale };

    /// <summary>For recolouring an image that was made from this plate.</summary>
    public Texture TextureIn(Color color)
    {
        if (!textures.TryGetValue(color, out var texture))
            textures[color] = texture = Paint(color);
        return texture;
    }

    /// <summary>The darkest shade, which also outlines text that stands on the plate.</summary>
    public static Color EdgeOf(Color color) => Color.Lerp(color * color, Palette.Night, 0.66f);

    SvgTexture Paint(Color color)
    {
        // Multiplying a colour by itself darkens it without turning it muddy.
        var dark = Color.Lerp(color, color * color, 0.6f).Darker(0.2f);
        var svg = UiArt.Read(path)
            .Replace("$light", color.Lighter(0.28f).ToHex())
            .Replace("$base", color.ToHex())
            .Replace("$dark", dark.ToHex())
            .Replace("$edge", EdgeOf(color).ToHex());
        return new SvgTexture(svg) { Name = path };
    }
}
