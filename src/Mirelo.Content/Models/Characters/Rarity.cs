namespace Mirelo.Content;

/// <summary>A rarity's name, its place among the six and its colour.</summary>
public sealed record Rarity(int Rank, string Name, Color Color)
{
    public const int Common = 0, Uncommon = 1, Rare = 2, Epic = 3, Legendary = 4, Heirloom = 5;

    public static IReadOnlyList<Rarity> All { get; } =
    [
        new(Common, QRarity.common, Color.Hex(0x7A8CA8)),
        new(Uncommon, QRarity.unCommon, Color.Hex(0x35B85A)),
        new(Rare, QRarity.rare, Color.Hex(0x2B8CF0)),
        new(Epic, QRarity.epic, Color.Hex(0x9548EC)),
        new(Legendary, QRarity.legendary, Color.Hex(0xFFA218)),
        new(Heirloom, QRarity.heirloom, Color.Hex(0xDE2248)),
    ];

    /// <summary>From 0 for the first rarity to 1 for the last.</summary>
    public float Growth => (float)Rank / Heirloom;

    public static Rarity Named(string name) => All.First(rarity => rarity.Name == name);
}
