/*
 * Pairs SVG source text with a pixel size, which the caller gives or a regular expression reads
 * from the text's viewBox attribute.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A vector picture, rasterised at the given size.</summary>
public sealed partial class SvgTexture(string svg, int width, int height) : Texture(width, height)
{
    /// <summary>Takes its size from the document's view box.</summary>
    public SvgTexture(string svg) : this(svg, ViewBoxSize(svg, "width"), ViewBoxSize(svg, "height"))
    {
    }

    public string Svg { get; } = svg;

    /// <summary>
    /// Rounds each side up, so a viewBox of "0 0 24.5 10" gives 25 × 10; a side of 0 matches here
    /// and is refused by the constructor of Texture.
    /// </summary>
    static int ViewBoxSize(string svg, string side) => ViewBox().Match(svg) is { Success: true } match
        ? (int)MathF.Ceiling(float.Parse(match.Groups[side].ValueSpan, CultureInfo.InvariantCulture))
        : throw new ArgumentException("The picture has no viewBox to take its size from.", nameof(svg));

    [GeneratedRegex("""viewBox\s*=\s*["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+(?<width>[\d.]+)[\s,]+(?<height>[\d.]+)""")]
    private static partial Regex ViewBox();
}
