namespace Engine;

/// <summary>How text sits in its box and how it is edged. Widths are shares of the font size.</summary>
public sealed record TextStyle
{
    /// <summary>The widest outline that can be drawn.</summary>
    public const float MaxOutline = 0.16f;

    public static TextStyle Outlined { get; } = new();

    public static TextStyle Plain { get; } = new() { Outline = 0, Drop = 0 };

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Whether long lines break before the text is shrunk. A line feed always breaks.</summary>
    public bool Wraps { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x1E1B3A);

    public float Outline { get; init; } = 0.09f;

    /// <summary>How far the outline is extended downwards, which makes the letters look raised.</summary>
    public float Drop { get; init; } = 0.06f;
}
