namespace Mirelo.Content;

/// <summary>The shapes and colours that one set of screen builders is dressed in.</summary>
public sealed class Skin
{
    // Plates with round or slanted ends grow with their height and stretch only in width.
    const float AnyScale = 8;

    Skin(string folder, float largestButtonScale)
    {
        Plate Load(string name, Insets border, float largestScale = 1) => new($"Skins/{folder}/{name}", border, largestScale);
        Button = Load("button", new Insets(50, 71), largestButtonScale);
        Round = Load("round", default);
        Panel = Load("panel", new Insets(96, 112, 96, 96));
        Well = Load("well", new Insets(44));
        Tile = Load("tile", new Insets(42, 50, 42, 42));
        Pill = Load("pill", new Insets(49, 47), AnyScale);
        Track = Load("track", new Insets(33, 31), AnyScale);
        Bar = Load("bar", new Insets(25, 23), AnyScale);
        Ribbon = Load("ribbon", new Insets(130, 87));
    }

    /// <summary>Round, glossy toys on cream and honey.</summary>
    public static Skin Old { get; } = new("Old", largestButtonScale: 1.1f)
    {
        Ink = Color.Hex(0x6B3A22),
        WellColor = Color.Hex(0xF3DDB0),
        TileColor = Color.Hex(0xFFE3A3),
        PillColor = Color.Hex(0x3B3470),
        TitleColor = Palette.Danger,
        MenuColor = Palette.Primary,
        Dimmer = Color.Hex(0x1E1238, 0.72f),
        BackdropTop = Color.Hex(0x4FC3FF),
        BackdropBottom = Color.Hex(0x5B54E0),
    };

    /// <summary>Slanted, faceted plates on night blue, edged with light.</summary>
    public static Skin New { get; } = new("New", largestButtonScale: AnyScale)
    {
        Ink = Color.Hex(0xE4ECFF),
        WellColor = Color.Hex(0x1B1F5C),
        TileColor = Color.Hex(0x4B58D6),
        PillColor = Color.Hex(0x1B1F5C),
        TitleColor = Palette.Violet,
        MenuColor = Color.Hex(0x5560E8),
        Dimmer = Color.Hex(0x070A24, 0.8f),
        BackdropTop = Color.Hex(0x4A35B8),
        BackdropBottom = Color.Hex(0x11143F),
    };

    /// <summary>What the builders use. A runner scene sets it first; its templates and the battle scene then follow it.</summary>
    public static Skin Current { get; set; } = Old;

    public Plate Button { get; }
    public Plate Round { get; }
    public Plate Panel { get; }
    public Plate Well { get; }
    public Plate Tile { get; }
    public Plate Pill { get; }
    public Plate Track { get; }
    public Plate Bar { get; }
    public Plate Ribbon { get; }

    /// <summary>Running text on a panel.</summary>
    public Color Ink { get; private init; }

    public Color WellColor { get; private init; }
    public Color TileColor { get; private init; }
    public Color PillColor { get; private init; }
    public Color TitleColor { get; private init; }
    public Color MenuColor { get; private init; }
    public Color Dimmer { get; private init; }
    public Color BackdropTop { get; private init; }
    public Color BackdropBottom { get; private init; }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => Current = Old;
}
