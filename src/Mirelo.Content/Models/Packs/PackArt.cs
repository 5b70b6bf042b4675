namespace Mirelo.Content;

/// <summary>The foil wrapper of each kind of pack: its colours, its picture and its model.</summary>
public static class PackArt
{
    public const float Width = 1, Height = 1.5f;

    /// <summary>The share of the wrapper's height at which its top tears off.</summary>
    public const float TearLine = 0.86f;

    // By kind of pack.
    static readonly Color[] Colors =
        [.. new[] { Rarity.Epic, Rarity.Rare, Rarity.Legendary, Rarity.Heirloom }.Select(rank => Rarity.All[rank].Color)];

    static readonly Texture[] Wrappers = [.. Colors.Select(Paint)];

    public static Mesh Body { get; } = Pouch(0, TearLine);

    public static Mesh Top { get; } = Pouch(TearLine, 1);

    public static Color ColorOf(PackCardType kind) => Colors[(int)kind];

    public static Texture Wrapper(PackCardType kind) => Wrappers[(int)kind];

    static Texture Paint(Color color) => new SvgTexture(UiArt.Read("Packs/wrapper")
        .Replace("LIGHT", Css(color.Lighter(0.35f))).Replace("MAIN", Css(color)).Replace("DARK", Css(color.Darker(0.4f))));

    static string Css(Color color) => $"rgb({(int)(color.R * 255)},{(int)(color.G * 255)},{(int)(color.B * 255)})";

    // The front of a band of the wrapper, puffed out between its crimped ends.
    static Mesh Pouch(float from, float to)
    {
        var sheet = MeshBuilder.Make(model => model.Surface(10, 12, (u, v) =>
        {
            var height = float.Lerp(from, to, v);
            var puff = MathF.Sqrt(Math.Max(0, float.SinPi(u) * float.SinPi(Maths.InverseLerp(0.08f, TearLine, height))));
            return new Vector3((u - 0.5f) * Width, (height - 0.5f) * Height, -0.1f * puff);
        }, Color.White));
        var mapped = sheet.Vertices.ToArray()
            .Select(corner => corner with { Uv = new(corner.Position.X / Width + 0.5f, corner.Position.Y / Height + 0.5f) });
        return new Mesh(mapped, sheet.Indices.ToArray());
    }
}
