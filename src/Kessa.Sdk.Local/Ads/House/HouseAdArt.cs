/*
 * Draws the house ads' pictures as SVG text, each built once into a static texture that pages and
 * banners share. Svg wraps a body in its root element, and Repeat makes the parts that recur. The
 * glows and stripes are plain white with varying opacity, and AdMark and Fitted turn words and
 * textures into scene objects.
 */
using Engine;
using Kessa.Sdk.Ui;

namespace Kessa.Sdk.Local;

/// <summary>The pictures and marks that frame every house ad.</summary>
static class HouseAdArt
{
    public const string AdWord = "Ad";

    /// <summary>
    /// Twelve wedges, 30 degrees apart, fill the circle. The gradient is in user space, so that all
    /// the wedges fade from the shared centre and reach nothing at the rim, which hides the square
    /// edge as the picture turns.
    /// </summary>
    public static readonly Texture Rays = Svg(512, 512, $"""
        <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="256" cy="256" r="256">
          <stop offset="0" stop-color="#fff" stop-opacity=".6"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle cx="256" cy="256" r="256" fill="url(#fade)" opacity=".55"/>
        {Repeat(12, ray => $"""<path d="M256 256 222 0h68z" fill="url(#fade)" transform="rotate({ray * 30} 256 256)"/>""")}
        """);

    /// <summary>
    /// A corner lies about 0.71 of a side from the middle, so a radius of .72 makes the corners
    /// darkest.
    /// </summary>
    public static readonly Texture Vignette = Svg(128, 128, """
        <radialGradient id="edge" r=".72">
          <stop offset=".35" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff" stop-opacity=".85"/>
        </radialGradient>
        <rect width="128" height="128" fill="url(#edge)"/>
        """);

    /// <summary>
    /// The two-digit format matters: the first stripe gives ".04" and the last ".19", whereas a
    /// bare 4 would read as ".4".
    /// </summary>
    public static readonly Texture Stripes = Svg(1000, 104,
        Repeat(6, stripe =>
            $"""<path d="M{560 + stripe * 72} 0h36l-52 104h-36z" fill="#fff" opacity=".{stripe * 3 + 4:00}"/>"""));

    public static readonly Texture Sparkle = Svg(128, 128, """
        <path d="M64 4Q72 56 124 64 72 72 64 124 56 72 4 64 56 56 64 4z" fill="#fff8d6"/>
        """);

    /// <summary>
    /// The same path is stroked twice, and widths of 32 and 18 leave a dark rim of 7 on either
    /// side.
    /// </summary>
    public static readonly Texture Cross = Svg(96, 96, """
        <g fill="none" stroke-linecap="round">
          <path d="m22 22 52 52m0-52L22 74" stroke="#1e1b3a" stroke-width="32"/>
          <path d="m22 22 52 52m0-52L22 74" stroke="#fff" stroke-width="18"/>
        </g>
        """);

    public static readonly Texture Star = Svg(384, 384, """
        <linearGradient id="gold" x2="0" y2="1">
          <stop stop-color="#ffe970"/><stop offset="1" stop-color="#ffa31a"/>
        </linearGradient>
        <g stroke-linejoin="round">
          <path d="m192 48 46 94 104 15-75 73 18 103-93-49-93 49 18-103-75-73 104-15z" stroke="#1e1b3a" stroke-width="68"/>
          <path d="m192 48 46 94 104 15-75 73 18 103-93-49-93 49 18-103-75-73 104-15z" fill="url(#gold)" stroke="url(#gold)"
                stroke-width="32"/>
          <path d="m186 84-28 72-70 12" fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="16" stroke-linecap="round"/>
        </g>
        """);

    /// <summary>The label that tells the player that this is an ad.</summary>
    public static SceneObject AdMark(string word, float textSize) =>
        SdkUi.Panel("Ad Mark", SdkUi.Paper, textSize / 2, SdkUi.Text("Text", word, textSize));

    /// <summary>
    /// Lets presses through to what lies behind, so a badge does not block its banner's button.
    /// </summary>
    public static SceneObject Fitted(string name, Texture texture) =>
        new(name, new Image { Texture = texture, KeepsAspect = true, BlocksPointer = false });

    static SvgTexture Svg(int width, int height, string body) =>
        new($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>""");

    static string Repeat(int count, Func<int, string> element) => string.Concat(Enumerable.Range(0, count).Select(element));
}
