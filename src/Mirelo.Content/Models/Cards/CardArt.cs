using System.Globalization;

namespace Mirelo.Content;

/// <summary>The vector layers of a card's face, tinted for each rarity and colour tier.</summary>
public static class CardArt
{
    public const int Width = 400, Height = 560;

    static readonly Color Night = Color.Hex(0x3C4060);
    static readonly Color[] TierColors = [Color.Hex(0xC4CEDC), Color.Hex(0xFFC21F), Color.Hex(0x6CE8FF)];

    static readonly Texture[] Grounds = [.. Rarity.All.Select(rarity => Paint("ground", rarity.Color))];
    static readonly Texture[] Patterns = [.. Rarity.All.Select(rarity => Paint("pattern", rarity.Color, rarity.Rank))];
    static readonly Texture[] Frames = [.. Rarity.All.Select(rarity => Paint("frame", rarity.Color, rarity.Rank))];

    /// <summary>Silver, Gold and Diamond, as the finish that a card's ground takes on.</summary>
    public static Texture[] TierFinishes { get; } = [.. TierColors.Select((color, tier) => Paint("finish", color, tier))];

    public static Texture[] TierFrames { get; } =
        [.. TierColors.Select((color, tier) => Paint("frame", color, Rarity.Epic + tier))];

    /// <summary>The veil of each tier, for colouring a whole card.</summary>
    public static IEnumerable<Color> TierVeils => TierColors.Select(color => color.WithAlpha(0.35f));

    public static Texture LockedGround { get; } = Paint("ground", Night.Lighter(0.25f));

    public static Texture LockedFrame { get; } = Paint("frame", Night);

    public static Texture Badge { get; } = new SvgTexture(UiArt.Read("Cards/badge"), 128, 128);

    /// <summary>Faint rainbow bands that slide over the ground as the card moves.</summary>
    public static Texture Foil { get; } = new PixelTexture(64, 64, point =>
    {
        float Wave(float phase) => 0.5f + 0.5f * MathF.Sin(MathF.Tau * (point.X + point.Y + phase));
        return new Color(Wave(0), Wave(0.33f), Wave(0.67f), 0.22f);
    })
    { Repeats = true };

    public static Texture Ground(Rarity rarity) => Grounds[rarity.Rank];

    public static Texture Pattern(Rarity rarity) => Patterns[rarity.Rank];

    public static Texture Frame(Rarity rarity) => Frames[rarity.Rank];

    /// <summary>The files are drawn in five stand-in greys, and may use one of several numbered motifs.</summary>
    static SvgTexture Paint(string file, Color color, int motif = 0) => new(UiArt.Read("Cards/" + file)
        .Replace("#EEEEEE", color.Lighter(0.8f).ToHex()).Replace("#BBBBBB", color.Lighter(0.4f).ToHex())
        .Replace("#888888", color.ToHex())
        .Replace("#555555", color.Darker(0.25f).ToHex()).Replace("#222222", color.Darker(0.6f).ToHex())
        .Replace("href=\"#motif0\"", string.Create(CultureInfo.InvariantCulture, $"href=\"#motif{motif}\"")), Width, Height);
}
