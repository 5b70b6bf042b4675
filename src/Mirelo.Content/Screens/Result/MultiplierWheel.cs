/*
 * Draws the multiplier dial as SVG from the controller's sector table, then puts number labels and
 * an arrow on it. Wedges turns the table into start and end angles, which WedgePaths uses for the
 * coloured shapes and Build for the labels, so a changed table changes both. Angles count
 * anticlockwise from straight up.
 */
using System.Text;
using static System.FormattableString;
using static Mirelo.Content.Kit;
using static Mirelo.Game.WheelMultiplierController;

namespace Mirelo.Content;

/// <summary>The dial and arrow of a <see cref="WheelMultiplierController"/>, drawn from its sector table.</summary>
public static class MultiplierWheel
{
    const float DialRadius = 112;
    const string Ink = "#2A2146";

    /// <summary>The table's last sector and its first are one wedge across the top.</summary>
    static readonly (float From, float To, int Multiplier)[] Wedges =
    [
        .. Sectors.SkipLast(1).Select((sector, index) =>
            (index == 0 ? Sectors[^2].LastDegree - 360 : Sectors[index - 1].LastDegree, sector.LastDegree, sector.Multiplier)),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, and WedgePaths reads Wedges, so this
    /// has to stay below it.
    /// </summary>
    static readonly SvgTexture Dial = Drawing($"""
        <circle r="124" fill="#FFC21F" stroke="{Ink}" stroke-width="6"/>{WedgePaths()}
        <circle r="{DialRadius}" fill="none" stroke="{Ink}" stroke-width="4"/>
        """);

    static readonly SvgTexture Arrow = Drawing($"""
        <path d="M0-66 19-8A21 21 0 1 1-19-8Z" fill="#fff" stroke="{Ink}" stroke-width="6" stroke-linejoin="round"/>
        <circle r="8" fill="#FFC21F" stroke="{Ink}" stroke-width="3"/>
        """);

    public static SceneObject Build(WheelMultiplierController wheel, float size)
    {
        wheel.roatatingSpeed = 260;
        wheel.arrowRect = Icon(Arrow, size).Named("Arrow");
        // Each number stands at the middle angle of its wedge. At size 310 it is about 101 from
        // the centre, inside the dial's edge at about 136.
        var numbers = Wedges.Select(wedge => Value($"x{wedge.Multiplier}", size * 0.125f, size * 0.24f)
            .At(new Vector3(Towards((wedge.From + wedge.To) / 2) * size * 0.325f, 0)));
        // The arrow is added last so that it lies over the numbers.
        return Icon(Dial, size).Named("Wheel").With(numbers).With(wheel.arrowRect);
    }

    /// <summary>Where the arrow points once it is turned anticlockwise from straight up.</summary>
    static Vector2 Towards(float degrees) => Outline.Direction(90 + degrees);

    static Color ColorOf(int multiplier) =>
        multiplier switch { 2 => Palette.Primary, 3 => Palette.Money, 4 => Palette.Violet, _ => Palette.Danger };

    static string WedgePaths()
    {
        var paths = new StringBuilder();
        // The first wedge starts at a degree less 360, so 330 becomes -30 and its angles still
        // rise across the top.
        foreach (var (from, to, multiplier) in Wedges)
        {
            var (start, end) = (Towards(from) * DialRadius, Towards(to) * DialRadius);
            // SVG counts Y downwards, hence the minus signs: degree 0 is (0, 112) here and is
            // written with -112. The flags ask for the short anticlockwise arc, so a wedge must
            // stay under 180 degrees. Invariant keeps a decimal point in every culture.
            var arc = Invariant($"{start.X:F1} {-start.Y:F1}A{DialRadius} {DialRadius} 0 0 0 {end.X:F1} {-end.Y:F1}");
            paths.Append($"""<path d="M0 0 {arc}Z" fill="{ColorOf(multiplier).ToHex()}" stroke="#fff" stroke-width="3"/>""");
        }

        return paths.ToString();
    }

    /// <summary>
    /// The view box puts the origin in the centre, which lets the shapes be drawn around 0, 0.
    /// </summary>
    static SvgTexture Drawing(string shapes) =>
        new($"""<svg xmlns="http://www.w3.org/2000/svg" width="384" height="384" viewBox="-128 -128 256 256">{shapes}</svg>""");
}
